// OUTLINE
public class Ui_PvpDraw : UICanvas
{
}
