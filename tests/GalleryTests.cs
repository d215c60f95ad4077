namespace Pitch.Tests;

public class GalleryTests
{
    private const int MostDrawCalls = 20;

    public static TheoryData<string> Names => [.. Gallery.Shots.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_shot_can_be_reached_and_drawn_in_few_calls(string name)
    {
        using var game = Gallery.Shots.Single(shot => shot.Name == name).Reach();
        var picture = new DrawList();
        picture.Capture();
        Assert.InRange(picture.Batches.Length, 1, MostDrawCalls);
    }
}
