namespace Pitch.Content;

/// <summary>The display before a level's first touch.</summary>
public static class LobbyDisplayLayout
{
    // The hand pulls back along the slope of a good first kick.
    private const float HintSlope = 20;

    public static UiMainLobby Build()
    {
        var screen = Widgets.Screen("LobbyDisplay");
        TopBarLayout.AddTo(screen);
        screen.Text("PULL BACK AND LET GO!", 0, -800, 46);

        // Drawn for a kicker who faces right, and mirrored whole for one who faces left.
        var hint = screen.AddChild("Drag hint", 0, -545);
        var slope = hint.AddChild("Slope");
        slope.LocalRotation = HintSlope;
        var line = slope.Picture("ui/drag_line", 6);
        (line.FillFrom, line.FillAmount) = (FillFrom.Right, 0);
        var hand = slope.Picture("ui/hand", 150).Node;
        hand.LocalScale = new Vector2(1.4f);
        return screen.Add(new UiMainLobby
        {
            heading = screen.Heading(),
            sideButtons = screen.SideButtons(),
            dragHint = hint,
            handInstuctor = hand,
            instructionLine = line,
        });
    }
}
