// OUTLINE
public class PopupRateGame : Singleton<PopupRateGame>
{
    public void Show() { }
}
