// OUTLINE
public class LuckyWheel : UICanvas
{
}
