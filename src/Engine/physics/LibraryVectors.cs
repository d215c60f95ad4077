using Library = nkast.Aether.Physics2D;

namespace Pitch.Engine;

/// <summary>The physics library has a vector type of its own.</summary>
internal static class LibraryVectors
{
    public static Library.Common.Vector2 ToLibrary(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this Library.Common.Vector2 vector) => new(vector.X, vector.Y);
}
