namespace Pitch.Tests;

public sealed class UnreadableSaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly StringWriter messages = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(null, true)]
    [InlineData("{\"GOLD\": 7", true)]
    [InlineData("{\"GOLD\": 700}", false)]
    public void Progress_that_cannot_be_read_is_told_once_in_the_game_with_the_file_that_keeps_it(string? lastGood, bool isTold)
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"GOLD\": 70");
        if (lastGood != null)
            File.WriteAllText(Path.Combine(folder, "preferences.last-good.json"), lastGood);

        string? told = Launch();

        // A damaged last good copy is kept too, but the player is told of the file that was saved last.
        var kept = Directory.GetFiles(folder, "*unreadable*");
        string keptAs = Path.GetFileName(Assert.Single(kept, file => File.ReadAllText(file) == "{\"GOLD\": 70"));
        Assert.Equal(isTold, told?.EndsWith(keptAs) == true);
        Assert.All(kept, file => Assert.Contains(Path.GetFileName(file), messages.ToString()));
        Assert.Null(Launch());
    }

    // Says what the message popup shows once the splash has gone, and closes it.
    private string? Launch()
    {
        using var store = PreferenceStore.Open(folder, messages);
        using var game = new Play(new Launch { Store = store }).PassSplash();
        if (Scenes.FindActive<PopupDialogCanvas>().SingleOrDefault() is not { } popup)
            return null;
        string told = $"{popup.text.Text}\n{popup.detail.Text}";
        game.Press("OK");
        Assert.False(popup.isShow);
        return told;
    }
}
