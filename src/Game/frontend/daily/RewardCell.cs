/*
 * Draws a daily or milestone reward and later pays out that same reward. A subclass calls
 * ShowReward first, which stores the reward, and GrantReward then reads the stored value.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>What a day of the calendar and an ad milestone do alike: show a reward and grant it.</summary>
public abstract class RewardCell : Component
{
    public required Image imgIcon;
    public required Label txtAmount;

    protected InfoDailyReward Reward { get; private set; } = null!;

    /// <summary>
    /// Null means that the reward is no skin; coins take this path, and so does any kind not listed
    /// here.
    /// </summary>
    private TypeEquipment? Slot => Reward.typeDailyReward switch
    {
        TypeDailyReward.HAIR => TypeEquipment.Hair,
        TypeDailyReward.BALL => TypeEquipment.Ball,
        TypeDailyReward.FLAG => TypeEquipment.Flag,
        _ => null,
    };

    public virtual void GrantReward(int multiplier)
    {
        var game = GameManager.Instance;
        if (Reward.typeDailyReward == TypeDailyReward.COIN)
            game.Profile.AddGold(multiplier * Reward.amount, "_add_gold_daily_reward");
        if (Slot is not { } slot)
            return;
        // For a skin, amount is the skin's id and not a quantity, so the multiplier has no effect
        // on it.
        PlayerDataManager.SetUnlockSkin(slot, Reward.amount);
        if (game.gameMode == GameMode.SINGLE)
            game.LevelManager?.Player.Baller.RefreshVisual();
    }

    protected void ShowReward(InfoDailyReward reward)
    {
        // Stored before anything else, because Slot reads Reward and the lines below depend on
        // Slot.
        Reward = reward;
        var looks = PlayerDataManager.Instance.DataTextureSkin;
        (txtAmount.Text, txtAmount.Node.IsOn) = ($"{reward.amount}", Slot == null);
        if (Slot is { } slot)
            imgIcon.Sprite = looks.GetIcon(slot, reward.amount);
        else if (reward.typeDailyReward == TypeDailyReward.COIN)
            imgIcon.Sprite = looks.arrCoinPack[0];
    }
}
