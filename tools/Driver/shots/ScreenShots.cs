/*
 * Reaches the screens before, during and after a campaign level. Some are earned by play, with
 * kicks, misses and wins; others are opened through the UI once a level is loaded. The helpers
 * cover the cases that need more than a chain of calls: a drag held from the kicker, a level
 * played until its balls run out, and an end screen without the play before it. Kicks depend on
 * the layout of the levels they are made in, so a changed level can turn a miss into a goal.
 */
namespace Pitch.Driver;

/// <summary>The screens of a campaign level.</summary>
internal sealed class ScreenShots : IShotList
{
    /// <summary>
    /// A whole level, unlike the bare lists of pieces in PieceShots. It replaces the layout of
    /// level 38 for campaign-display, so that the shot has both a dynamite block and a red-card mob
    /// in view.
    /// </summary>
    private const string BoosterTargets = """
        { "idea": "", "theme": "night", "kicker": { "at": [-2.5, 0] }, "goal": { "at": [2.3, 0] }, "pieces": [
          { "piece": "block", "at": [-0.5, 1], "size": [0.5, 2], "dynamite": true },
          { "piece": "mob", "at": [1, 0], "redCard": true } ] }
        """;

    /// <summary>
    /// In campaign-last-ball the two misses use up the balls before the last, so the kick is made
    /// with none in reserve.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("campaign-picker", () => Play.FromLevel(2).Until<UiChooseTeam>().Wait(1)),
        new("campaign-lobby-first", () => Play.FreshInstall().Wait(0.5f)),
        new("campaign-lobby", () => Play.InLevel(2).Wait(1.2f)),
        new("campaign-lobby-facing-left", () => Play.InLevel(5).Wait(1.2f)),
        new("campaign-display", () => Play.InLevel(38, BoosterTargets).Miss().Wait(0.5f)),
        new("campaign-last-ball", () => Play.InLevel(2).Miss().Miss().Kick(100, 1).Wait(0.35f)),
        new("campaign-no-balls", () => OutOfBalls((40, 0.5f), (25, 0.55f), (100, 0.5f))),
        new("campaign-aim-from-kicker", () => Play.InLevel(1).Do(AimFromTheKicker).Wait(0.4f)),
        new("campaign-add-ball", () => Play.InLevel(2).Do(game => game.Ui.UiPopupAddBall.Show(true)).Wait(1)),
        new("campaign-add-ball-not-enough", () =>
            Play.InLevel(2).Do(game => game.Ui.UiPopupAddBall.Show(true)).Wait(0.5f).Press("Buy").Wait(0.7f)),
        new("campaign-win-first", () => Play.InLevel(1).Win().Wait(1.5f)),
        new("campaign-win", () => Play.InLevel(2).Win().Wait(1.7f)),
        new("campaign-win-paid", () => Play.InLevel(2).Win().Wait(1.7f).Press("Collect").Wait(0.25f)),
        new("campaign-lose", () => Ended().Do(game => game.Ui.OpenUiLose()).Wait(4)),
        new("campaign-out-of-balls", () => Ended().Do(game => game.Ui.OpenUiFailed()).Wait(1)),
    ];

    // A press on his belly, so that the power and angle must find room clear of his face.
    private static void AimFromTheKicker(Play game)
    {
        // A touch is given in screen coordinates, so the point on the player is converted first.
        // The drag of 150 each way is not released, which keeps the aim on show for the picture.
        var press = Camera.Main!.WorldToScreen(Play.Level.Player.Node.Position + new Vector2(0, 0.8f));
        game.Touch(press).MoveTo(press + new Vector2(-150, -150));
    }

    // Every ball kicked and missed, each as soon as the kicker is ready again: the balls lie where they stopped.
    private static Play OutOfBalls(params (float Degrees, float Power)[] kicks)
    {
        // The kicks must use up the balls of level 2 and none may score, or the choice with Retry
        // does not come up.
        var game = Play.InLevel(2);
        // A kick begins as a drag, which the game takes only when the kicker is ready, so each one
        // waits for that.
        foreach (var (degrees, power) in kicks)
            game.Until(() => game.TakesDrag, "the kicker to be ready").Kick(degrees, power);
        // Waits for the button to accept a press, not for a fixed time, since the last ball may
        // roll for longer or shorter.
        return game.Until(() => game.CanPress("Retry"), "the out-of-balls choice").Wait(0.5f);
    }

    /// <summary>
    /// Clears the in-game UI of level 3, so that the end screen opened next does not share the
    /// picture with it.
    /// </summary>
    private static Play Ended() => Play.InLevel(3).Do(game => game.Ui.InGameShowNothing());
}
