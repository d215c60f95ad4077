namespace Pitch.Driver;

// Short cuts to the ends of a campaign level, whatever stands in it.
public sealed partial class Play
{
    /// <summary>Spends a ball on a soft kick away from the goal.</summary>
    public Play Miss() => Kick(degrees: 150, power: 0.2f).Wait(0.3f);

    public Play RunOutOfBalls()
    {
        for (int balls = Level.Player.ammo; balls > 0; balls--)
            Miss();
        return Until(() => CanPress("Retry"), "the out-of-balls choice");
    }

    /// <summary>Ends the level as a goal would, and waits for the win screen.</summary>
    public Play Win()
    {
        Level.WinAtGoal();
        Level.EndGame(LevelResult.Win, 0);
        return Until<UiWin>();
    }
}
