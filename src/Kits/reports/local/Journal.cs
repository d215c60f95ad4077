using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pitch.Kits;

/// <summary>Where all reports end: one JSON line each, in a file of at most 1 MB and one older file.</summary>
public sealed class Journal(string? folder)
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.1.jsonl";
    public const int MostBytes = 1_000_000;

    private byte[] line = [];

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
        string path = Path.Combine(to, FileName);
        var file = new FileInfo(path);
        if (file.Exists && file.Length + line.Length > MostBytes)
            File.Move(path, Path.Combine(to, OlderFileName), overwrite: true);
        using var journal = SmallFile.OpenToAppend(path);
        if (journal == null)
            return;
        // A line cut short by a full disk is left as it is, and the next one starts on a line of its own.
        if (journal.Length > 0 && LastByte(journal) != '\n')
            journal.WriteByte((byte)'\n');
        journal.Write(line);
    }

    private static int LastByte(FileStream journal)
    {
        journal.Seek(-1, SeekOrigin.End);
        return journal.ReadByte();
    }

    private void Format(JournalEntry entry)
    {
        line = Encoding.UTF8.GetBytes(Json.Write(json =>
        {
            json.WriteStartObject();
            json.WritePropertyName("time");
            json.WriteText(Clock.Now.ToString("yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK", CultureInfo.InvariantCulture));
            json.WritePropertyName("service");
            json.WriteText(entry.Service);
            json.WritePropertyName("name");
            json.WriteText(entry.Name);
            json.WriteStartObject("values");
            foreach (var (key, value) in entry.Values)
            {
                json.WritePropertyName(key);
                if (value is int or double)
                    json.WriteNumberValue(Convert.ToDouble(value, CultureInfo.InvariantCulture));
                else if (value?.ToString() is { } text)
                    json.WriteText(text);
                else
                    json.WriteNullValue();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }) + "\n");
    }
}
