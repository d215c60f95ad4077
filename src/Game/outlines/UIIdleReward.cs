// OUTLINE
public class UIIdleReward : UICanvas
{
}
