namespace Pitch.Engine;

/// <summary>What a page's index holds about one sprite.</summary>
internal readonly record struct AtlasEntry(Vector2 Size, Vector2 Pivot, Insets Slice, Vector2 UvTopLeft, Vector2 UvBottomRight,
    float SolidBelow);
