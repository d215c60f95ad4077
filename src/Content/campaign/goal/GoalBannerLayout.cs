namespace Pitch.Content;

/// <summary>The banner that springs up for a goal, in a level and in a match.</summary>
public static class GoalBannerLayout
{
    public static Node Build()
    {
        var screen = Widgets.Screen("Goal banner");
        var centre = screen.AddChild("Centre", 0, 400).SpringIn();
        centre.Picture("ui/rays", 0, 0, 1000, 1000, Color.Hex(0xFFFBE0, 0.85f)).Node.Spin(25);
        var banner = centre.Picture("scenery/banner/goal").Node.Pulse(0.05f, 0.3f);
        banner.Animate(time => banner.LocalRotation = 4 + 2.5f * float.SinPi(time * 1.6f));
        return screen;
    }
}
