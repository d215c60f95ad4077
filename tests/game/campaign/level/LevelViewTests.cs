namespace Pitch.Tests;

/// <summary>What every level shows under the display that floats over it.</summary>
public sealed class LevelViewTests
{
    public static TheoryData<int> Levels => [.. SourceTree.Levels];

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoPieceIsDrawnUnderTheDisplaysButtonsOrReadOuts(int level)
    {
        using var game = Play.InLevel(level, SourceTree.ReadLevel(level)).RaiseDisplay().Wait(1);
        Assert.Empty(PiecesUnderTheDisplay(game));
    }

    /// <summary>How far from a button or a text a piece must keep, in screen units, so as not to look pressed against it.</summary>
    private static readonly Vector2 Room = new(12);

    /// <summary>The pieces and decor drawn within <see cref="Room"/> of a control or a text of the in-level display.</summary>
    public static IEnumerable<string> PiecesUnderTheDisplay(Play game)
    {
        var display = game.Ui.UiSingleInGame.Node;
        var covered = display.FindAllBelow<Control>().Where(control => control.Node.IsActive)
            .Select(control => control.Node.ScreenArea(control.Size).Inflated(Room))
            .Concat(display.FindAllBelow<Label>().Where(label => label.Node.IsActive && label.Text.Length > 0)
                .Select(label => label.Node.ScreenArea(new Vector2(label.Width, label.FontSize)).Inflated(Room)))
            .ToList();
        var frame = new DrawnFrame();
        var pieces = Scenes.FindActive<SpriteView>().Select(view => view.Sprite).OfType<Sprite>()
            .Where(sprite => sprite.Name.StartsWith("pieces/", StringComparison.Ordinal) || sprite.Name.StartsWith("decor/", StringComparison.Ordinal))
            .Except(display.FindAllBelow<Image>().Select(image => image.Sprite).OfType<Sprite>());
        // The rope of a hoist that ran up behind the title was one.
        return pieces.SelectMany(sprite => frame.AreasOf(sprite, Display.Bounds).Select(quad => (sprite.Name, quad.Area)))
            .Where(part => covered.Exists(area => area.Overlaps(part.Area))).Select(part => part.Name).Distinct().ToList();
    }
}
