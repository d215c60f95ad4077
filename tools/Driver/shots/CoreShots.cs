/*
 * Lists named shots of the splash, the message popups, the waiting cover and the loading screen.
 * Each entry holds a function that starts its own game, mostly calls the overlay up directly
 * through Do, and plays on for a moment before the picture.
 */
namespace Pitch.Driver;

/// <summary>The splash and the overlays.</summary>
internal sealed class CoreShots : IShotList
{
    private const string UnreadableSave = "preferences.unreadable-20270102-093612.json";

    // Where a player's progress is saved on Linux, with a name of average length.
    private const string DataFolder = "/home/charlotte/.local/share/PitchGame";

    /// <summary>
    /// The splash shot calls the constructor itself, because FreshInstall and the other starters
    /// play past the splash. The fade shot presses "No thanks" first, since level 2 opens under the
    /// picker of flags, and waits only 0.35 s to catch the cover part way.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("core-splash", () => new Play(new Launch()).Wait(1)),
        new("core-message", () => Play.FromMenu().Do(_ => PopupDialogCanvas.Instance.Show("No Video!")).Wait(1)),
        new("core-message-unreadable-save", () => Play.FreshInstall().Do(_ => LostProgressNotice.Show(UnreadableSave)).Wait(1)),
        new("core-message-cannot-save", () => Play.FromLevel(3).Do(_ => SavingTroubleNotice.ShowCannotWrite(DataFolder)).Wait(1)),
        new("core-message-saved-elsewhere", () => Play.FromMenu().Do(_ => SavingTroubleNotice.ShowSavedElsewhere()).Wait(1)),
        new("core-message-too-large-to-save", () => Play.FromMenu().Do(_ => SavingTroubleNotice.ShowTooLarge()).Wait(1)),
        new("core-message-folders-in-the-way", () => Play.FromMenu().Do(_ => SavingTroubleNotice.ShowInTheWay(DataFolder + "/preferences.json.tmp")).Wait(1)),
        new("core-waiting", () => Play.FromMenu().Do(_ => WaitingCanvas.Instance.Show("", null, 15)).Wait(1)),
        new("core-loading", () => Play.FromMenu().Do(game => game.Ui.OpenLoading(true)).Wait(1)),
        new("core-loading-fade", () => Play.FromLevel(2).Press("No thanks").Do(_ => Play.Game.LoadLevel()).Wait(0.35f)),
    ];
}
