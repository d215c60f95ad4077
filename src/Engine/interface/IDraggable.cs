namespace Pitch.Engine;

/// <summary>A component that takes the drags which begin on its node's control or on any below it.</summary>
public interface IDraggable
{
    /// <summary>The pointer moved by so many screen units.</summary>
    void OnDrag(Vector2 movement);

    void OnDragEnd() { }
}
