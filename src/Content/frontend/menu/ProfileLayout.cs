/*
 * Builds the name editor: a waving footballer over a text field, with the controls handed to a
 * UiProfile.
 */
namespace Pitch.Content;

/// <summary>The name editor.</summary>
internal static class ProfileLayout
{
    private const float FieldWidth = 700;

    public static UiProfile Build()
    {
        var screen = Widgets.Screen("Profile");
        var panel = screen.Popup("PROFILE", 860, 1080, 40);
        panel.Picture("ui/glow", 0, 250, 480, 480, Color.White.WithAlpha(0.5f));
        var figure = Footballer.OnScreen(panel, 0, 80, 310, clip: Moves.Wave);
        // The outfit may change after the popup is built, so the looks are read again on showing.
        figure.Node.WhenShown(figure.Looks.Refresh);
        panel.Text("TYPE YOUR NAME", 0, 10, 42);

        // The label starts 40 inside the left edge, at 40 - 350 = -310, and its limit of 600
        // leaves 60 free at the right.
        var field = panel.Picture("ui/well", 0, -110, FieldWidth, 130).Node;
        // Stands at the field's own height, over the typed text, and starts hidden.
        var notice = panel.AddChild("Too long");
        notice.Text($"Use {UiProfile.LongestName} characters or fewer", 0, -112, 40, Palette.Gold);
        notice.IsOn = false;
        return screen.Add(new UiProfile
        {
            inputField = field.Add(new TextInput
            {
                Size = field.Get<Image>().Size,
                Label = field.Text("", 40 - FieldWidth / 2, 0, 60, maxWidth: FieldWidth - 100, align: TextAlign.Left),
                Caret = field.Picture("ui/white", 0, 0, 6, 72, Palette.Gold).Node,
            }),
            objNotVerified = notice,
            btnSave = panel.Button("SAVE", Tone.Green, 0, -380, 440),
            btnBack = panel.CloseButton(),
        });
    }
}
