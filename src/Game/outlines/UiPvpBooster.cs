// OUTLINE
public class UiPvpBooster : UICanvas
{
    public void Refresh() { }
}
