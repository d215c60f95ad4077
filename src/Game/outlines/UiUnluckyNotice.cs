// OUTLINE
public class UiUnluckyNotice : UICanvas
{
}
