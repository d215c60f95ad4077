/*
 * Lets the player claim milestone rewards according to the saved count of watched ads. Refresh
 * reads that count into adWatched, draws the cells and the bar, and enables the claim button if
 * Claimable finds anything. A claim then pays whatever Claimable yields for the same count and
 * refreshes again. Cells and rewards are matched by index, so both arrays must have the same
 * length.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The rewards that unlock as the count of watched ads grows.</summary>
public sealed class UiForceAdSaving : UICanvas
{
    /// <summary>The level that opens on this screen, once, before its picker of flags.</summary>
    public const int IntroducedAtLevel = 4;

    public required Label txtAdWatched;
    public required Image imgProgressFill;
    public required Button btnClaim;
    public required Button btnClose;
    public required D_ForceAdSaving data;
    public required ItemRewardDisplay[] arrItems;
    public required string desAdWatched;

    /// <summary>
    /// The count as of the last Refresh; a claim uses this value and does not read the saved one
    /// again.
    /// </summary>
    private int adWatched;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        if (_isShown)
            Refresh();
    }

    public void Refresh()
    {
        adWatched = PlayerDataManager.GetForcedAdWatched();
        for (int i = 0; i < arrItems.Length; i++)
        {
            var (required, reward) = data.arrRewards[i];
            arrItems[i].Display(PlayerDataManager.GetFasClaimed(i), adWatched >= required, reward, required);
        }
        // The last milestone is the full bar, so 5 ads out of 20 fill 0.25. Without the cast the
        // integer division would give 0.
        imgProgressFill.FillAmount = (float)adWatched / data.arrRewards[^1].requiredAdWatched;
        btnClaim.IsInteractable = CheckRewardToClaim(adWatched);
        txtAdWatched.Text = desAdWatched + adWatched;
    }

    public bool CheckRewardToClaim(int watched) => Claimable(watched).Any();

    public void OnClickBtnClaim()
    {
        SoundManager.Instance.PlaySoundReward();
        // Claimable is evaluated lazily, but marking a milestone inside the loop is harmless,
        // since its index has already been yielded.
        foreach (int i in Claimable(adWatched))
        {
            PlayerDataManager.SetFasClaimed(i);
            arrItems[i].GrantReward(1);
        }
        Refresh();
    }

    public void OnClickBtnClose()
    {
        var game = GameManager.Instance;
        SoundManager.Instance.PlaySoundButton();
        OnBackPressed();
        game.UiController.RefreshNoti();
        // The shop leads here from the main menu too, where there is no level for the picker to start.
        bool isLevelWaiting = game.LevelManager != null && game.GameStateController.CurrentGameState == GameState.LOBBY;
        if (isLevelWaiting && !PlayerDataManager.IsShowFas() && game.DataLevel.DisplayLevel == IntroducedAtLevel)
        {
            // Saved before the picker opens, so that closing this screen again does not bring the
            // picker up a second time.
            PlayerDataManager.SetIsShowFas();
            game.UiController.UiChooseTeam.Show(true, true);
        }
    }

    protected override void OnStart()
    {
        btnClaim.Clicked += OnClickBtnClaim;
        btnClose.Clicked += OnClickBtnClose;
    }

    /// <summary>
    /// TakeWhile stops at the first milestone out of reach, so the rewards must be sorted by rising
    /// requirement. With requirements 5, 10 and 20 and a count of 12, it yields 0 and 1, less those
    /// already claimed.
    /// </summary>
    private IEnumerable<int> Claimable(int watched) => Enumerable.Range(0, data.arrRewards.Length)
        .TakeWhile(i => data.arrRewards[i].requiredAdWatched <= watched)
        .Where(i => !PlayerDataManager.GetFasClaimed(i));
}
