namespace Pitch.Engine;

/// <summary>The four borders of a nine-sliced sprite, in art units.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);
