namespace Pitch.Content;

/// <summary>The multiplier bar of the win screens.</summary>
public static class MultiplierBars
{
    private const float Length = 750;
    // At an even pace each of the five zones holds the needle for 0.44 s, long enough to aim for the middle.
    private const float SweepSeconds = 2.2f;
    private const float LitScale = 1.3f;

    public static ForceBar MultiplierBar(this Node parent, float x, float y)
    {
        var node = parent.Picture("ui/multiplier_bar", x, y).Node;
        var track = node.AddChild("Track", -Length / 2);
        var handle = track.Picture("ui/multiplier_handle", 0, -36).Node;
        var sweep = handle.TweenLocalX(Length, SweepSeconds).Eased(Ease.Linear).Yoyo();
        sweep.Stop();

        var bar = node.Add(new ForceBar { handle = handle, handleAnimation = sweep, MaxPosition = Length });
        for (int zone = 0; zone < bar.values.Length; zone++)
            AddMultiplier(track, bar, zone);
        return bar;
    }

    private static void AddMultiplier(Node track, ForceBar bar, int zone)
    {
        var label = track.Text($"x{bar.values[zone]}", (zone + 0.5f) * Length / bar.values.Length, 4, 54).Node;
        label.Animate(_ => label.LocalScale = new Vector2(bar.Zone == zone ? LitScale : 1));
    }
}
