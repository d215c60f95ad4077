namespace Pitch.Content;

/// <summary>What is drawn in front of what in the world. Figures and level pieces are at about 0.</summary>
public static class WorldOrder
{
    public const int Backdrop = -1000;
    public const int Shadows = -200;
    public const int Net = -100;
    public const int Ball = 100;
    public const int GoalFrame = 200;
    public const int Aim = 400;
    public const int Effects = 500;
}
