namespace Pitch.Driver;

// The timed gift.
public sealed partial class Play
{
    /// <summary>Waits out the countdown, opens the gift, and draws the offer again until it is of the kind asked for.</summary>
    public Play OpenGift(bool isHair = false)
    {
        var gift = Skip(TimeSpan.FromHours(1)).Press("Gift").Ui.uiIdleReward;
        while (gift.money.IsOn != isHair)
            gift.InitReward(0);
        return this;
    }
}
