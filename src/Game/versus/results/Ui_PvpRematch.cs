namespace Kestrel.ZorbinVudeze;

/// <summary>The end of a match that was not won: a free rematch at the same stake, or back to the campaign.</summary>
public abstract class Ui_PvpRematch : UICanvas
{
    public required Button btnRetry;
    public required Button btnCampaign;

    protected override void OnStart()
    {
        btnRetry.Clicked += OnClickBtnRetry;
        btnCampaign.Clicked += OnClickBtnCampaign;
    }

    private void OnClickBtnRetry() => LeaveBy(GameManager.Instance.LoadPvp, StringHelper.INTER_PVP_LOSE_RETRY);

    private void OnClickBtnCampaign() => LeaveBy(GameManager.Instance.LoadLevel, StringHelper.INTER_ENDGAME_PVP_LOSE);

    private void LeaveBy(Action load, string placement)
    {
        SoundManager.Instance.PlaySoundButton();
        OnBackPressed();
        load();
        InterAdsController.Instance.ShowInter(placement);
    }
}
