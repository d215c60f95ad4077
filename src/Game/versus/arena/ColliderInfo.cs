namespace Kestrel.ZorbinVudeze;

/// <summary>A shape to give to a box collider.</summary>
public readonly record struct ColliderInfo(Vector2 offset, Vector2 size)
{
    public void ApplyTo(BoxCollider collider) => (collider.Offset, collider.Size) = (offset, size);
}
