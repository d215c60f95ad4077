namespace Pitch.Tests;

public class GalleryTests
{
    private const int MostDrawCalls = 20;

    public static TheoryData<string> Names => [.. Gallery.Shots.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_shot_can_be_reached_and_drawn_in_few_calls_with_the_coins_counted_in_one_place(string name)
    {
        using var game = Gallery.Shots.Single(shot => shot.Name == name).Reach();
        var picture = new DrawList();
        picture.Capture();
        Assert.InRange(picture.Batches.Length, 1, MostDrawCalls);

        // Each screen has a counter of its own; one laid over another a little aside shows ghost digits.
        var counters = InSight(Scenes.FindActive<UiTop>()).Select(counter => Vector2.Round(counter.Node.Position)).Distinct();
        Assert.True(counters.Count() <= 1, $"Coin counters at {string.Join(", ", counters)}");
    }

    /// <summary>What is not on a screen behind a backdrop, which hides all that is behind it.</summary>
    private static IEnumerable<T> InSight<T>(List<T> parts)
        where T : Component
    {
        int backdrop = Scenes.FindActive<WorldMask>().Select(ScreenIndex).DefaultIfEmpty(-1).Max();
        return parts.Where(part => ScreenIndex(part) >= backdrop);

        static int ScreenIndex(Component part) => part.Node.FindAbove<UICanvas>()?.Node.SiblingIndex ?? -1;
    }
}
