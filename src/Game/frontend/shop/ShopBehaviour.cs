/// <summary>What a button of a shop cell does. The value is the button's place in the cell's list, where 5 is empty.</summary>
public enum ShopBehaviour
{
    OpenDailyReward = 0,
    Buy = 1,
    WatchVideo = 2,
    TakeOff = 3,
    Equip = 4,
    OpenMilestones = 6,
}
