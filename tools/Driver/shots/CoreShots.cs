namespace Pitch.Driver;

/// <summary>The splash and the overlays.</summary>
internal sealed class CoreShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("core-splash", () => new Play(new Launch()).Wait(1)),
        new("core-message", () => Play.FromMenu().Do(_ => PopupDialogCanvas.Instance.Show("No Video!")).Wait(1)),
        new("core-waiting", () => Play.FromMenu().Do(_ => WaitingCanvas.Instance.Show("", null, 15)).Wait(1)),
        new("core-loading", () => Play.FromMenu().Do(game => game.Ui.OpenLoading(true)).Wait(1)),
        new("core-loading-fade", () => Play.FromLevel(2).Press("No thanks").Do(_ => Play.Game.LoadLevel()).Wait(0.35f)),
    ];
}
