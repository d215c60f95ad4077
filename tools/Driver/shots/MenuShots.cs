/*
 * Plays the game from a saved state to a moment on the main menu, in a popup, in a tutorial step
 * or in the house. Most entries go through Play.FromMenu, and the helpers below hand it a function
 * that writes the save the shot needs. Presses, waits and direct calls on the game's UI then
 * follow in a chain on the returned Play. A press finds its target by the label given here, so a
 * changed label must be changed here too.
 */
namespace Pitch.Driver;

/// <summary>The main menu and the screens that it leads to, but for the shop and the wheel.</summary>
internal sealed class MenuShots : IShotList
{
    /// <summary>
    /// Some shots press through the screens as a player would, others call Show on a popup or
    /// switch on a tutorial panel directly, where reaching it by play would take longer. The
    /// profile shots edit the name by typing: the first sends three backspaces and then letters of
    /// several scripts, the second a text too long for the field, ended by a return.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("menu-park", () => Play.FromMenu().Wait(1)),
        new("menu-beach-gift-ready", () => AtLevel(15).Skip(TimeSpan.FromMinutes(5)).Wait(1)),
        new("menu-stadium", () => AtLevel(25).Wait(10)),
        new("menu-keys", () => Play.FromMenu().Do(_ => Play.Game.Profile.AddKey(1, "gallery")).Wait(1.2f)),
        new("menu-gift-taken", () => Play.FromMenu().OpenGift(isHair: true).Press("Get skin").WatchAd().Wait(1)),
        new("menu-modes", () => Play.FromMenu().Press("Play").Wait(1)),
        new("menu-modes-locked", () => AtStep(TutorialStep.WinBonus).Press("Play").Wait(1)),
        new("menu-settings", () => Play.FromMenu().Press("Settings").Press("Vibration").Wait(1)),
        new("menu-settings-rate", () => Play.FromMenu().Press("Settings").Press("RATE US").Wait(0.7f)),
        new("menu-profile", () => Play.FromMenu().Press("Profile").Wait(1).Type("\b\b\bZoë Ωμέγα Юля足")),
        new("menu-profile-too-long", () => Play.FromMenu().Press("Profile").Wait(1).Type(" WILL NEVER FIT IN\r")),
        new("popup-gift-coins", () => OpenGift(isHair: false)),
        new("popup-gift-hair", () => OpenGift(isHair: true)),
        new("popup-rate", () => Play.FromMenu().Do(_ => PopupRateGame.Instance.Show()).Wait(1)),
        new("popup-rate-chosen", () => Play.FromMenu().Do(_ => PopupRateGame.Instance.Show()).Press("Star 4").Wait(1)),
        new("popup-paused", () => Play.InLevel(2).Do(game => game.Ui.UiSettingInGame.Show(true)).Wait(1)),
        new("popup-unlucky", () => Play.FromMenu().Do(ShowUnluckyNotice).Wait(1)),
        new("tutorial-1-play", () => AtStep(TutorialStep.FirstPlay).Wait(1)),
        new("tutorial-1-play-welcome-back", () => Play.FromMenu(() =>
        {
            // Both values are needed: the step alone gives the tutorial-1-play shot, and the mark
            // that the menu was seen before is what sets this one apart.
            Prefs.SetInt(SaveKeys.TutorialStep, (int)TutorialStep.FirstPlay);
            PlayerDataManager.SetSeenMainMenu();
        }).Wait(1)),
        new("tutorial-2-campaign", () => AtStep(TutorialStep.FirstPlay).Press("Play").Wait(1)),
        new("tutorial-3-bonus", () => Play.InLevel(2).Win().Do(game => game.Ui.uiTutorial.tutorial_3.IsOn = true).Wait(2)),
        new("tutorial-4-home", () => Play.InLevel(2).Win().Do(game => game.Ui.uiTutorial.tutorial_4.IsOn = true).Wait(2)),
        new("tutorial-5-play", () => AtStep(TutorialStep.SecondPlay).Wait(1)),
        new("tutorial-6-quick-match", () => AtStep(TutorialStep.SecondPlay).Press("Play").Wait(1)),
        new("house-first-visit", () => InHouse(stars: 0).Wait(1)),
        new("house-not-enough", () => InHouse(stars: 0).Press("Buy").Wait(0.5f)),
        new("house-upgrade", () => InHouse(stars: 1, coins: 900).Press("Buy").Wait(0.3f)),
        new("house-video-offer", () => InHouse(stars: 1).Press("Bed").Wait(1)),
        new("house-sporty", () => InHouse(stars: 2).Scroll(default, -6).Press("Wardrobe").Wait(1)),
        new("house-grand", () => InHouse(stars: 3).Wait(1)),
        new("house-grand-zoomed-out", () => InHouse(stars: 3).Scroll(default, -6).Wait(1)),
    ];

    /// <summary>
    /// The saved level is what distinguishes the menu shots that use this, 15 for the beach and 25
    /// for the stadium.
    /// </summary>
    private static Play AtLevel(int level) => Play.FromMenu(() => Play.SaveLevel(level));

    /// <summary>
    /// Stores the step as the number behind the enum member, so reordering TutorialStep changes
    /// what a saved number means.
    /// </summary>
    private static Play AtStep(TutorialStep step) => Play.FromMenu(() => Prefs.SetInt(SaveKeys.TutorialStep, (int)step));

    private static Play OpenGift(bool isHair) => Play.FromMenu().OpenGift(isHair).Wait(1);

    /// <summary>
    /// Opens the notice directly, since the shot has no lost coins to report.
    /// </summary>
    private static void ShowUnluckyNotice(Play game)
    {
        // The text is set after Show, so that 250 stands whatever Show wrote there.
        game.Ui.uiUnluckyNotice.Show(true);
        game.Ui.uiUnluckyNotice.txtCoin.Text = "250";
    }

    /// <summary>
    /// Gives each house piece the same number of stars, then enters the house from the menu. With
    /// the default of no coins, a press on Buy leads to the not-enough state; house-upgrade passes
    /// 900 to get past it.
    /// </summary>
    private static Play InHouse(int stars, int coins = 0) => Play.FromMenu(() =>
    {
        // The save is written inside the function given to FromMenu, and House is pressed only
        // afterwards, so the house opens on these values. Each piece has a key of its own, the
        // shared prefix followed by the enum member's name.
        PlayerDataManager.SetGold(coins);
        foreach (var piece in Enum.GetValues<TypeObjectHouse>())
            Prefs.SetInt(Helper.DATAOBJECTHOUSE + piece, stars);
    }).Press("House");
}
