/*
 * Plays through the campaign's level files and checks that the boosters have enough levels to be
 * used in and that nothing important is hidden. For each level the test counts booster targets,
 * then compares the screen areas of buttons and banner with those from ThingsThatMatter. CornersOf
 * and ScreenAreaOf turn colliders into screen rectangles for that. Faults are gathered in a list
 * and asserted after the last level, so one run reports them together.
 */
namespace Pitch.Tests;

public sealed class CampaignTests
{
    private const int LeastLevelsPerBooster = 15;

    private static readonly Rect BannerStrip =
        new(-Display.Size / 2, new Vector2(Display.Width / 2f, -Display.Height / 2f + Pitch.Kits.LocalBanner.StripHeight));

    [Fact]
    public void EnoughLevelsSellEachBoosterAndNothingThatMattersIsUnderAButtonOrTheBanner()
    {
        var faults = new List<string>();
        int dynamiteLevels = 0, redCardLevels = 0;
        foreach (int level in SourceTree.Levels)
        {
            using var game = Play.InLevel(level, SourceTree.ReadLevel(level));
            dynamiteLevels += Play.Level.ListRemovableObject.Count > 0 ? 1 : 0;
            redCardLevels += Play.Level.ListEnemiesInLevel.Count > 0 ? 1 : 0;
            // An armed marker would let a tap do for nothing what the booster sells.
            if (Scenes.FindActive<CampaignRemovableEnemy>().Count > 0
                || Play.Level.ListRemovableObject.Exists(target => target.isRemovable || target.activeObject.Node.IsOn))
                faults.Add($"level {level:00}: a booster's target starts armed");

            // The display has to be up and settled before the buttons are measured.
            game.RaiseDisplay().Wait(1);
            var covers = Play.PressableButtons().Select(button => (Name: button.Node.Name, Area: AreaOf(button)))
                .Append((Name: "banner", Area: BannerStrip)).ToList();
            foreach (var (thing, area) in ThingsThatMatter())
            {
                // With no match FirstOrDefault gives a tuple whose Name is null, so the pattern
                // holds only when a cover was found.
                if (covers.FirstOrDefault(cover => Overlap(cover.Area, area)) is { Name: { } cover })
                    faults.Add($"level {level:00}: the {thing} is under the {cover}");
            }
        }

        // A thing with several colliders can report the same fault more than once, hence Distinct.
        Assert.Empty(faults.Distinct());
        Assert.InRange(dynamiteLevels, LeastLevelsPerBooster, int.MaxValue);
        Assert.InRange(redCardLevels, LeastLevelsPerBooster, int.MaxValue);
    }

    private static IEnumerable<(string Name, Rect Area)> ThingsThatMatter()
    {
        const float BallRadius = 0.25f;
        Vector2 ball = Play.Level.Player.Baller.defaultBall.Node.Position;
        yield return ("ball", ScreenAreaOf([ball - new Vector2(BallRadius), ball + new Vector2(BallRadius)]));
        Component[] things =
        [
            Play.Level.Player, Play.Level.Goal, .. Play.Level.enemies, .. Scenes.FindActive<CampaignKey>(),
            .. Scenes.FindActive<CampaignButton>(), .. Scenes.FindActive<Teleportal>(), .. Scenes.FindActive<PortalController>(),
        ];
        foreach (var thing in things.Distinct())
        {
            // A CampaignButton is measured from its parent, so that colliders beside it under the
            // same parent count too.
            var node = thing is CampaignButton ? thing.Node.Parent! : thing.Node;
            foreach (var corners in node.FindAllBelow<Collider>().Select(CornersOf).Where(corners => corners.Length > 0))
                yield return ($"{thing.GetType().Name} at {thing.Node.Position:0.#}", ScreenAreaOf(corners));
        }
    }

    /// <summary>
    /// For a box, corners 0 to 3 give the signs (-, -), (+, -), (-, +) and (+, +), and ToWorld
    /// carries the node's own placing. A circle needs just two opposite corners of the square
    /// around it. Other colliders give no corners, and the caller skips them.
    /// </summary>
    private static Vector2[] CornersOf(Collider collider) => collider switch
    {
        BoxCollider box => [.. Enumerable.Range(0, 4).Select(corner => collider.Node.ToWorld(
            box.Offset + box.Size / 2 * new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1)))],
        PolygonCollider polygon => [.. polygon.Points.Select(point => collider.Node.ToWorld(point + collider.Offset))],
        CircleCollider circle => [circle.Centre - new Vector2(circle.Radius), circle.Centre + new Vector2(circle.Radius)],
        _ => [],
    };

    /// <summary>
    /// The corners must not be empty, as Aggregate without a seed throws then.
    /// </summary>
    private static Rect ScreenAreaOf(IEnumerable<Vector2> worldCorners)
    {
        var onScreen = worldCorners.Select(corner => Camera.Main!.WorldToScreen(corner)).ToList();
        return new Rect(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// A button's node lies in screen units already, so no camera is needed here.
    /// </summary>
    private static Rect AreaOf(Button button)
    {
        Vector2 half = button.Size / 2;
        return new Rect(button.Node.ToWorld(-half), button.Node.ToWorld(half));
    }

    /// <summary>
    /// Areas that merely share an edge do not overlap: the common part needs both width and height.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Size: { X: > 0, Y: > 0 } };
}
