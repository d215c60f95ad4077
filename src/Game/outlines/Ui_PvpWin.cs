// OUTLINE
public class Ui_PvpWin : UICanvas
{
}
