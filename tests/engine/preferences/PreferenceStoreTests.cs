/*
 * Puts a PreferenceStore through relaunches, damaged files, lost folders and rival copies of the
 * game, each test in a temporary folder of its own. Values set through Prefs reach the disk when
 * EndFrame hands them to the saving thread or when the store is disposed; after EndFrame a test
 * must wait for a file, a message or a trouble before it looks. Launch stands for a restart of the
 * game. The tests then read the save, its last good copy and the names in the folder, and ask the
 * store which trouble it met.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Pitch.Engine;

namespace Pitch.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    // Only bounds a failing test: a passing one goes on as soon as the saving thread has done its work.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    /// <summary>
    /// Shared by the launches of a test, so a count of its lines covers them all.
    /// </summary>
    private readonly StringWriter messages = new();

    private string SavedFile => Path.Combine(folder, "preferences.json");

    /// <summary>
    /// In an ordinary save this file comes after the main one, so tests that wait for it can then
    /// read both.
    /// </summary>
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
        // JSON has no form for NaN, so after the relaunch the key reads as the default.
        Prefs.SetFloat("broken", float.NaN);
        Prefs.SetString("name", "Çağrı \"10\"");
        Prefs.SetString("cut short", "\uD83D");
        // The store opened above still holds the folder; Launch, below, closes it first.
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

        // This change is there to force a write, without which the file would stay as it is
        // whatever the store made of the odd value.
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
        // This value belongs to a frame that has not ended, so the file must hold 500.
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
        // Equal values leave nothing to save, so closing the store must not even change the layout
        // of the file.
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
        // The second launch shows that the damaged file is set aside and reported once, not again
        // at each start.
        Launch();

        // Without an earlier save there is no last good copy, so the value falls back to 0.
        Assert.Equal(savedBefore ? 300 : 0, Prefs.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*unreadable*"))));
        Assert.Contains("unreadable", Assert.Single(MessageLines()));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_or_is_deleted_is_reported_once_and_retried()
    {
        Directory.Delete(folder);
        // A file under the folder's name makes every write fail until it is deleted.
        File.WriteAllText(folder, "a file in the folder's place");
        Launch();
        Prefs.SetInt("coins", 40);
        Prefs.Store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => messages.GetStringBuilder().Length > 0, Patience));
        Assert.Equal(SaveTrouble.CannotWrite, Prefs.Store.TakeNewTrouble());
        // Taking a trouble clears it, so the game can show it once.
        Assert.Equal(SaveTrouble.None, Prefs.Store.TakeNewTrouble());

        File.Delete(folder);

        // Nothing is set and no frame ends in between: the saving thread has to try again by
        // itself.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(LastGoodFile), Patience));
        Assert.Equal("40", Saved("coins"));
        Prefs.SetInt("coins", 41);
        // The folder vanishes under an open store, which must make it again on closing to save 41.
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
        // The store started without the 900 coins, as it could not see them, so writing its own
        // value here would destroy them.
        Prefs.SetInt("coins", 1);
        Prefs.Store.Dispose();

        Assert.Equal(Progress, File.ReadAllText(SavedFile));
        Assert.Equal(SaveTrouble.SavedElsewhere, Prefs.Store.TakeNewTrouble());
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("a folder")]
    [InlineData("larger than any save")]
    [InlineData("a link to a device that never ends")]
    [InlineData("a link to a device that is always empty")]
    [InlineData("a pipe")]
    public void A_save_that_is_missing_or_cannot_be_read_gives_way_to_its_last_good_copy(string damage)
    {
        const string Progress = """{"GOLD":1234,"DataLevel":"{\"level\":7}"}""";
        File.WriteAllText(LastGoodFile, Progress);
        if (damage == "a folder")
            Directory.CreateDirectory(Path.Combine(SavedFile, "inside"));
        else if (damage == "larger than any save")
            File.WriteAllText(SavedFile, $$"""{"GOLD":5,"pad":"{{new string('x', 1 << 20)}}"}""");
        else if (damage.StartsWith("a link", StringComparison.Ordinal))
            File.CreateSymbolicLink(SavedFile, damage.EndsWith("never ends", StringComparison.Ordinal) ? "/dev/zero" : "/dev/null");
        else if (damage == "a pipe")
            Pipe.Make(SavedFile);

        Launch();
        // Forces a save, so that the main file is written anew from the last good copy before the
        // second launch reads it.
        Prefs.SetInt("NumberPlay", 1);
        Launch();

        Assert.Equal(1234, Prefs.GetInt("GOLD"));
        Assert.Equal("1234", Saved("GOLD"));
        Assert.Equal("1234", JsonNode.Parse(File.ReadAllText(LastGoodFile))!["GOLD"]!.ToJsonString());
        // Whatever stood in the save's place is set aside under a new name, and only a missing
        // save leaves nothing to keep. No progress counts as lost, since the last good copy had
        // it.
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
        // A folder in the lock's place keeps this first store from taking the lock; once it is
        // gone, the next launch can.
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
        // This is the value the store read at launch, so the line changes nothing; the next one
        // gives it something to save.
        Prefs.SetInt("GOLD", 1234);
        Prefs.SetInt("NumberPlay", 1);
        Prefs.Store.Dispose();
        // After the swap this is the copy that saved first. In one of the two cases it is already
        // closed, so a second Dispose must do no harm.
        stale.Dispose();

        Assert.Equal("1334", Saved("GOLD"));
        Assert.Equal(SaveTrouble.SavedElsewhere, Prefs.Store.TakeNewTrouble());
        Assert.Contains("no longer saves", messages.ToString());
    }

    [Fact]
    public void A_copy_whose_folder_was_moved_away_and_replaced_does_not_save_in_the_new_one()
    {
        Launch();
        // This store holds the lock of the folder that is moved, while its path soon leads to the
        // new one.
        var moved = Prefs.Store;
        string elsewhere = folder + "-away";
        Directory.Move(folder, elsewhere);
        Directory.CreateDirectory(folder);
        var second = Prefs.Store = PreferenceStore.Open(folder, messages);
        Prefs.SetInt("GOLD", 1334);

        Prefs.Store = moved;
        Prefs.SetInt("GOLD", 1);
        // It closes before the second copy has saved, so no newer save is there to warn it; it
        // must notice that the folder itself is another.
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
        // The old copy is still open here, yet it must not keep hold of the folder it gave up:
        // opening succeeds and meets no trouble.
        using (var next = PreferenceStore.Open(folder, messages))
            Assert.Equal(SaveTrouble.None, next.TakeNewTrouble());
        stale.Dispose();
        Directory.Delete(elsewhere, recursive: true);

        Assert.Equal("1334", Saved("GOLD"));
        Assert.Equal(SaveTrouble.SavedElsewhere, stale.TakeNewTrouble());
    }

    [Theory]
    [InlineData("a link to a device that never ends")]
    [InlineData("a pipe")]
    public void A_last_good_copy_that_is_not_a_file_is_set_aside_too(string damage)
    {
        // Neither file can be read now, so progress is lost and the store must say where it was
        // kept.
        File.WriteAllText(SavedFile, "{");
        if (damage == "a pipe")
            Pipe.Make(LastGoodFile);
        else
            File.CreateSymbolicLink(LastGoodFile, "/dev/zero");

        Launch();
        Assert.NotNull(Prefs.Store.LostProgressKeptAs);
        Prefs.SetInt("GOLD", 1);
        Launch();

        Assert.Equal(1, Prefs.GetInt("GOLD"));
        // One entry is the broken save and the other the thing found in place of its copy.
        Assert.Equal(2, Directory.GetFileSystemEntries(folder, "*unreadable*").Length);
        Assert.Equal("1", JsonNode.Parse(File.ReadAllText(LastGoodFile))!["GOLD"]!.ToJsonString());
    }

    // Programs that back up, restore or sync files touch them while the game runs. While it holds the folder's lock, no
    // other copy of the game can have saved there, so the game's newer values are written over whatever it finds.
    [Fact]
    public void A_save_touched_by_another_program_while_the_game_holds_the_folder_is_saved_over()
    {
        File.WriteAllText(SavedFile, """{"GOLD":0}""");
        Launch();
        // A time in the future, and later one three days back, must not pass for another copy's
        // save.
        File.SetLastWriteTimeUtc(SavedFile, DateTime.UtcNow.AddSeconds(5));
        Prefs.SetInt("GOLD", 100);
        Prefs.Store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(LastGoodFile), Patience));

        foreach (string touched in Directory.GetFiles(folder))
            File.SetLastWriteTimeUtc(touched, DateTime.UtcNow.AddDays(-3));
        Prefs.SetInt("GOLD", 200);
        Prefs.Store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => Saved("GOLD") == "200", Patience));
        // Now the bytes differ too, and still the lock decides.
        File.WriteAllText(SavedFile, File.ReadAllText(SavedFile) + "\n");
        Prefs.SetInt("GOLD", 300);
        Prefs.Store.Dispose();

        Assert.Equal("300", Saved("GOLD"));
        Assert.Equal(SaveTrouble.None, Prefs.Store.TakeNewTrouble());
        Assert.Empty(messages.ToString());
    }

    // A sync or restore program writes a copy of each file beside it and renames it into place: the lock too, which the
    // game then no longer holds, and every file with a time of its own. The same bytes mean that no one else has saved.
    [Fact]
    public void A_save_and_lock_put_back_as_copies_of_themselves_are_saved_over()
    {
        Launch();
        Prefs.SetInt("GOLD", 100);
        Prefs.Store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(LastGoodFile), Patience));

        string copy = Path.Combine(folder, "copy");
        // The list is complete before the first copy is made, so the loop does not meet its own
        // temporary file.
        foreach (string file in Directory.GetFiles(folder))
        {
            // The lock cannot be opened while the game holds it; it holds the number of the game's process.
            File.WriteAllText(copy, file.EndsWith("lock", StringComparison.Ordinal) ? $"{Environment.ProcessId}\n" : File.ReadAllText(file));
            File.SetLastWriteTimeUtc(copy, DateTime.UtcNow.AddSeconds(5));
            File.Move(copy, file, overwrite: true);
        }
        Prefs.SetInt("GOLD", 200);
        Prefs.Store.Dispose();

        Assert.Equal("200", Saved("GOLD"));
        Assert.Equal(SaveTrouble.None, Prefs.Store.TakeNewTrouble());
        Assert.Empty(messages.ToString());
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a read-only file")]
    [InlineData("a link to another file")]
    public void Something_left_at_the_temporary_name_does_not_stop_saving(string leftover)
    {
        string temporary = SavedFile + ".tmp";
        string elsewhere = Path.Combine(folder, "elsewhere.txt");
        // The target of the link: it must keep its text, which shows that the store replaces the
        // link and does not write through it.
        File.WriteAllText(elsewhere, "not the game's");
        if (leftover == "a folder")
            Directory.CreateDirectory(Path.Combine(temporary, "inside"));
        else if (leftover == "a pipe")
            Pipe.Make(temporary);
        else if (leftover == "a link to another file")
            File.CreateSymbolicLink(temporary, elsewhere);
        else
            File.WriteAllText(temporary, "cut short");
        if (leftover == "a read-only file")
            File.SetAttributes(temporary, FileAttributes.ReadOnly);

        Launch();
        Prefs.SetInt("GOLD", 1234);
        Launch();

        Assert.Equal(1234, Prefs.GetInt("GOLD"));
        Assert.Equal("1234", JsonNode.Parse(File.ReadAllText(LastGoodFile))!["GOLD"]!.ToJsonString());
        Assert.Equal("not the game's", File.ReadAllText(elsewhere));
        // A folder with something in it is left alone and saving goes round it; the other
        // leftovers are gone afterwards.
        Assert.Equal(leftover == "a folder", Directory.Exists(temporary));
        Assert.Empty(messages.ToString());
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a device")]
    [InlineData("a link to nothing")]
    public void Something_in_place_of_the_lock_is_replaced_and_the_game_saves(string damage)
    {
        string lockPath = Path.Combine(folder, "lock");
        if (damage == "a pipe")
            Pipe.Make(lockPath);
        else
            File.CreateSymbolicLink(lockPath, damage == "a link to a device" ? "/dev/null" : Path.Combine(folder, "nothing"));

        Launch();
        Prefs.SetInt("GOLD", 1234);
        // The refusal shows that the replacement works as a lock, not merely that a file is there.
        Assert.Throws<FolderInUseException>(() => PreferenceStore.Open(folder));
        Prefs.Store.Dispose();

        Assert.Equal("1234", Saved("GOLD"));
        Assert.Null(new FileInfo(lockPath).LinkTarget);
        // Following the dangling link would have created this file.
        Assert.False(File.Exists(Path.Combine(folder, "nothing")));
        Assert.Empty(messages.ToString());
    }

    [Fact]
    public void Progress_too_large_to_be_read_back_is_not_written_and_the_last_save_is_kept()
    {
        Launch();
        Prefs.SetInt("GOLD", 5000);
        Prefs.Store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(LastGoodFile), Patience));

        Prefs.SetString("pad", new string('x', 1 << 20));
        Prefs.Store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => messages.GetStringBuilder().Length > 0, Patience));
        Assert.Equal(SaveTrouble.TooLarge, Prefs.Store.TakeNewTrouble());
        // The pad is still among the values, so this change cannot be saved either, and the
        // relaunch finds 5000. Both failures together give one message.
        Prefs.SetInt("GOLD", 5100);
        Launch();

        Assert.Equal(5000, Prefs.GetInt("GOLD"));
        Assert.Equal("", Prefs.GetString("pad"));
        Assert.Contains("last save is kept", Assert.Single(MessageLines()));
        Assert.Equal(
            File.ReadAllText(SavedFile).ReplaceLineEndings(),
            File.ReadAllText(LastGoodFile).ReplaceLineEndings());
    }

    // Moving a damaged save aside can fail, as when its new name has been taken since launch. By then the last good
    // copy already holds the new values, and the first write that gets through sets the damaged file aside.
    [Fact]
    public void The_last_good_copy_has_the_new_values_before_a_damaged_save_is_moved_aside()
    {
        File.WriteAllText(LastGoodFile, """{"GOLD":300}""");
        File.WriteAllText(SavedFile, "{\"GOLD\": 3");
        Launch();
        // The message names the file the damaged save is to be moved to, but the move waits for
        // the first write. A folder made under that name blocks it.
        string keptAs = Path.Combine(folder, Regex.Match(messages.ToString(), @"kept as (\S+\.json)").Groups[1].Value);
        Directory.CreateDirectory(keptAs);

        Prefs.SetInt("GOLD", 400);
        Prefs.Store.EndFrame();
        // Each turn takes the trouble away, so the wait itself is the check for it.
        Assert.True(SpinWait.SpinUntil(() => Prefs.Store.TakeNewTrouble() == SaveTrouble.CannotWrite, Patience));
        Assert.Equal("400", JsonNode.Parse(File.ReadAllText(LastGoodFile))!["GOLD"]!.ToJsonString());
        Assert.Equal("{\"GOLD\": 3", File.ReadAllText(SavedFile));

        Directory.Delete(keptAs);
        // With the name free again, closing moves the damaged save aside and then writes the new
        // one.
        Prefs.Store.Dispose();
        Assert.Equal("400", Saved("GOLD"));
        Assert.Equal("{\"GOLD\": 3", File.ReadAllText(keptAs));
    }

    /// <summary>
    /// Closing the old store first saves what it still holds and frees the folder, without which
    /// opening it again would be refused.
    /// </summary>
    private void Launch()
    {
        Prefs.Store.Dispose();
        Prefs.Store = PreferenceStore.Open(folder, messages);
    }

    /// <summary>
    /// Gives the value as JSON text, so a number reads as 500 and a string keeps its quotes; a
    /// missing key gives null. The file must exist, so callers wait for it or close the store
    /// first.
    /// </summary>
    private string? Saved(string key) => JsonNode.Parse(File.ReadAllText(SavedFile))![key]?.ToJsonString();

    private string[] MessageLines() => messages.ToString().Split(messages.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
