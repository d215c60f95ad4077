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
        var display = game.Ui.UiSingleInGame.Node;
        var covered = display.FindAllBelow<Control>().Where(control => control.Node.IsActive)
            .Select(control => control.Node.ScreenArea(control.Size))
            .Concat(display.FindAllBelow<Label>().Where(label => label.Node.IsActive && label.Text.Length > 0)
                .Select(label => label.Node.ScreenArea(new Vector2(label.Width, label.FontSize))))
            .ToList();
        var frame = new DrawnFrame();
        var pieces = Scenes.FindActive<SpriteView>().Select(view => view.Sprite).OfType<Sprite>()
            .Where(sprite => sprite.Name.StartsWith("pieces/", StringComparison.Ordinal) || sprite.Name.StartsWith("decor/", StringComparison.Ordinal))
            .Except(display.FindAllBelow<Image>().Select(image => image.Sprite).OfType<Sprite>());
        // The rope of a hoist that ran up behind the title was one.
        var under = pieces.SelectMany(sprite => frame.AreasOf(sprite, Display.Bounds).Select(quad => (sprite.Name, quad.Area)))
            .Where(part => covered.Exists(area => area.Overlaps(part.Area))).Select(part => part.Name).Distinct();
        Assert.Empty(under);
    }
}
