namespace Pitch.Engine;

/// <summary>Whether a new scene replaces the loaded ones or joins them.</summary>
public enum SceneLoadMode
{
    Single,
    Additive,
}
