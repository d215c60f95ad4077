using System.Buffers;
using System.Text.Json;

namespace Pitch.Kits;

/// <summary>Where all reports end: one JSON line each, in a file of at most 1 MB and one older file.</summary>
public sealed class Journal(string? folder)
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.1.jsonl";
    public const int MostBytes = 1_000_000;

    private readonly ArrayBufferWriter<byte> line = new();

    public event Action<JournalEntry>? Written;

    public void Write(string service, string name, params (string Key, object? Value)[] values)
    {
        var entry = new JournalEntry(service, name, values);
        Written?.Invoke(entry);
        if (folder == null)
            return;
        Format(entry);
        try
        {
            Append(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Reports are fire-and-forget, and the preference store already tells the player of a folder that fails.
        }
    }

    private void Append(string to)
    {
        var file = new FileInfo(Path.Combine(to, FileName));
        if (file.Exists && file.Length + line.WrittenCount > MostBytes)
            File.Move(file.FullName, Path.Combine(to, OlderFileName), overwrite: true);
        File.AppendAllBytes(file.FullName, line.WrittenSpan);
    }

    private void Format(JournalEntry entry)
    {
        line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.Now);
            json.WriteString("service", entry.Service);
            json.WriteString("name", entry.Name);
            json.WriteStartObject("values");
            foreach (var (key, value) in entry.Values)
            {
                if (value is int or double)
                    json.WriteNumber(key, Convert.ToDouble(value));
                else
                    json.WriteString(key, value?.ToString());
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        line.Write("\n"u8);
    }
}
