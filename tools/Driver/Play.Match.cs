using static Kestrel.ZorbinVudeze.Pvp_TurnManager;

namespace Pitch.Driver;

// Playing a match against the computer.
public sealed partial class Play
{
    public const int MatchPurse = 1000;

    public static PvpGameplayManager Match => PvpGameplayManager.Instance;

    public static (int Player, int Opponent) Score => (Match.Secretary.playerScore, Match.Secretary.enemyScore);

    public bool IsPlayersTurn => Ui.UiPvpBooster.IsShow;

    public bool ShowsResult => Ui.UiPvpWin.IsShow || Ui.UiPvpLose.IsShow || Ui.UiPvpDraw.IsShow;

    /// <summary>At the stake screen with a full purse, as a player whose next match is in the given arena.</summary>
    public static Play AtStakes(int arena = 0, Action? prepare = null, Launch? launch = null)
    {
        Action save = () =>
        {
            PlayerDataManager.SetGold(MatchPurse);
            PlayerDataManager.SetFirstTimePvp();
            PlayerDataManager.SetNumberOfPlayPvp(arena);
        };
        return FromLevel(2, save + prepare, launch).StartLevel().Press("VS").Until<UiPlayPvp>();
    }

    /// <summary>At the player's first turn of a match for the lowest stake.</summary>
    public static Play InMatch(int arena = 0, Action? prepare = null, Launch? launch = null) =>
        AtStakes(arena, prepare, launch).Press("PLAY").KickOff();

    /// <summary>Sits through the face-off, keeps the flag, and sits through the tour.</summary>
    public Play KickOff() => Until<UiPvpChooseTeam>().Press("No thanks").UntilTurn();

    /// <summary>Plays until the player may kick or the match shows its result.</summary>
    public Play UntilTurn() => Until(() => IsPlayersTurn || ShowsResult, "the player's turn", seconds: 60);

    public Play UntilTurnOf(TypeTurn turn) => Until(() => Match.TurnManager.CurrentTurn == turn, $"a turn of {turn}");

    /// <summary>Kicks, and then does what no pointer can: puts the ball in the mouth of a goal, on its way in.</summary>
    public Play PutBallIn(Pvp_Goal goal)
    {
        var ball = Kick(60, 0.5f).Frames().Ball!.Rb;
        float inward = Math.Sign(goal.Node.Position.X);
        ball.Teleport(goal.Node.Position + new Vector2(-0.4f * inward, 1));
        ball.Velocity = new Vector2(6 * inward, 0);
        return UntilTurnOf(TypeTurn.EMPTY);
    }

    /// <summary>Runs the match clock out at a given score, and waits for the result.</summary>
    public Play EndMatchAt(int player, int opponent)
    {
        (Match.Secretary.playerScore, Match.Secretary.enemyScore) = (player, opponent);
        Match.TurnManager.TimeEachMatch = 0;
        return Until(() => ShowsResult, "the result");
    }

    /// <summary>The ball that is in play, if there is one.</summary>
    public PvpProjectile? Ball => Scenes.FindActive<PvpProjectile>().SingleOrDefault();
}
