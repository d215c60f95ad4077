/// <summary>The wallet. A payment is a negative amount, and the caller checks that the player can afford it.</summary>
public sealed class Profile
{
    public int GetGold() => PlayerDataManager.GetGold();

    public int GetKey() => PlayerDataManager.GetKey();

    /// <summary><paramref name="analytic"/> names the reason at the call and goes nowhere.</summary>
    public void AddGold(int goldBonus, string analytic)
    {
        PlayerDataManager.SetGold(Helper.AddWithoutOverflow(GetGold(), goldBonus));
        PlayerDataManager.Instance.actionUITop?.Invoke(TypeItem.Coin);
    }

    public void AddKey(int amount, string analytic)
    {
        PlayerDataManager.SetKey(Helper.AddWithoutOverflow(GetKey(), amount));
        if (amount == 1)
            PlayerDataManager.Instance.actionUITop?.Invoke(TypeItem.Key);
    }
}
