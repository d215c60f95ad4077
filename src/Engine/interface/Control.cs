namespace Pitch.Engine;

/// <summary>A rectangle of an interface that takes the pointer. By itself it only keeps it from what is behind.</summary>
public class Control : Component
{
    /// <summary>Centred on the node.</summary>
    public required Vector2 Size { get; set; }

    /// <summary>What is below the node is neither drawn nor pressable outside the rectangle.</summary>
    public bool ClipsChildren { get; init; }

    public bool IsHovered => InterfaceEvents.Hovered == this;

    public bool IsPressed => InterfaceEvents.Pressed == this;

    internal Rect Area => Rect.Around(Vector2.Zero, Size);

    /// <summary>Pressed and released on this control, with no drag between.</summary>
    protected internal virtual void OnClick() { }
}
