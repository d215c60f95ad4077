/// <summary>What the things in a level or an arena are to whatever hits them.</summary>
public static class Tags
{
    public const string Ball = "Projectile";
    public const string Bounce = "Bounce";
    public const string Float = "Float";
    public const string Goal = "Goal";
    public const string Ground = "Platform";
    public const string Wood = "Wood";
    public const string Enemy = "Enemy";
    public const string Player = "Player";
}
