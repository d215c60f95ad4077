namespace Pitch.Content;

/// <summary>The physics layers of levels and arenas.</summary>
public static class Layers
{
    public const int Ball = 1;
    public const int Mob = 2;

    /// <summary>Whatever an explosion destroys, mobs apart.</summary>
    public const int Breakable = 3;

    public const int Sand = 4;

    /// <summary>The trigger with which a ball digs.</summary>
    public const int Blade = 5;

    /// <summary>What spikes hurt, and what makes a sound against rock and timber.</summary>
    public static readonly LayerMask Mortal = LayerMask.Of(Ball, Mob, Breakable);
}
