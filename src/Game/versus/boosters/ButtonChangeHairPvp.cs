/*
 * Refresh picks the next hair and shows it on the button's figure. A click asks for a reward
 * video, and its callback puts the offered hair on the player and moves on to the next offer.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Rents the player a hair for the rest of the match, offering each of a shuffled list in turn.</summary>
public sealed class ButtonChangeHairPvp : Component
{
    public required Button btnChangeHar;
    public required SkeletonView skeletonGraphic;
    public required List<string> arrHairName;
    public string charName = TagManager.ShortBody;

    private string currentHair = "";
    private int currentIndex;

    public void Refresh()
    {
        // Each lap starts with a new shuffle. With three names the index runs 0, 1, 2 and back to
        // 0.
        if (currentIndex == 0)
            arrHairName.Shuffle();
        currentHair = arrHairName[currentIndex];
        ChangeIcon();
        currentIndex = (currentIndex + 1) % arrHairName.Count;
    }

    protected override void OnStart() => btnChangeHar.Clicked += OnClickBtnChange;

    private void ChangeIcon() => skeletonGraphic.WearHair(charName, currentHair);

    private void OnClickBtnChange()
    {
        SoundManager.Instance.PlaySoundButton();
        KestrelAdManager.ShowAdsReward(OnRewardVideo, StringHelper.RV_PVP_CHANGE_HAIR, true);
    }

    private void OnRewardVideo()
    {
        // The video's callback can come when the match no longer exists.
        if (!PvpGameplayManager.Exists)
            return;
        // Must come before Refresh, which overwrites currentHair with the next offer.
        ApplyToPlayer();
        Refresh();
    }

    private void ApplyToPlayer()
    {
        var sizer = PvpGameplayManager.Instance.player.Sizer;
        sizer.currentHair = currentHair;
        sizer.ApplyHair();
    }
}
