// OUTLINE
public class UiPvpChooseTeam : UICanvas
{
}
