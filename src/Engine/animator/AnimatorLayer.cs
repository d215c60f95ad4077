namespace Pitch.Engine;

/// <summary>A state machine that drives one track. Where several transitions are open, the first is taken.</summary>
public sealed record AnimatorLayer(AnimatorState Entry, Transition[] Transitions);
