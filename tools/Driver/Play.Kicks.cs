namespace Pitch.Driver;

// Playing a campaign level.
public sealed partial class Play
{
    /// <summary>Where drags begin: in the open, clear of every button.</summary>
    public static readonly Vector2 AimPoint = new(60, -380);

    public static SingleLobbyManager Level => SingleLobbyManager.instance;

    /// <summary>Whether a drag in the open would aim a kick, in a level or a match.</summary>
    public bool TakesDrag => ScreenMap.Here switch
    {
        Places.Level => Game.GameStateController.CurrentGameState == GameState.IN_GAME
            && Level is { IsEndgaming: false, Player: { IsControllable: true, ammo: > 0 } },
        Places.Match => IsPlayersTurn || Ui.UiPlayerInfo.IsShow,
        _ => false,
    } && Canvas.ControlAt(AimPoint) == null;

    /// <summary>A launch into a level, with the picker of flags behind it. A text stands in for every level's file.</summary>
    public static Play InLevel(int level, string? json = null, Launch? launch = null) =>
        FromLevel(level, json == null ? null : () => LevelScene.Reader = _ => json, launch).StartLevel();

    /// <summary>Waits for the level, and keeps the flag that the picker shows, if it asks.</summary>
    public Play StartLevel()
    {
        Until(() => !Game.IsLevelLoading && Game.LevelManager != null, "the level to load");
        return Shows<UiChooseTeam>() ? Press("No thanks") : this;
    }

    /// <summary>Pulls back for a kick, in degrees anticlockwise from the right and with a power from 0 to 1, and holds.</summary>
    public Play Aim(float degrees, float power) =>
        Pull(AimPoint, AimPoint - Maths.Direction(degrees) * power * Kestrel.ZorbinVudeze.Drag.FullLength);

    public Play Kick(float degrees, float power) => Aim(degrees, power).Release(Pointer.Position);

    /// <summary>Brings up the in-level display with a pull too weak to kick, and leaves the kicker facing as he did.</summary>
    public Play RaiseDisplay() => Kick(Level.Player.isFacingRight ? 0 : 180, power: 0.03f);

    /// <summary>Plays until a goal is scored or every ball has stopped, and says whether it was a goal.</summary>
    public bool Scores(float seconds = 12)
    {
        // A ball stands still for an instant at the top of a straight lob.
        int stillFrames = 0;
        Reaches(() => Level.IsEndgaming || CountStillFrames() > launch.FrameRate / 4, seconds);
        return Level.IsEndgaming;

        int CountStillFrames() => stillFrames = Level.listProjectiles.TrueForAll(ball => ball.IsStopped()) ? stillFrames + 1 : 0;
    }
}
