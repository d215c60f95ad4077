/*
 * Brings up the gallery's shots and checks what each one shows. A test finds its shot by name and
 * calls Reach, then holds the game it gets until the end. Meanwhile it reads either the live
 * scene, through Scenes.FindActive and Play, or what is drawn, through DrawList, DrawnFrame and
 * silhouettes. Shapes that must stay apart are gathered as named silhouettes and handed to Closer,
 * whose empty result means that every pair keeps its distance.
 */
namespace Pitch.Tests;

public class GalleryTests
{
    private const int MostDrawCalls = 20;

    public static TheoryData<string> Names => [.. Gallery.Shots.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_shot_can_be_reached_and_drawn_in_few_calls_with_the_coins_counted_in_one_place(string name)
    {
        // Single throws unless exactly one shot bears the name, so two shots sharing a name would
        // fail here rather than test the first one twice.
        using var game = Gallery.Shots.Single(shot => shot.Name == name).Reach();
        var picture = new DrawList();
        picture.Capture();
        // The lower bound fails a shot that draws nothing at all.
        Assert.InRange(picture.Batches.Length, 1, MostDrawCalls);

        // Each screen has a counter of its own; one laid over another a little aside shows ghost digits.
        var counters = InSight(Scenes.FindActive<UiTop>()).Select(counter => Vector2.Round(counter.Node.Position)).Distinct();
        // Rounding comes before Distinct, so counters at 99.9 and 100.2 count as one place. A shot
        // with no counter in sight passes too.
        Assert.True(counters.Count() <= 1, $"Coin counters at {string.Join(", ", counters)}");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Buttons_side_by_side_have_their_captions_drawn_at_one_size(string name)
    {
        using var game = Gallery.Shots.Single(shot => shot.Name == name).Reach();
        // Buttons without a ButtonLook, a caption or any text drop out here, which is what makes
        // the null-forgiving Caption below sound.
        var captioned = Play.PressableButtons()
            .Select(button => (button, Caption: button.Node.Find<ButtonLook>()?.Caption))
            .Where(pair => pair.Caption is { Text.Length: > 0 }).Select(pair => (pair.button, Caption: pair.Caption!))
            .ToList();
        // The loops meet every pair in both orders, but IsBeside holds only with the second button
        // to the right, so a pair is compared once.
        foreach (var (left, leftCaption) in captioned)
        {
            foreach (var (right, rightCaption) in captioned.Where(pair => IsBeside(left, pair.button)))
            {
                // The vertical scale of the node counts as well: a caption of 40 under a scale of
                // 0.5 matches one of 20 at full scale.
                float leftSize = leftCaption.ShownSize() * left.Node.WorldMatrix.M22, rightSize = rightCaption.ShownSize() * right.Node.WorldMatrix.M22;
                Assert.True(MathF.Abs(leftSize - rightSize) < 0.5f, $"\"{leftCaption.Text}\" at {leftSize:0.#} beside \"{rightCaption.Text}\" at {rightSize:0.#}");
            }
        }
    }

    public static TheoryData<string> PieceShots => [.. Gallery.Shots.Select(shot => shot.Name).Where(name => name.StartsWith("pieces-", StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(PieceShots))]
    public void The_pieces_on_show_stay_clear_of_the_displays_buttons_and_read_outs(string name)
    {
        using var game = Gallery.Shots.Single(shot => shot.Name == name).Reach();
        Assert.Empty(LevelViewTests.PiecesUnderTheDisplay(game));
    }

    [Fact]
    public void The_sheet_of_moves_keeps_every_figure_and_caption_clear_of_every_other()
    {
        // Two shapes closer than this on the sheet read as touching, and a caption as pressed against its figure.
        const float Room = 24;
        using var game = Gallery.Shots.Single(shot => shot.Name == "footballer-moves").Reach();
        // Single also demands that just one WorldMask is active, since its node is the root of the
        // search for figures and captions.
        var sheet = Scenes.FindActive<WorldMask>().Single().Node;
        var parts = sheet.FindAllBelow<SkeletonView>().Select(figure => ($"the figure at {figure.Node.Position}", DrawnFrame.SilhouetteOf(figure.Node)))
            .Concat(sheet.FindAllBelow<Label>().Select(caption => ($"\"{caption.Text}\"", DrawnFrame.SilhouetteOf(caption.Node))))
            .ToList();
        // Without this count, a sheet that lost its figures or captions would leave fewer pairs to
        // compare and could pass the next check.
        Assert.Equal(32, parts.Count(part => !part.Item2.IsEmpty));
        Assert.Empty(Closer(parts, Room));
    }

    [Fact]
    public void The_multi_knockout_shows_its_three_fallen_defenders_apart_and_in_the_open()
    {
        // Closer than this, head against feet, two lying figures read as one heap.
        const float Room = 40;
        using var game = Gallery.Shots.Single(shot => shot.Name == "play-multi-knockout").Reach();
        Assert.True(game.Ui.UiPopupBanner.multiKill.IsOn);
        var fallen = Scenes.FindActive<FallenMob>()
            .Select(mob => ($"the defender fallen at {mob.Node.Parent!.Position.X:0.##}", DrawnFrame.SilhouetteOf(mob.Node))).ToList();
        Assert.Equal(3, fallen.Count(mob => !mob.Item2.IsEmpty));
        Assert.Empty(Closer(fallen, Room));

        // Pieces are drawn over a fallen defender, so none may hide a part of him.
        var frame = new DrawnFrame();
        // Areas are looked up by sprite, not by view, so Distinct keeps a sprite shared by several
        // views from being listed repeatedly.
        var pieces = Scenes.FindActive<SpriteView>().Select(view => view.Sprite).OfType<Sprite>()
            .Where(sprite => sprite.Name.StartsWith("pieces/", StringComparison.Ordinal)).Distinct()
            .SelectMany(sprite => frame.AreasOf(sprite, Display.Bounds).Select(quad => (sprite.Name, quad.Area))).ToList();
        foreach (var (name, shape) in fallen)
        {
            Assert.True(Display.Bounds.Contains(shape.Bounds.Min) && Display.Bounds.Contains(shape.Bounds.Max), $"{name} reaches out of sight");
            // A cell is tested at its centre: with cells of 4 units, cell (3, 2) is tested at (14,
            // 10).
            var hiding = pieces.Where(piece => shape.Cells.Any(cell => piece.Area.Contains(new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * shape.CellSize)));
            Assert.True(!hiding.Any(), $"{name} is partly behind {string.Join(", ", hiding.Select(piece => piece.Name).Distinct())}");
        }
    }

    /// <summary>Each pair of the shapes that come closer than the room between them, and how close.</summary>
    private static List<string> Closer(List<(string Name, Silhouette Shape)> shapes, float room) =>
    [
        .. shapes.Index().SelectMany(first => shapes.Skip(first.Index + 1)
                .Select(second => (Pair: $"{first.Item.Name} and {second.Name}", Gap: first.Item.Shape.GapTo(second.Shape, room))))
            .Where(pair => pair.Gap < room).Select(pair => $"{pair.Pair}, {pair.Gap:0} apart"),
    ];

    /// <summary>The same height on the same row, the second to the right of the first.</summary>
    private static bool IsBeside(Button left, Button right) =>
        left != right && MathF.Abs(left.Node.Position.Y - right.Node.Position.Y) < 1 && MathF.Abs(left.Size.Y - right.Size.Y) < 1
        && right.Node.Position.X > left.Node.Position.X;

    /// <summary>What is not on a screen behind a backdrop, which hides all that is behind it.</summary>
    private static IEnumerable<T> InSight<T>(List<T> parts)
        where T : Component
    {
        // The topmost backdrop decides. With masks on canvases 1 and 3, a part on canvas 2 is left
        // out and one on canvas 3 stays. With no mask the limit is -1, which lets every part
        // through.
        int backdrop = Scenes.FindActive<WorldMask>().Select(ScreenIndex).DefaultIfEmpty(-1).Max();
        return parts.Where(part => ScreenIndex(part) >= backdrop);

        // A part under no canvas gets -1, so it is left out as soon as a mask sits on any canvas.
        static int ScreenIndex(Component part) => part.Node.FindAbove<UICanvas>()?.Node.SiblingIndex ?? -1;
    }
}
