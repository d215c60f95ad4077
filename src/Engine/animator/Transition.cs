namespace Pitch.Engine;

/// <summary>A way from one state, or from any when none is named, to another. All of its conditions must hold.</summary>
public sealed record Transition(AnimatorState? From, AnimatorState To)
{
    /// <summary>Used up when the transition is taken.</summary>
    public string? Trigger { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>How much of the present clip must have played: 1 is all of it.</summary>
    public float AfterPlays { get; init; }

    /// <summary>Seconds.</summary>
    public float Fade { get; init; } = AnimationTrack.UsualFade;
}
