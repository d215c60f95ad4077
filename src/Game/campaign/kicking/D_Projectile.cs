/*
 * Holds the tunable forces of kicks and bounces with the tags that KickedBall compares on impact
 * to choose a sound or a rebound. ForceAt gives the campaign force that Player uses for its
 * preview.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The forces of kicks, and the tags by which a ball knows what it hit.</summary>
public sealed class D_Projectile
{
    private const int LastGentleLevel = 10;
    /// <summary>
    /// The middle band ends below this level, so level 20 itself already gets the strongest force.
    /// </summary>
    private const int FirstStrongLevel = 20;

    public float shootForce = 20;
    public float bounceForce = 20;
    public float pvp_force = 20;
    public float single_shootForcelv1_10 = 8;
    public float single_shootForcelv11_20 = 10;
    public float single_shootForcelvl_above20 = 13;
    public float smallforceApplied = 5;
    public float enemyForceApplied = 20;
    public float forceApplied = 5;
    public string TAG_BALL = Tags.Ball;
    public string TAG_BOUNCE = Tags.Bounce;
    public string TAG_FLOAT = Tags.Float;
    public string TAG_GOAL = Tags.Goal;
    public string TAG_GROUND = Tags.Ground;
    public string TAG_WOOD = Tags.Wood;
    public string TAG_ENEMY = Tags.Enemy;
    public string TAG_PLAYER = Tags.Player;

    /// <summary>
    /// The arms are tried in order, so the second needs no lower bound: level 10 gives 8, level 15
    /// gives 10 and level 25 gives 13.
    /// </summary>
    public float ForceAt(int level) => level switch
    {
        <= LastGentleLevel => single_shootForcelv1_10,
        < FirstStrongLevel => single_shootForcelv11_20,
        _ => single_shootForcelvl_above20,
    };
}
