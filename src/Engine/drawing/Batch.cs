namespace Pitch.Engine;

/// <summary>
/// A run of quads that one draw call can draw. The clip is in screen units. Opaque quads hide whatever lies under them, so
/// they need no blending.
/// </summary>
public readonly record struct Batch(TexturePage Page, Rect Clip, int FirstQuad, int QuadCount, bool IsOpaque = false);
