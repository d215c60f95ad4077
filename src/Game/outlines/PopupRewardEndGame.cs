// OUTLINE
public class PopupRewardEndGame : UICanvas
{
    public void Init(RewardEndGame reward, TypeDialogReward type) { }
}
