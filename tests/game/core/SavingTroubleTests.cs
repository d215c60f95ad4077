namespace Pitch.Tests;

public sealed class SavingTroubleTests : IDisposable
{
    // Only bounds a failing test: a passing one goes on as soon as the saving thread has done its work.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly StringWriter messages = new();

    private string Elsewhere => folder + "-away";

    public void Dispose()
    {
        if (File.Exists(folder))
            File.Delete(folder);
        foreach (string left in new[] { folder, Elsewhere }.Where(Directory.Exists))
            Directory.Delete(left, recursive: true);
    }

    [Theory]
    [InlineData("cannot be written", "Progress cannot be saved")]
    [InlineData("taken by another copy", "Another copy of the game")]
    public void Progress_that_stops_reaching_the_disk_is_told_once_in_the_game(string trouble, string told)
    {
        using var store = PreferenceStore.Open(folder, messages);
        using var game = new Play(new Launch { Store = store }).PassSplash();
        Directory.Move(folder, Elsewhere);
        PreferenceStore? other = null;
        if (trouble == "cannot be written")
            File.WriteAllText(folder, "a file in the folder's place");
        else
            other = PreferenceStore.Open(folder);

        Prefs.SetInt("NumberPlay", 1);
        game.Frames(1);
        Assert.True(SpinWait.SpinUntil(() => messages.GetStringBuilder().Length > 0, Patience));
        game.Frames(1);
        var popup = Assert.Single(Scenes.FindActive<PopupDialogCanvas>());
        Assert.StartsWith(told, popup.text.Text);
        Assert.Equal(other == null ? folder : "", popup.detail.Text);
        game.Press("OK");

        Prefs.SetInt("NumberPlay", 2);
        game.Frames(30);
        Assert.Empty(Scenes.FindActive<PopupDialogCanvas>());
        other?.Dispose();
    }
}
