namespace Pitch.Driver;

/// <summary>Plays a match as somebody who knows a good kick, and is off by up to 3 degrees and 3 percent of power.</summary>
public sealed class PractisedPlayer(Play game, int seed)
{
    private const float AngleError = 3;
    private const float PowerError = 0.03f;
    private const float ThinkingSeconds = 2;
    private const int FlattestAngle = 28;
    private const int SteepestAngle = 60;

    /// <summary>Where he means to cross the line, as a share of the goal's height.</summary>
    private const float AimedHeight = 0.55f;

    /// <summary>The room that he leaves around the ball's path, for his own error.</summary>
    private const float Clearance = 0.6f;

    private readonly Dice hand = new(seed);

    public void TakeTurn()
    {
        game.Wait(hand.Range(0.5f, 1.5f) * ThinkingSeconds);
        if (!game.IsPlayersTurn)
            return;
        var (degrees, power) = GoodKick();
        game.Kick(degrees + hand.Range(-AngleError, AngleError), power + hand.Range(-PowerError, PowerError));
    }

    // The flattest kick into the goal that passes everything on its way.
    private static (float Degrees, float Power) GoodKick()
    {
        var match = Play.Match;
        Vector2 from = match.player.Baller.StartPos.Position;
        Vector2 offset = match.enemyGoal.Node.Position + new Vector2(0, MatchGoalTemplate.Height * AimedHeight) - from;
        float opponent = match.enemy.Node.Position.X;
        int degrees = FlattestAngle;
        while (degrees < SteepestAngle && !IsClear(from, Maths.Direction(degrees) * SpeedAt(degrees), opponent))
            degrees++;
        return (degrees, SpeedAt(degrees) / Kicking.Forces.pvp_force);

        float SpeedAt(float angle) => Ballistics.Speed(offset.X, -offset.Y, -Physics.Gravity.Y, float.DegreesToRadians(angle));
    }

    private static bool IsClear(Vector2 from, Vector2 velocity, float untilX)
    {
        const float Step = 0.05f, LeavesTheGround = 0.25f;
        for (float time = LeavesTheGround; from.X + velocity.X * time < untilX; time += Step)
        {
            Vector2 ball = from + velocity * time + Physics.Gravity * (time * time / 2);
            if (Physics.OverlapCircle(ball, Clearance, LayerMask.AllBut()).Exists(collider => !collider.IsTrigger))
                return false;
        }
        return true;
    }
}
