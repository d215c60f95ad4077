// OUTLINE
public class UiDailyReward : UICanvas
{
    public void CheckNewDay() { }
}
