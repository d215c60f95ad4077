/// <summary>A kicker's health, and how many dots preview his kick.</summary>
public sealed class PlayerStats
{
    public float Health = 100;
    public int lineSegmentCount_Multi = 5;
    public int lineSegmentCount_Single = 4;
}
