/*
 * Finds the font by scanning the resource's index, whose entries each give a path, an offset and a
 * size, and throws a BakeException when no path ends in FontFile.
 */
using System.Reflection;

namespace Pitch.Bake;

/// <summary>Takes Inter Bold out of the package that ships it as an embedded resource.</summary>
internal static class FontPackage
{
    public const string FontFile = "Inter-Bold.ttf";

    public static byte[] ReadFont()
    {
        var package = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        // The first integer is the index's length in bytes, and offsets count from the index's
        // end: a length of 100 puts the data at 104.
        int dataStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32(); // The index's version.
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith(FontFile, StringComparison.Ordinal))
            {
                reader.BaseStream.Position = dataStart + offset;
                return reader.ReadBytes(size);
            }
        }
        throw new BakeException(package.Location, $"It holds no {FontFile}.");
    }
}
