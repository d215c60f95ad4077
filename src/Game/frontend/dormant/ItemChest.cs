/// <summary>One chest of the chest popup.</summary>
public sealed class ItemChest : Component
{
    public required Button btnChest;
    public required Image imgIconReward;
    public required Node objRewardCoin;
    public required Label txtAmountCoin;

    private PopupChestKey popupChestKey = null!;
    private RewardEndGame _reward = null!;

    /// <summary>
    /// Puts the chest back to unopened and clears the popup's shared prize flag, so it belongs at
    /// the start of a round and not in the middle of one.
    /// </summary>
    public void Init(PopupChestKey popup, RewardEndGame reward)
    {
        (popupChestKey, _reward) = (popup, reward);
        btnChest.Node.IsOn = true;
        objRewardCoin.IsOn = txtAmountCoin.Node.IsOn = imgIconReward.Node.IsOn = popup.IsOpenPrize = false;
    }

    public void OnClickBtnChest()
    {
        var wallet = GameManager.Instance.Profile;
        if (wallet.GetKey() <= 0)
        {
            PopupDialogCanvas.Instance.Show("Not Enough Key");
            return;
        }
        SoundManager.Instance.PlaySoundReward();
        // An opened chest hides its button and so cannot be opened again until the next Init.
        btnChest.Node.IsOn = false;
        // Before the first video a chest gives coins. After it, the first chest opened gives the
        // prize and sets IsOpenPrize, and the later ones give coins again.
        if (popupChestKey.NumberWatchVideo == 0 || popupChestKey.IsOpenPrize)
            GiveCoins(wallet);
        else
            GivePrize();
        // The key is spent before SetLayoutKey runs, because that method reads the wallet to
        // choose the icons and buttons.
        wallet.AddKey(-1, Helper.video_reward_chest_key);
        popupChestKey.SetLayoutKey();
    }

    protected override void OnStart() => btnChest.Clicked += OnClickBtnChest;

    private void GiveCoins(Profile wallet)
    {
        int coins = Helper.GetRandomGoldReward();
        txtAmountCoin.Text = $"+{coins}";
        objRewardCoin.IsOn = txtAmountCoin.Node.IsOn = true;
        wallet.AddGold(coins, Helper.video_reward_chest_key);
    }

    private void GivePrize()
    {
        popupChestKey.IsOpenPrize = imgIconReward.Node.IsOn = true;
        _reward.Display(imgIconReward, txtAmountCoin, _reward.OlderIcon);
        _reward.Grant(Helper.video_reward_chest_key);
        // Moves the reward track on only after the grant.
        DataRewardEndGame.MoveToNextReward();
    }
}
