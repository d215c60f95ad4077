namespace Pitch.Engine;

/// <summary>A baked sound: a 16-bit mono WAV file.</summary>
public sealed class AudioClip
{
    private const int ByteRateOffset = 28;
    private const int HeaderLength = 44;

    // Clips never change, so they serve every boot in the process.
    private static readonly Dictionary<string, AudioClip> Known = [];
    private static readonly Lock Gate = new();

    private AudioClip(string name)
    {
        Name = name;
        Path = AssetFiles.PathOf($"sounds/{name}.wav");
        using var file = new BinaryReader(File.OpenRead(Path));
        file.BaseStream.Position = ByteRateOffset;
        Seconds = (float)(file.BaseStream.Length - HeaderLength) / file.ReadInt32();
    }

    public string Name { get; }

    public string Path { get; }

    public float Seconds { get; }

    public static AudioClip Get(string name)
    {
        lock (Gate)
        {
            if (!Known.TryGetValue(name, out var clip))
                Known[name] = clip = new AudioClip(name);
            return clip;
        }
    }
}
