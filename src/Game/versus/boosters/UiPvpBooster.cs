/*
 * Showing the panel updates which boosters can be bought and offers a new hair. A click on a
 * booster plays a sound and asks for a reward video, whose callback activates the booster through
 * BoosterManager.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Sells the player's boosters for videos, while it is his turn.</summary>
public sealed class UiPvpBooster : UICanvas
{
    public required ButtonChangeHairPvp btnChangeHair;
    public required PvpButtonBooster[] arrBtnBooster;

    public ButtonChangeHairPvp BtnChangeHair => btnChangeHair;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        if (!_isShown)
            return;
        Refresh();
        // Every showing moves the hair offer on by one, whether or not the last was rented.
        btnChangeHair.Refresh();
    }

    public void Refresh()
    {
        foreach (var (type, button) in arrBtnBooster)
        {
            // A type without a booster in the array is skipped, and its button stays as it was.
            if (BoosterManager.Instance.ArrBooster.ElementAtOrDefault((int)type) is { } booster)
                button.IsInteractable = !booster.IsActive();
        }
    }

    protected override void OnStart()
    {
        // Each handler captures the type of its own loop pass.
        foreach (var (type, button) in arrBtnBooster)
            button.Clicked += () => OnClickBtnBooster(type);
    }

    private static void OnClickBtnBooster(TypeBooster typeBooster)
    {
        SoundManager.Instance.PlaySoundButton();
        string placement = StringHelper.GetBoosterAnalytics(typeBooster);
        KestrelAdManager.ShowAdsReward(() => OnRewardVideoBooster(typeBooster), placement, true);
    }

    private static void OnRewardVideoBooster(TypeBooster typeBooster) => BoosterManager.Instance.ActivateBooster(typeBooster);
}
