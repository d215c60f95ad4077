// OUTLINE
public class PopupChestKey : UICanvas
{
    public void Init(RewardEndGame reward) { }
}
