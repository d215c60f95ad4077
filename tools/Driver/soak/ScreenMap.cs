/*
 * Gives names to the nodes of one launch's screens, and tells which of them are showing and
 * whether they may show in the present scene. The constructor names the screens and overlays that
 * exist at launch, and the two Find methods add popups as they come to be made. The referee makes
 * a new map for each launch, calls FindNewPopups in each frame that it examines, and then compares
 * Shown with BelongsHere. Names are only ever added, so Shown leaves out what is not active.
 */
namespace Pitch.Driver;

/// <summary>The screens of one launch, and for each that the menus lead to, the scenes over which it may show.</summary>
internal sealed class ScreenMap
{
    /// <summary>
    /// Flattens the groups into one entry for each name. A name listed in two groups would make
    /// ToDictionary throw, so a screen with several homes needs a group whose places are combined.
    /// </summary>
    private static readonly Dictionary<string, Places> Homes = new (Places Where, string[] Names)[]
    {
        (Places.Lobby,
        [
            nameof(UiMainMenu), nameof(UiSelectMode), nameof(UiFindingTimer), nameof(UISetting), nameof(UiProfile),
            nameof(House), nameof(LuckyWheel), nameof(PopupRewardEndGame), nameof(UIIdleReward),
            "tutorial 1", "tutorial 2", "tutorial 5", "tutorial 6",
        ]),
        (Places.Level, [nameof(UiChooseTeam), nameof(UiMainLobby), nameof(UiSingleInGame), nameof(UiWin), nameof(UiPlayPvp)]),
        (Places.Match,
        [
            nameof(UiPvpLobby), nameof(UiPvpChooseTeam), nameof(UiPvpIngame), nameof(UiPvpTimer), nameof(UiPlayerTurn),
            nameof(UiEnemyTurn), nameof(UiPlayerInfo), nameof(UiPvpBooster), nameof(Ui_PvpWin), nameof(Ui_PvpLose),
            nameof(Ui_PvpDraw), "minimap",
        ]),
        (Places.Lobby | Places.Level, [nameof(ShopCharacter), nameof(UiDailyReward), nameof(UiForceAdSaving)]),
        (Places.Level | Places.Match, ["goal banner"]),
        (Places.All, [nameof(UiNotEnough), nameof(PopupRateGame), nameof(PopupDialogCanvas), nameof(WaitingCanvas)]),
    }.SelectMany(home => home.Names, (home, name) => KeyValuePair.Create(name, home.Where)).ToDictionary();

    private readonly Dictionary<Node, string> names = [];
    private int popupsMade;

    public ScreenMap(UiController ui)
    {
        // These two only hold what is switched on and off inside them.
        foreach (var screen in Scenes.FindAll<UICanvas>().Except([ui.uiTutorial, ui.UiPopupBanner]))
            names[screen.Node] = screen.GetType().Name;
        var tutorial = ui.uiTutorial;
        Node[] overlays =
        [
            tutorial.tutorial_1, tutorial.tutorial_2, tutorial.tutorial_3,
            tutorial.tutorial_4, tutorial.tutorial_5, tutorial.tutorial_6,
        ];
        foreach (var (index, overlay) in overlays.Index())
            names[overlay] = $"tutorial {index + 1}";
        (names[ui.minimap], names[ui.PopupGoal]) = ("minimap", "goal banner");
    }

    public static IReadOnlyCollection<string> LedTo => Homes.Keys;

    /// <summary>
    /// The upper bound is exclusive: the first duel's index is no level. An index that matches
    /// nothing gives None, and then no screen belongs.
    /// </summary>
    public static Places Here => Scenes.Loaded[^1].BuildIndex switch
    {
        BuildList.Lobby => Places.Lobby,
        BuildList.Versus => Places.Match,
        >= BuildList.FirstLevel and < BuildList.FirstDuel => Places.Level,
        _ => Places.None,
    };

    /// <summary>
    /// Evaluated anew each time it is enumerated, so a caller that wants to compare over time must
    /// copy it.
    /// </summary>
    public IEnumerable<string> Shown => names.Where(screen => screen.Key.IsActive).Select(screen => screen.Value);

    /// <summary>
    /// A screen at home in Lobby | Level passes in a level, and in a match the &amp; leaves None. A
    /// name missing from Homes, such as "tutorial 3", has None and belongs nowhere.
    /// </summary>
    public static bool BelongsHere(string screen) => (Homes.GetValueOrDefault(screen) & Here) != Places.None;

    /// <summary>Looks for popups as soon as one is made: a quick hand may close the first showing before the next look.</summary>
    public void FindNewPopups()
    {
        // Counting three flags is cheap enough for every frame, and the walk over all components
        // is made only when the count changes.
        int made = (PopupRateGame.Instantiated ? 1 : 0) + (PopupDialogCanvas.Instantiated ? 1 : 0) + (WaitingCanvas.Instantiated ? 1 : 0);
        if (made != popupsMade)
            FindPopups();
        popupsMade = made;
    }

    /// <summary>Popups are made when they are first needed.</summary>
    public void FindPopups()
    {
        var popups = Scenes.FindAll<Component>().Where(found => found is PopupRateGame or PopupDialogCanvas or WaitingCanvas);
        // Finding a popup again just writes the same name over itself.
        foreach (var popup in popups)
            names[popup.Node] = popup.GetType().Name;
    }
}
