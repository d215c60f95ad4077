/// <summary>A marker on the wheel's bar, which grants its item once enough spins have been made.</summary>
public sealed class ItemFreeReward : Component
{
    private const float HeightOnBar = 10;

    public required Image icon;
    public required Label txtNumberSpin;
    public required Image imgBg;

    /// <summary>Reached, then pending.</summary>
    public required Sprite[] listSprBg;
    public float WidthBar = 755;

    public void Init(RewardEndGame milestone)
    {
        txtNumberSpin.Text = $"{milestone.NumberWin}";
        // Ownership guards the grant, so Init can run at each showing and after each spin without
        // granting the item twice.
        if (!milestone.IsOwned && PlayerDataManager.GetNumberWatchVideoSpin() >= milestone.NumberWin)
        {
            Log.Info($"Spin milestone {milestone.NumberWin} reached");
            milestone.AnnounceAndUnlock();
        }
        // Asked again, since the lines above may have just unlocked the item; the marker then
        // shows as reached at once.
        bool isPending = !milestone.IsOwned;
        imgBg.Sprite = listSprBg[isPending ? 1 : 0];
        (icon.Sprite, icon.Node.IsOn) = (milestone.Icon, isPending);
        // Placed in proportion to the spins needed: with the default width, a milestone of 4 sits
        // at 755 * 4 / 10 = 302.
        Node.LocalPosition = new Vector2(WidthBar * milestone.NumberWin / LuckyWheel.SpinsOnBar, HeightOnBar);
    }
}
