/*
 * Brings about one trouble with the save folder per case and checks that the player is told of it
 * in a single popup. The store saves in a thread of its own and reports to messages, so the test
 * polls that text before it looks for the popup. A second change must then bring no second popup,
 * and where folders blocked the way, removing the first must let the waiting progress through.
 */
namespace Pitch.Tests;

public sealed class SavingTroubleTests : IDisposable
{
    // Only bounds a failing test: a passing one goes on as soon as the saving thread has done its work.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly StringWriter messages = new();

    public void Dispose()
    {
        // The case "cannot be written" has put a file in the folder's place.
        if (File.Exists(folder))
            File.Delete(folder);
        else
            Directory.Delete(folder, recursive: true);
    }

    // The first two start without the lock, as in a folder that cannot be written at launch.
    [Theory]
    [InlineData("cannot be written", "Progress cannot be saved")]
    [InlineData("taken by another copy", "Another copy of the game")]
    [InlineData("too large to read back", "Your progress has grown")]
    [InlineData("folders in the way", "Progress cannot be saved\nfor now: a folder")]
    [InlineData("a folder at the lock", "Progress cannot be saved\nfor now: a folder")]
    public void Progress_that_stops_reaching_the_disk_is_told_once_in_the_game(string trouble, string told)
    {
        string lockPath = Path.Combine(folder, "lock");
        if (trouble == "cannot be written")
        {
            Directory.Delete(folder);
            File.WriteAllText(folder, "a file in the folder's place");
        }
        else if (trouble == "taken by another copy")
        {
            // A folder of this name keeps the store from taking the lock file. It is removed once
            // the store is open, so that the second store can take the lock instead.
            Directory.CreateDirectory(lockPath);
        }
        // The four temporary names end in .tmp, .tmp2, .tmp3 and .tmp4, and all of them are
        // blocked at once.
        string[] inTheWay = trouble switch
        {
            "folders in the way" => [.. new[] { "", "2", "3", "4" }.Select(copy => Path.Combine(folder, "preferences.json.tmp" + copy))],
            "a folder at the lock" => [lockPath],
            _ => [],
        };
        foreach (string leftover in inTheWay)
            Directory.CreateDirectory(leftover);
        using var store = PreferenceStore.Open(folder, messages);
        PreferenceStore? other = null;
        if (trouble == "taken by another copy")
        {
            Directory.Delete(lockPath);
            other = PreferenceStore.Open(folder);
        }
        using var game = new Play(new Launch { Store = store }).PassSplash();

        Prefs.SetInt("NumberPlay", 1);
        if (trouble == "too large to read back")
            Prefs.SetString("Player Name", new string('x', 1 << 20));
        game.Frames(1);
        Assert.True(SpinWait.SpinUntil(() => messages.GetStringBuilder().Length > 0, Patience));
        // The popup is shown by the game's own frames, so one more must run after the message.
        game.Frames(1);
        var popup = Assert.Single(Scenes.FindActive<PopupDialogCanvas>());
        Assert.StartsWith(told, popup.text.Text);
        // The detail is the path to deal with, the first one where several are blocked, and stays
        // empty for the other two troubles.
        Assert.Equal(trouble == "cannot be written" ? folder : inTheWay.FirstOrDefault() ?? "", popup.detail.Text);
        game.Press("OK");

        Prefs.SetInt("NumberPlay", 2);
        game.Frames(30);
        Assert.Empty(Scenes.FindActive<PopupDialogCanvas>());
        other?.Dispose();
        if (inTheWay.Length > 0)
        {
            // Once the first is moved, the game's next try gets through.
            Directory.Delete(inTheWay[0]);
            string saved = Path.Combine(folder, "preferences.json");
            Assert.True(SpinWait.SpinUntil(() => File.Exists(saved) && File.ReadAllText(saved).Contains("\"NumberPlay\": 2"), Patience));
        }
    }
}
