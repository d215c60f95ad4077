namespace Pitch.Engine;

// What a node is to the things that hit it.
public sealed partial class Node
{
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 30. Colliders read it when they are switched on.</summary>
    public int Layer { get; set; }
}
