/*
 * Takes the player's stake and starts a versus match with it. Each showing rewrites the prices and
 * selects the first option, and the option buttons then move the selection. Play checks the purse,
 * deducts the stake, closes the screen and loads the match.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The stake screen. Its choice stands until it is next shown: payouts and rematches read it.</summary>
public sealed class UiPlayPvp : UICanvas
{
    public required Button btnPlay;
    public required Button btnClose;
    public required ItemBetOption[] arrBetOption;

    private ItemBetOption? currentBetOption;

    /// <summary>
    /// Before the first showing nothing is chosen and the first option stands in, so arrBetOption
    /// must not be empty.
    /// </summary>
    public ItemBetOption CurrentBetOption => currentBetOption ?? arrBetOption[0];

    private static UiController Ui => GameManager.Instance.UiController;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        if (!_isShown)
            return;
        Init();
        PlayerDataManager.SetIsVersusNotiAvailable(false);
    }

    /// <summary>
    /// No minimum is searched for, so the cheapest option has to come first in the array.
    /// </summary>
    public int GetLeastGoldRequired() => arrBetOption[0].goldAmount;

    protected override void OnStart()
    {
        btnPlay.Clicked += OnClickBtnPlay;
        btnClose.Clicked += OnClickBtnClose;
        foreach (var (id, option) in arrBetOption.Index())
        {
            // Each pass has its own id, so every handler keeps the index of its own option.
            option.btnChoose.Clicked += () =>
            {
                SoundManager.Instance.PlaySoundButton();
                OnClickBtnChoose(id);
            };
        }
    }

    private void Init()
    {
        foreach (var option in arrBetOption)
            option.txtAmount.Text = option.txtAmountOff.Text = $"{option.goldAmount}";
        OnClickBtnChoose(0);
    }

    private void OnClickBtnChoose(int id)
    {
        currentBetOption = arrBetOption[id];
        foreach (var option in arrBetOption)
            option.ToggleActive(option == currentBetOption);
    }

    private void OnClickBtnPlay()
    {
        SoundManager.Instance.PlaySoundButton();
        var game = GameManager.Instance;
        // A purse equal to the stake is enough: 100 gold covers a stake of 100 and leaves none.
        if (game.Profile.GetGold() < CurrentBetOption.goldAmount)
        {
            Ui.PopupNotEnough("NOT ENOUGH COIN!");
            return;
        }
        game.Profile.AddGold(-CurrentBetOption.goldAmount, "_bet_pvp");
        Ui.InGameShowNothing();
        OnBackPressed();
        game.LoadPvp();
    }

    private void OnClickBtnClose()
    {
        SoundManager.Instance.PlaySoundButton();
        OnBackPressed();
        // Showing this screen cleared the versus notice, so both screens that display it are
        // refreshed.
        Ui.UiMainLobby.RefreshNoti();
        Ui.UiSingleInGame.RefreshNoti();
    }
}
