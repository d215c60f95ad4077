// OUTLINE
public class UiPvpChooseTeam : UICanvas
{
    public void StartWith(Sprite flag) { }
}
