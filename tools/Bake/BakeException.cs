namespace Pitch.Bake;

/// <summary>A fault in a source file, worded so that the build shows it as an error in that file.</summary>
internal sealed class BakeException(string file, string problem) : Exception($"{file} : error BAKE: {problem}");
