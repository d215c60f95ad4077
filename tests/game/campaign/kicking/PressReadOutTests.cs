/*
 * Opens a campaign level, presses at many points and checks that the power and angle text stays in
 * the open. The test gathers presses from fixed spots and from the level's figures, then pulls
 * three ways from each. AssertInTheOpen compares the text's drawn bounds with the display, the
 * banner and the drawn heads and flags. Screen positions have their origin in the middle and y
 * upwards, so the bottom edge is at minus half the height.
 */
namespace Pitch.Tests;

public sealed class PressReadOutTests
{
    private const float BannerTop = -Display.Height / 2f + LocalBanner.StripHeight;

    private static readonly string[] HeadSlots = ["head", "face", "glasses", "hair"];

    /// <summary>Pulls from a press: down and away on either side, and straight up.</summary>
    private static readonly Vector2[] Pulls = [new(-150, -150), new(150, -150), new(0, 200)];

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, BuildList.LevelCount)];

    // Presses on every figure's belly and brow, by the sides of the picture and just above the banner.
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_power_and_angle_never_cover_a_face_or_a_flag_nor_leave_the_picture_or_reach_the_banner(int level)
    {
        using var game = Play.InLevel(level).RaiseDisplay().Wait(0.3f);
        var camera = Camera.Main!;
        // Figures from other scenes are left out, since the presses are meant for those on the
        // pitch.
        var figures = Scenes.FindActive<SkeletonView>().Where(figure => figure.Node.Scene == Play.Level.Node.Scene).ToList();
        List<Vector2> presses = [new(-520, 0), new(520, 0), new(-500, BannerTop + 20), new(480, BannerTop + 20)];
        foreach (var figure in figures)
        {
            var feet = figure.Node.Position;
            presses.Add(camera.WorldToScreen(feet + new Vector2(0, 0.8f)));
            presses.Add(camera.WorldToScreen(figure.AreaOf(HeadSlots)!.Value.Centre));
        }

        // A press on a control starts no aim, so it would show no text to check.
        foreach (var press in presses.Where(press => Canvas.ControlAt(press) == null))
        {
            foreach (var pull in Pulls)
            {
                game.Touch(press).MoveTo(press + pull / 2).MoveTo(press + pull).Frames(2);
                AssertInTheOpen(press);
                // Back at the press point the drag has no length, so the release kicks nothing and
                // the next pull still has its balls.
                game.MoveTo(press).Release(press);
            }
        }
    }

    private static void AssertInTheOpen(Vector2 press)
    {
        var text = Play.Level.Player.AimingDisplayer.txtInfo;
        Assert.True(text.IsActive, $"a press at {press} shows no power and angle");
        var drawn = DrawnFrame.BoundsOf(text.Node)!.Value;
        // The open area is the display with its lower edge raised to the top of the banner.
        var open = Display.Bounds with { Min = new(Display.Bounds.Min.X, BannerTop) };
        Assert.True(drawn.Intersect(open) == drawn, $"pressed at {press}, the text at {drawn} runs off the picture or onto the banner");

        var frame = new DrawnFrame();
        var flags = Scenes.FindActive<FlagDisplay>().Select(flag => flag.flagRenderer.Sprite!).Distinct();
        // A slot that shows nothing gives null, which OfType drops.
        var heads = Scenes.FindActive<SkeletonView>().SelectMany(figure => HeadSlots
            .Select(slot => figure.Skeleton.FindSlot(slot)!).Select(slot => figure.Skeleton.ShownIn(slot)?.Sprite).OfType<Sprite>());
        foreach (var sprite in flags.Concat(heads).Distinct())
        {
            // One sprite can be drawn in several places, and the text must clear them all.
            foreach (var quad in frame.AreasOf(sprite))
                Assert.False(drawn.Overlaps(quad), $"pressed at {press}, the text at {drawn} covers {sprite.Name} at {quad}");
        }
    }
}
