using System.Runtime.InteropServices;

namespace Pitch.Engine;

/// <summary>A corner of a quad: screen units, premultiplied RGBA with red in the lowest byte, and a point of the page.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, uint Color, Vector2 Uv);
