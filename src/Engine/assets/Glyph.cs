namespace Pitch.Engine;

/// <summary>One character as two white sprites, sized in em and pivoted at the pen's place on the baseline.</summary>
public sealed record Glyph(Sprite Fill, Sprite Outline, float Advance);
