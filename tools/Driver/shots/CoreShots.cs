namespace Pitch.Driver;

/// <summary>The splash and the overlays.</summary>
internal sealed class CoreShots : IShotList
{
    private const string UnreadableSave = "preferences.unreadable-019b6b5e4c2d7f3a9e8b5d4c3b2a1f0e.json";

    public IEnumerable<Shot> Shots =>
    [
        new("core-splash", () => new Play(new Launch()).Wait(1)),
        new("core-message", () => Play.FromMenu().Do(_ => PopupDialogCanvas.Instance.Show("No Video!")).Wait(1)),
        new("core-message-unreadable-save", () => Play.FreshInstall().Do(_ => LostProgressNotice.Show(UnreadableSave)).Wait(1)),
        new("core-waiting", () => Play.FromMenu().Do(_ => WaitingCanvas.Instance.Show("", null, 15)).Wait(1)),
        new("core-loading", () => Play.FromMenu().Do(game => game.Ui.OpenLoading(true)).Wait(1)),
        new("core-loading-fade", () => Play.FromLevel(2).Press("No thanks").Do(_ => Play.Game.LoadLevel()).Wait(0.35f)),
    ];
}
