/// <summary>Helpers for boxes.</summary>
public static class BoundsUlti
{
    /// <summary>
    /// Extents are half sizes: centre 5 and extent 2 span 3 to 7.
    /// </summary>
    public static Vector3 RandomPoint(Vector3 centre, Vector3 extents) =>
        centre + extents * new Vector3(Dice.Game.Range(-1f, 1f), Dice.Game.Range(-1f, 1f), Dice.Game.Range(-1f, 1f));
}
