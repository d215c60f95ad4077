/*
 * Runs the game on a store in a temporary folder and checks the files it reads and writes there:
 * the optional remote-config.json and the analytics journal. Each test case gets its own instance,
 * and so its own folder and store. The files are put in place before Play is created, since the
 * game meets them as it starts.
 */
using System.Text.Json;

namespace Pitch.Tests;

public sealed class LocalFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pitch-kits").FullName;
    private readonly PreferenceStore store;

    public LocalFileTests() => store = PreferenceStore.Open(folder);

    public void Dispose()
    {
        // The store is closed before the folder under it is deleted.
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// 4 is the fallback given to GetIntConfig. A missing file uses it silently, while an unusable
    /// one also costs one line on the error stream.
    /// </summary>
    [Theory]
    [InlineData("""{ "config_show_rate_game": 9 }""", 9, 0)]
    [InlineData(null, 4, 0)]
    [InlineData("""{ "config_show_rate_game": 9""", 4, 1)]
    [InlineData("[9]", 4, 1)]
    [InlineData("larger than any settings file", 4, 1)]
    [InlineData("a link to a device that never ends", 4, 1)]
    [InlineData("a pipe", 4, 1)]
    public void Remote_values_come_from_an_optional_file(string? text, int expected, int complaints)
    {
        string path = Path.Combine(folder, "remote-config.json");
        // Some rows name a case instead of giving the text. This one is valid JSON with over a
        // million characters of padding, so only its size can get it refused.
        if (text == "larger than any settings file")
            text = $$"""{ "config_show_rate_game": 9, "pad": "{{new string('x', 1 << 20)}}" }""";
        if (text == "a link to a device that never ends")
            File.CreateSymbolicLink(path, "/dev/zero");
        else if (text == "a pipe")
            Pipe.Make(path);
        else if (text != null)
            File.WriteAllText(path, text);
        var (before, errors) = (Console.Error, new StringWriter());
        Console.SetError(errors);
        using var game = new Play(new() { Store = store }).Frames(5);
        Console.SetError(before);

        Assert.Equal(expected, TesselRemoteConfig.GetIntConfig("config_show_rate_game", 4));
        Assert.Equal(complaints, errors.ToString().Count('\n'));
    }

    [Fact]
    public void Reports_are_json_lines_in_two_files_of_at_most_a_megabyte()
    {
        using var game = new Play(new() { Store = store }).Frames(5);
        // 35 reports of 100,000 characters make 3.5 MB, more than two files may hold, so old ones
        // must go. The line break and quote would spoil a line if written unescaped.
        for (int i = 0; i < 35; i++)
            Kit.CrashReports.Log(new string('x', 100_000) + "\n\"");
        Analytics.LogEndGameWin(1234);

        var files = new DirectoryInfo(folder).GetFiles("analytics*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, 1_000_000));
        var last = File.ReadLines(Path.Combine(folder, "analytics.jsonl")).Select(line => JsonElement.Parse(line)).ToList()[^1];
        Assert.Equal("level_win_1234", last.GetProperty("name").GetString());
        Assert.Equal("1234", last.GetProperty("values").GetProperty("level").GetString());
    }

    [Fact]
    public void Reports_are_not_written_into_a_pipe()
    {
        Pipe.Make(Path.Combine(folder, "analytics.jsonl"));
        using var game = new Play(new() { Store = store }).Frames(5);
        Analytics.LogEndGameWin(7);

        // The one entry is the pipe itself, so no second file was started beside it.
        Assert.Single(Directory.GetFileSystemEntries(folder, "analytics*"));
    }

    [Fact]
    public void A_report_cut_short_by_a_full_disk_leaves_the_next_one_whole()
    {
        const string Cut = """{"time":"2027-01-02T09:30:00","service":"analyt""";
        string journal = Path.Combine(folder, "analytics.jsonl");
        // The cut report has no line break at its end, so the next one must begin a new line
        // itself.
        File.WriteAllText(journal, Cut);
        using var game = new Play(new() { Store = store }).Frames(5);
        Analytics.LogEndGameWin(7);

        var lines = File.ReadAllLines(journal);
        Assert.Equal(Cut, lines[0]);
        Assert.All(lines[1..], line => JsonElement.Parse(line));
        Assert.Equal("level_win_007", JsonElement.Parse(lines[^1]).GetProperty("name").GetString());
    }
}
