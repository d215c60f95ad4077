namespace Kestrel.ZorbinVudeze;

/// <summary>Sells a booster for a rewarded video.</summary>
public sealed class ButtonBooster : Component
{
    public required TypeBooster typeBooster;
    public required Button btnBooster;

    /// <summary>A campaign booster is offered only while the level has a target for it.</summary>
    public void CheckIfAvailable(SingleLobbyManager root)
    {
        if (typeBooster == TypeBooster.CP_BREAK_MAP)
            btnBooster.Node.IsOn = root.ListRemovableObject.Count > 0;
        else if (typeBooster == TypeBooster.CP_RED_CARD)
            btnBooster.Node.IsOn = root.ListEnemiesInLevel.Count > 0;
    }

    public void OnClickBtnBooster()
    {
        SoundManager.Instance.PlaySoundButton();
        KestrelAdManager.ShowAdsReward(OnRewardVideo, StringHelper.GetBoosterAnalytics(typeBooster), true);
    }

    public void OnRewardVideo() => BoosterManager.Instance.ActivateBooster(typeBooster);

    protected override void OnStart() => btnBooster.Clicked += OnClickBtnBooster;
}
