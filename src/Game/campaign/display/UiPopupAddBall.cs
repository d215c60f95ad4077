/*
 * Offers more balls in a popup whose two ways of paying meet in OnRewardVideo: the video button
 * hands that method to the ad manager as the reward callback, and the coin button calls it
 * directly once the price has been taken. It then closes the popup and leaves the in-game display
 * to hand out the balls.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Sells three more balls for a video or for coins. Nothing opens it at present.</summary>
public sealed class UiPopupAddBall : UICanvas
{
    public int coinToAddBall = 500;
    public required Button btnClose;
    public required Button btnVideo;
    public required Button btnCoin;
    public required Label txtCoin;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        if (_isShown)
            txtCoin.Text = $"{coinToAddBall}";
    }

    public void OnClickBtnClose()
    {
        SoundManager.Instance.PlaySoundButton();
        OnBackPressed();
    }

    public void OnClickBtnVideo()
    {
        SoundManager.Instance.PlaySoundButton();
        KestrelAdManager.ShowAdsReward(OnRewardVideo, StringHelper.RV_ADD_BALL, true);
    }

    public void OnClickBtnCoin()
    {
        SoundManager.Instance.PlaySoundButton();
        var game = GameManager.Instance;
        // The balance is checked before anything is taken: at the default price, 499 coins bring
        // up the message and stay untouched, while exactly 500 are enough.
        if (game.Profile.GetGold() < coinToAddBall)
        {
            game.UiController.PopupNotEnough("NOT ENOUGH COIN");
            return;
        }

        game.Profile.AddGold(-coinToAddBall, "coin_add_ball");
        Analytics.LogEventByName($"coin_add_ball_{coinToAddBall}");
        OnRewardVideo();
    }

    public void OnRewardVideo()
    {
        OnBackPressed();
        var display = GameManager.Instance.UiController.UiSingleInGame;
        display.Refresh();
        display.AddBalls();
    }

    protected override void OnStart()
    {
        btnClose.Clicked += OnClickBtnClose;
        btnVideo.Clicked += OnClickBtnVideo;
        btnCoin.Clicked += OnClickBtnCoin;
    }
}
