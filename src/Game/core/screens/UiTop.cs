/// <summary>The coin and key counter at the top of the menus.</summary>
public sealed class UiTop : Component
{
    /// <summary>
    /// The resting height of the key row, to which it returns after each slide. It is a local Y, so
    /// it depends on where the row's parent stands.
    /// </summary>
    public const float KeysHiddenY = 135;
    private const float KeysShownY = -50;
    private const float KeySlideSeconds = 1;
    private const float CountSeconds = 0.3f;
    private const float PulseScale = 1.4f;
    private const float PulseUpSeconds = 0.1f;
    private const float PulseDownSeconds = 0.05f;
    private const float MoneyAnimSeconds = 1;

    // Every screen has a bar of its own, but to the player they are one counter: only a run's first count starts from 0.
    private static readonly PerRun<int> tmpCoin = new();

    public required Label txtGold;
    public required Node transCoin;
    public required List<Image> listImgKeys;
    public required Node objKey;
    public required Node moneyAnim;
    public Button? btnSetting;

    /// <summary>
    /// Made at the first count and then reused, so a new count restarts it and two counts never
    /// write to the label at once.
    /// </summary>
    private Tween? tweenCoin;
    /// <summary>
    /// The range of the running count. The tween reads it at every step, which is how one tween can
    /// serve counts with different ends.
    /// </summary>
    private (int From, int To) count;

    public void UpdateUIHaveAnim(TypeItem type)
    {
        if (type == TypeItem.Key)
        {
            // Profile raises this for a gain of exactly one key, so paying with keys or gaining
            // several at once does not slide the row in.
            UpdateLayoutKey(isAni: true);
        }
        else if (type == TypeItem.Coin)
        {
            SetTextCoin(PlayerDataManager.GetGold());
            PlayAnimationScale(transCoin);
        }
    }

    /// <summary>
    /// Writes the balance at once without counting. It leaves tmpCoin alone, so the next animated
    /// count still starts from the last counted value and not from the number shown here.
    /// </summary>
    public void UpdateUiGold(int type)
    {
        if (type == (int)TypeItem.Coin)
            txtGold.Text = $"{PlayerDataManager.GetGold()}";
    }

    public void UpdateLayoutKey(bool isAni)
    {
        // The first images, as many as there are keys, get the lit icon: with 2 keys, images 0 and
        // 1 are lit and the rest are not. Keys beyond the number of images change nothing.
        for (int i = 0; i < listImgKeys.Count; i++)
            listImgKeys[i].Sprite = PlayerDataManager.Instance.DataTexture.GetIconKey(i < PlayerDataManager.GetKey());
        if (isAni)
        {
            // The row takes one second to slide in, waits one second and takes another to slide
            // out, about three seconds in all. The way back is started from the completion of the
            // way in, so the two do not pull against each other.
            objKey.TweenLocalY(KeysShownY, KeySlideSeconds)
                .OnComplete(() => objKey.TweenLocalY(KeysHiddenY, KeySlideSeconds).Delayed(KeySlideSeconds));
        }
    }

    /// <summary>Counts from wherever the last count got to.</summary>
    public void SetTextCoin(int coin)
    {
        // ShowCoins records every step, so an interrupted count goes on smoothly: stopped at 140
        // on its way from 100 to 200, a new count to 300 runs from 140.
        count = (tmpCoin.Value, coin);
        // The label shows whole coins, cut off and not rounded; from 100 to 251, halfway gives
        // 175. At the end the wallet is read again, so the final number is the true balance even
        // if it changed during the count.
        tweenCoin ??= Node.TweenProgress(CountSeconds, progress => ShowCoins((int)double.Lerp(count.From, count.To, progress)))
            .OnComplete(() => ShowCoins(PlayerDataManager.GetGold()));
        tweenCoin.Restart();
    }

    /// <summary>
    /// Grows the target and then returns it to a scale of 1, not to its earlier one, so it suits
    /// nodes that normally stand at 1.
    /// </summary>
    public void PlayAnimationScale(Node target) =>
        target.TweenScale(PulseScale, PulseUpSeconds).OnComplete(() => target.TweenScale(1, PulseDownSeconds));

    /// <summary>The screen that holds the bar is the one that opens the settings.</summary>
    public void OnClickBtnSetting() { }

    /// <summary>
    /// An iterator, so calling it does nothing until its steps are run. Stopped halfway, it would
    /// leave the animation node switched on.
    /// </summary>
    public IEnumerator<Wait> PlayMoneyAnim()
    {
        moneyAnim.IsOn = true;
        yield return Yielders.Get(MoneyAnimSeconds);
        moneyAnim.IsOn = false;
    }

    protected override void OnStart()
    {
        // Not every bar has a settings button, and a missing one is simply passed over.
        btnSetting?.Clicked += OnClickBtnSetting;
        // Subscribed before the first reading, so a change that comes after this point is not
        // missed.
        PlayerDataManager.Instance.actionUITop += UpdateUIHaveAnim;
        UpdateUiGold((int)TypeItem.Coin);
        UpdateLayoutKey(isAni: false);
    }

    /// <summary>
    /// The manager's action would otherwise keep this bar alive and go on calling it after its
    /// nodes are gone.
    /// </summary>
    protected override void OnDestroy() => PlayerDataManager.Instance.actionUITop -= UpdateUIHaveAnim;

    private void ShowCoins(int coins)
    {
        // Kept for the whole run and shared by the bars, so another screen's bar picks the count
        // up from here.
        tmpCoin.Value = coins;
        txtGold.Text = $"{coins}";
    }
}
