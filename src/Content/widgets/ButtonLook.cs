/*
 * Animates a button's face each frame from the state of its Button, and lists the looks now
 * enabled in Shown. OnEnable and OnDisable keep that list in step, so a look is in it only while
 * enabled. Only Face moves, never the button's own node, which leaves that node free for movements
 * such as Pulse.
 */
namespace Pitch.Content;

/// <summary>Makes a button dip when pressed, brighten under the pointer and turn grey when it cannot be used.</summary>
public sealed class ButtonLook : Component
{
    private const float PressedScale = 0.93f;
    private const float HoveredScale = 1.03f;
    private const float PressedDip = 6;
    private const float SettleRate = 30;

    private static readonly Material Brighter = new() { Floats = { [Material.Glow] = 0.14f } };
    private static readonly Sprite GreyPlate = Art.Get("ui/button_grey");
    private static readonly PerRun<List<ButtonLook>> ShownLooks = new(() => []);

    private Sprite? usablePlate;

    public required Button Button { get; init; }

    public required Node Face { get; init; }

    public Image? Plate { get; set; }

    public Label? Caption { get; set; }

    /// <summary>Every button on a shown screen, whether or not another screen lies over it.</summary>
    public static IReadOnlyList<ButtonLook> Shown => ShownLooks.Value;

    /// <summary>
    /// The reset keeps a button that was hidden in mid-press from coming back still shrunken.
    /// </summary>
    protected override void OnEnable()
    {
        (Face.LocalScale, Face.LocalPosition) = (Vector2.One, Vector2.Zero);
        ShownLooks.Value.Add(this);
    }

    protected override void OnDisable() => ShownLooks.Value.Remove(this);

    protected override void OnLateUpdate()
    {
        bool isHovered = Button.IsInteractable && Button.IsHovered;
        bool isPressed = isHovered && Button.IsPressed;
        // The share of the gap left after this frame: at 60 frames a second exp(-0.5) is about
        // 0.61. Being exponential, it settles equally fast at any frame rate, and unscaled time
        // keeps it going in a pause.
        float kept = MathF.Exp(-SettleRate * Clock.UnscaledDelta);
        float scale = isPressed ? PressedScale : isHovered ? HoveredScale : 1;
        Face.LocalScale = Vector2.Lerp(new Vector2(scale), Face.LocalScale, kept);
        Face.LocalPosition = Vector2.Lerp(new Vector2(0, isPressed ? -PressedDip : 0), Face.LocalPosition, kept);
        if (Plate == null)
            return;
        // Remembered before grey can replace it. A sprite given to the plate later is overwritten
        // on the next update.
        usablePlate ??= Plate.Sprite;
        Plate.Sprite = Button.IsInteractable ? usablePlate : GreyPlate;
        Plate.Material = isHovered ? Brighter : null;
    }
}
