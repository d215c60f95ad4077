namespace Pitch.Engine;

/// <summary>
/// A change over time. It plays from when it is made, can be rewound and played again after it completes, and ends for
/// good with its node. It takes its starting value when it first begins.
/// </summary>
public abstract class Tween
{
    private float delay;
    private bool isEndless;
    private bool isYoyo;
    private bool isUnscaled;
    private Action? onComplete;
    private double elapsed;
    private long cycle;
    private bool hasBegun;
    private bool isComplete;

    private protected Tween(Node owner)
    {
        Owner = owner;
        Play();
    }

    public bool IsPlaying { get; private set; }

    internal Node Owner { get; }

    internal bool IsListed { get; set; }

    internal bool IsLate { get; private set; }

    internal float Length => delay + Duration;

    private protected float Duration { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Starts over for ever.</summary>
    public Tween Looping()
    {
        isEndless = true;
        return this;
    }

    /// <summary>Goes there and back for ever. Not for sequences.</summary>
    public Tween Yoyo()
    {
        isYoyo = true;
        return Looping();
    }

    /// <summary>Goes on while the time scale is 0.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween InLateUpdate()
    {
        IsLate = true;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    public void Play()
    {
        IsPlaying = !isComplete;
        Tweens.Enlist(this);
    }

    /// <summary>Halts where it stands, without completing.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Halts, and puts everything back to its start.</summary>
    public void Rewind()
    {
        if (hasBegun)
            ShowStart();
        (IsPlaying, elapsed, cycle, hasBegun, isComplete) = (false, 0, 0, false, false);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    internal void Advance() => Seek(elapsed += isUnscaled ? Clock.UnscaledDelta : Clock.Delta);

    internal void Seek(double time)
    {
        time -= delay;
        if (time < 0 || isComplete)
            return;
        hasBegun = true;
        if (isEndless)
        {
            ShowCycle((long)(time / Duration), (float)(time % Duration));
        }
        else if (time < Duration)
        {
            Show((float)time);
        }
        else
        {
            (isComplete, IsPlaying) = (true, false);
            Show(float.PositiveInfinity);
            onComplete?.Invoke();
        }
    }

    /// <summary>Shows the state at some seconds into one pass; infinity is its very end.</summary>
    private protected abstract void Show(float time);

    private protected virtual void ShowStart() => Show(0);

    private void ShowCycle(long newCycle, float time)
    {
        if (newCycle != cycle && !isYoyo)
        {
            Show(float.PositiveInfinity);
            ShowStart();
        }
        cycle = newCycle;
        Show(isYoyo && cycle % 2 == 1 ? Duration - time : time);
    }
}
