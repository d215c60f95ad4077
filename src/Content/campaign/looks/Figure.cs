namespace Pitch.Content;

/// <summary>A built footballer. Its node's origin is between his feet, and he faces right until its yaw is 180.</summary>
public record Figure(SkeletonView View, Baller_SkinChanger Looks)
{
    public Node Node => View.Node;
}
