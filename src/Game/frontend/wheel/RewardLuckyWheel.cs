/// <summary>The view of one slot, which stays upright while the wheel turns.</summary>
public sealed class RewardLuckyWheel : Component
{
    public required Image iconReward;
    public required Label txtNumberCoin;

    public void Init(DataRewardLuckyWheel gift)
    {
        var icons = PlayerDataManager.Instance.DataTexture;
        txtNumberCoin.Node.IsOn = gift.Item is not { IsOwned: false };
        if (gift.Coins is { } coins)
        {
            iconReward.Sprite = gift.Type is TypeGift.GOLD or TypeGift.HAT ? icons.IconCoinLuckyWheel : icons.IconCoin;
            txtNumberCoin.Text = $"{coins}";
        }
        else if (gift.Item is { } item)
        {
            iconReward.Sprite = item.Icon;
        }
        iconReward.KeepsAspect = true;
    }

    // The whole view is turned, so that the amount also stays beneath its icon.
    protected override void OnLateUpdate() => Node.Rotation = 0;
}
