namespace Pitch.Engine;

/// <summary>A clip as a state of an animator.</summary>
public sealed class AnimatorState(AnimationClip clip, bool isLooping = true)
{
    public AnimationClip Clip => clip;

    public bool IsLooping => isLooping;

    public StateBehaviour[] Behaviours { get; init; } = [];
}
