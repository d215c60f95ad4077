/*
 * Open credits and shows the payback, and a rewarded video puts the match back into play through
 * OnRewardVideo.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The screen of a drawn match: pays some of the stake back, and sells extra time for a video.</summary>
public sealed class Ui_PvpDraw : Ui_PvpRematch
{
    public float timeToAdd = 90;
    public required Button btnAddTime;
    public required Label txtPayback;

    /// <summary>
    /// Credits gold at every call, so call it once per draw.
    /// </summary>
    public void Open(int goldPayback)
    {
        txtPayback.Text = $"+{goldPayback}";
        GameManager.Instance.Profile.AddGold(goldPayback, "pvp_draw_payback");
        Show(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        btnAddTime.Clicked += OnClickBtnAddTime;
    }

    private void OnClickBtnAddTime()
    {
        SoundManager.Instance.PlaySoundButton();
        KestrelAdManager.ShowAdsReward(OnRewardVideo, StringHelper.RV_PVP_ADD_TIME, true);
    }

    private void OnRewardVideo()
    {
        if (!IsShow)
            return;
        OnBackPressed();
        var match = PvpGameplayManager.Instance;
        // When the clock ended the match, TimeMatchOut zeroed and paused it, so this limit gives a
        // full 90 seconds once resumed. It is set before the transition because the in-game state
        // displays it on entering.
        match.TurnManager.TimeEachMatch = timeToAdd;
        match.TurnManager.ResumeMatchCounting();
        match.TransitionToState(PvpGameplayManager.GameplayState.INGAME);
    }
}
