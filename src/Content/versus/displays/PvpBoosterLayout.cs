/*
 * Builds a column of three offers, two boosters and a change of hair, and hands their buttons to
 * UiPvpBooster. Offer gives each the same button, caption and video badge, and leaves the picture
 * to a callback.
 */
namespace Pitch.Content;

/// <summary>The column of things that a video buys during the player's turn.</summary>
internal static class PvpBoosterLayout
{
    private const float X = 445;
    private const float Size = 148;

    public static UiPvpBooster Build()
    {
        var screen = Widgets.Screen("PvpBooster");
        var grow = Offer(screen, "GROW", Tone.Gold, row: 0, face => face.Icon("versus/booster_grow", 0, 16, 112));
        var shrink = Offer(screen, "SHRINK", Tone.Gold, row: 1, face => face.Icon("versus/booster_shrink", 0, 16, 112));
        // Made before its button because it is needed twice: the callback hangs its node on the
        // button's face, and ButtonChangeHairPvp gets the view as skeletonGraphic.
        var model = Footballer.OnScreen(new Node("Model"), 8, -56, 126).View;
        var hair = Offer(screen, "HAIR", Tone.Green, row: 2, face => face.AddChild(model.Node));
        return screen.Add(new UiPvpBooster
        {
            arrBtnBooster = [new(TypeBooster.PVP_GROW_SIZE, grow), new(TypeBooster.PVP_SHRINK_GOAL, shrink)],
            btnChangeHair = screen.Add(new ButtonChangeHairPvp
            {
                btnChangeHar = hair,
                skeletonGraphic = model,
                arrHairName = [.. FootballerRig.HairSkins],
            }),
        });
    }

    private static Button Offer(Node screen, string caption, Tone tone, int row, Action<Node> addPicture)
    {
        // Rows start at 490 and go down by 198, so they sit at 490, 292 and 94. With buttons 156
        // high, that leaves a gap of 42.
        var button = screen.BlankButton(caption, tone, X, 490 - row * 198, Size, Size + 8);
        addPicture(button.Face());
        button.Face().Text(caption, 0, -58, 32);
        button.Node.SpringIn(0.05f * row);
        return button.WithVideoBadge();
    }
}
