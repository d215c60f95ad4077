// Progress towards a cosmetic reward for so many wins. Nothing sets it going, and the layout has no place for it.
public partial class UiWin
{
    public RewardTrackDisplay? track;

    public void SetupRewardEndGame() => track?.SetupRewardEndGame();
}
