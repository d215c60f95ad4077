namespace Pitch.Engine;

/// <summary>The cameras that can see a node of the world.</summary>
[Flags]
public enum Views
{
    Main = 1,
    Minimap = 2,
    Both = Main | Minimap,
}
