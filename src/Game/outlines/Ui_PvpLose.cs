// OUTLINE
public class Ui_PvpLose : UICanvas
{
}
