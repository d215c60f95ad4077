namespace Pitch.Bake;

/// <summary>The pixels of a page that one picture and its margin take.</summary>
internal readonly record struct Cell(int X, int Y, int Width, int Height);
