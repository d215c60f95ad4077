namespace Pitch.Engine;

/// <summary>Tweens on one timeline. Make it before its steps, and add each step as soon as it is made.</summary>
public sealed class Sequence(Node owner) : Tween(owner)
{
    private readonly List<(Tween Tween, float Start)> steps = [];
    private float lastStart;

    /// <summary>Starts after all that came before.</summary>
    public Sequence Append(Tween tween) => AppendPause(0).Join(tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween)
    {
        tween.Stop();
        steps.Add((tween, lastStart));
        Duration = Math.Max(Duration, lastStart + tween.Length);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    private protected override void Show(float time)
    {
        foreach (var (tween, start) in steps)
            tween.Seek(time - start);
    }

    // Backwards, so that where two steps change one value the earlier step's start is left.
    private protected override void ShowStart()
    {
        for (int i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Rewind();
    }
}
