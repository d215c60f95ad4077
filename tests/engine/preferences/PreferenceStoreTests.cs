using System.Text.Json.Nodes;
using Pitch.Engine;

namespace Pitch.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    // Only bounds a failing test: a passing one goes on as soon as the saving thread has done its work.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly StringWriter messages = new();

    private string SavedFile => Path.Combine(folder, "preferences.json");

    private string LastGoodFile => Path.Combine(folder, "preferences.last-good.json");

    public void Dispose()
    {
        Prefs.Store.Dispose();
        Prefs.Store = new PreferenceStore();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_survive_a_relaunch_and_a_second_copy_is_refused()
    {
        Launch();
        Prefs.SetInt("coins", int.MaxValue);
        Prefs.SetFloat("volume", 0.1f);
        Prefs.SetFloat("broken", float.NaN);
        Prefs.SetString("name", "Çağrı \"10\"");
        Prefs.SetString("cut short", "\uD83D");
        Assert.Throws<FolderInUseException>(() => PreferenceStore.Open(folder));

        Launch();

        Assert.Equal(int.MaxValue, Prefs.GetInt("coins"));
        Assert.Equal(0.1f, Prefs.GetFloat("volume"));
        Assert.Equal(1, Prefs.GetFloat("broken", 1));
        Assert.Equal("Çağrı \"10\"", Prefs.GetString("name"));
        Assert.Empty(messages.ToString());
    }

    [Theory]
    [InlineData("\"12\"")]
    [InlineData("1.5")]
    [InlineData("639000000000000001")]
    [InlineData("1e999")]
    [InlineData("[1,null]")]
    public void What_is_not_an_int_reads_as_the_default_and_is_kept(string json)
    {
        File.WriteAllText(SavedFile, $$"""{ "odd": {{json}} }""");
        Launch();
        Assert.Equal(7, Prefs.GetInt("odd", 7));

        Prefs.SetInt("coins", 1);
        Prefs.Store.Dispose();

        Assert.Equal(json, Saved("odd"));
    }

    [Fact]
    public void Only_finished_frames_reach_the_disk()
    {
        Launch();
        Prefs.SetInt("coins", 500);
        Prefs.Store.EndFrame();
        Prefs.SetInt("coins", 0);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(SavedFile), Patience));
        Assert.Equal("500", Saved("coins"));
    }

    [Fact]
    public void An_unchanged_value_writes_nothing()
    {
        const string Untouched = """{"coins":5,"name":"YOU"}""";
        File.WriteAllText(SavedFile, Untouched);
        Launch();
        Prefs.SetInt("coins", 5);
        Prefs.SetString("name", "YOU");
        Prefs.Store.Dispose();

        Assert.Equal(Untouched, File.ReadAllText(SavedFile));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("{\"coins\": 9", true)]
    [InlineData("[]", false)]
    public void An_unreadable_file_is_kept_and_the_last_good_copy_used(string damage, bool savedBefore)
    {
        if (savedBefore)
        {
            Launch();
            Prefs.SetInt("coins", 300);
            Prefs.Store.Dispose();
        }
        File.WriteAllText(SavedFile, damage);

        Launch();
        Launch();

        Assert.Equal(savedBefore ? 300 : 0, Prefs.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*unreadable*"))));
        Assert.Contains("unreadable", Assert.Single(MessageLines()));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_or_is_deleted_is_reported_once_and_retried()
    {
        Directory.Delete(folder);
        File.WriteAllText(folder, "a file in the folder's place");
        Launch();
        Prefs.SetInt("coins", 40);
        Prefs.Store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => messages.GetStringBuilder().Length > 0, Patience));
        Assert.Equal(SaveTrouble.CannotWrite, Prefs.Store.TakeNewTrouble());
        Assert.Equal(SaveTrouble.None, Prefs.Store.TakeNewTrouble());

        File.Delete(folder);

        Assert.True(SpinWait.SpinUntil(() => File.Exists(LastGoodFile), Patience));
        Assert.Equal("40", Saved("coins"));
        Prefs.SetInt("coins", 41);
        Directory.Delete(folder, recursive: true);
        Prefs.Store.Dispose();
        Assert.Equal("41", Saved("coins"));
        Assert.Single(MessageLines());
    }

    [Fact]
    public void Progress_in_a_folder_that_was_out_of_reach_at_launch_is_not_overwritten()
    {
        const string Progress = """{"coins":900}""";
        string elsewhere = folder + "-away";
        File.WriteAllText(SavedFile, Progress);
        Directory.Move(folder, elsewhere);
        File.WriteAllText(folder, "a file in the folder's place");
        Launch();

        File.Delete(folder);
        Directory.Move(elsewhere, folder);
        Prefs.SetInt("coins", 1);
        Prefs.Store.Dispose();

        Assert.Equal(Progress, File.ReadAllText(SavedFile));
        Assert.Equal(SaveTrouble.SavedElsewhere, Prefs.Store.TakeNewTrouble());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("a folder")]
    [InlineData("larger than any save")]
    public void A_save_that_is_missing_or_cannot_be_read_gives_way_to_its_last_good_copy(string damage)
    {
        const string Progress = """{"GOLD":1234,"DataLevel":"{\"level\":7}"}""";
        File.WriteAllText(LastGoodFile, Progress);
        if (damage == "a folder")
            Directory.CreateDirectory(Path.Combine(SavedFile, "inside"));
        else if (damage == "larger than any save")
            File.WriteAllText(SavedFile, $$"""{"GOLD":5,"pad":"{{new string('x', 1 << 20)}}"}""");

        Launch();
        Prefs.SetInt("NumberPlay", 1);
        Launch();

        Assert.Equal(1234, Prefs.GetInt("GOLD"));
        Assert.Equal("1234", Saved("GOLD"));
        Assert.Equal("1234", JsonNode.Parse(File.ReadAllText(LastGoodFile))!["GOLD"]!.ToJsonString());
        Assert.Equal(damage == "missing" ? 0 : 1, Directory.GetFileSystemEntries(folder, "*unreadable*").Length);
        Assert.Null(Prefs.Store.LostProgressKeptAs);
    }

    // Two copies of the game on one folder, the second of which could not take the lock at launch, as in a folder that
    // could not be written then.
    [Theory]
    [InlineData("closes first")]
    [InlineData("still runs")]
    public void A_copy_without_the_lock_never_saves_over_another_copy(string first)
    {
        File.WriteAllText(SavedFile, """{"GOLD":1234}""");
        string lockPath = Path.Combine(folder, "lock");
        Directory.CreateDirectory(lockPath);
        var stale = PreferenceStore.Open(folder, messages);
        Directory.Delete(lockPath);
        Launch();

        Prefs.SetInt("GOLD", 1334);
        if (first == "closes first")
            Prefs.Store.Dispose();
        else
            Prefs.Store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => Saved("GOLD") == "1334", Patience));
        (Prefs.Store, stale) = (stale, Prefs.Store);
        Prefs.SetInt("GOLD", 1234);
        Prefs.SetInt("NumberPlay", 1);
        Prefs.Store.Dispose();
        stale.Dispose();

        Assert.Equal("1334", Saved("GOLD"));
        Assert.Equal(SaveTrouble.SavedElsewhere, Prefs.Store.TakeNewTrouble());
        Assert.Contains("no longer saves", messages.ToString());
    }

    [Fact]
    public void A_copy_whose_folder_was_moved_away_and_replaced_does_not_save_in_the_new_one()
    {
        Launch();
        var moved = Prefs.Store;
        string elsewhere = folder + "-away";
        Directory.Move(folder, elsewhere);
        Directory.CreateDirectory(folder);
        var second = Prefs.Store = PreferenceStore.Open(folder, messages);
        Prefs.SetInt("GOLD", 1334);

        Prefs.Store = moved;
        Prefs.SetInt("GOLD", 1);
        moved.Dispose();
        second.Dispose();
        Directory.Delete(elsewhere, recursive: true);

        Assert.Equal("1334", Saved("GOLD"));
        Assert.Equal(SaveTrouble.SavedElsewhere, moved.TakeNewTrouble());
    }

    [Fact]
    public void A_copy_that_stops_saving_in_a_folder_put_in_place_of_its_own_leaves_it_to_the_next_copy()
    {
        Launch();
        Prefs.SetInt("GOLD", 1234);
        Prefs.Store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(LastGoodFile), Patience));
        var stale = Prefs.Store;
        string elsewhere = folder + "-away";
        Directory.Move(folder, elsewhere);
        Directory.CreateDirectory(folder);
        File.WriteAllText(SavedFile, """{ "GOLD": 1334 }""");

        Prefs.SetInt("GOLD", 1);
        stale.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => messages.ToString().Contains("no longer saves"), Patience));
        using (var next = PreferenceStore.Open(folder, messages))
            Assert.Equal(SaveTrouble.None, next.TakeNewTrouble());
        stale.Dispose();
        Directory.Delete(elsewhere, recursive: true);

        Assert.Equal("1334", Saved("GOLD"));
        Assert.Equal(SaveTrouble.SavedElsewhere, stale.TakeNewTrouble());
    }

    private void Launch()
    {
        Prefs.Store.Dispose();
        Prefs.Store = PreferenceStore.Open(folder, messages);
    }

    private string? Saved(string key) => JsonNode.Parse(File.ReadAllText(SavedFile))![key]?.ToJsonString();

    private string[] MessageLines() => messages.ToString().Split(messages.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
