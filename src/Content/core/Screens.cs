/*
 * Builds the screens once, while the master scene is being made, and hands them to one
 * UiController that the game manager keeps. Three overlay canvases set the coarse layering: below,
 * among and above the screens. Within a canvas, the order in which children are added sets what
 * covers what, so the order of the statements and of the initialiser's entries matters. Put
 * attaches a screen and passes it on, which lets one expression both place it and fill its
 * property.
 */
namespace Pitch.Content;

/// <summary>Every screen of the master scene, each on the canvas where it belongs.</summary>
internal static class Screens
{
    /// <summary>
    /// The minimap's camera has to exist before this call, since the minimap is built round it;
    /// MasterScene therefore adds its cameras first.
    /// </summary>
    public static UiController AddTo(Node scene, Camera minimapCamera)
    {
        var below = scene.AddChild(Widgets.Overlay("Below the screens", CanvasOrder.BelowScreens));
        var screens = scene.AddChild(Widgets.Overlay("Screens", CanvasOrder.Screens));
        var above = scene.AddChild(Widgets.Overlay("Above the screens", CanvasOrder.AboveScreens));
        // Attached before the initialiser runs, so the house is the first child of this canvas and
        // the other screens come after it. Its background is also looked up below with [0], which
        // throws if the house holds none.
        var house = Put(screens, HouseLayout.Build());
        // Built early but attached late: both indicators need the banners' parts when they are
        // built, yet must be added to the canvas before the banners to lie under them.
        var banners = PopupBannerLayout.Build();
        // A snapshot taken once and shared by both indicators. A StaysInView that joins the
        // banners after this line is not in it.
        StaysInView[] praise = [.. banners.Node.FindAllBelow<StaysInView>()];
        // C# runs these entries from top to bottom, so moving one also moves its screen among its
        // canvas's children. For example, the canvas above receives the not-enough notice, then
        // the tutorial, then the loading picture and overlay, which AddLoading attaches by itself
        // without Put.
        return scene.Add(new UiController
        {
            minimap = below.AddChild(Minimap.Build(minimapCamera)),
            PopupGoal = below.AddChild(GoalBannerLayout.Build()),
            UiNotEnough = Put(above, NotEnoughLayout.Build()),
            UiPopupAddBall = Put(screens, AddBallLayout.Build()),
            UiChooseTeam = Put(screens, TeamPickerLayout.BuildCampaign()),
            UiPvpChooseTeam = Put(screens, TeamPickerLayout.BuildVersus()),
            UiPvpBooster = Put(screens, PvpBoosterLayout.Build()),
            UiPvpWin = Put(screens, MatchResultLayout.BuildWin()),
            UiPvpLose = Put(screens, MatchResultLayout.BuildLose()),
            UiPvpDraw = Put(screens, MatchResultLayout.BuildDraw()),
            UiPlayPvp = Put(screens, StakeLayout.Build()),
            UiDailyReward = Put(screens, DailyRewardLayout.Build()),
            UiForceAdSaving = Put(screens, MilestonesLayout.Build()),
            UiMainLobby = Put(screens, LobbyDisplayLayout.Build()),
            UiLose = Put(screens, LoseLayout.Build()),
            UiWin = Put(screens, WinLayout.Build()),
            UiOutOfAmmo = Put(screens, OutOfBallsLayout.Build()),
            UiMainMenu = Put(screens, MainMenuLayout.Build()),
            UiSelectMode = Put(screens, SelectModeLayout.Build()),
            UiSetting = Put(screens, SettingsLayout.Build()),
            UiSettingInGame = Put(screens, InGameSettingsLayout.Build()),
            UiSingleInGame = Put(screens, InLevelDisplayLayout.Build()),
            UiFindingTimer = Put(screens, FindingLayout.Build()),
            UiPvpLobby = Put(screens, FaceOffLayout.Build()),
            UiPvpIngame = Put(screens, MatchDisplayLayout.Build()),
            UiPlayerInfo = Put(screens, PlayerInfoLayout.Build()),
            UiPvpTimer = Put(screens, MatchDisplayLayout.BuildClock()),
            UiPlayerTurn = Put(screens, TurnBannerLayout.BuildPlayer()),
            UiEnemyTurn = Put(screens, TurnBannerLayout.BuildEnemy()),
            // The markers lie under the banners that praise a kick, and make way for them; both under every screen.
            UiPlayerIndicator = Put(below, IndicatorLayout.BuildPlayer(praise)),
            UiEnemyIndicator = Put(below, IndicatorLayout.BuildEnemy(praise)),
            UiPopupBanner = Put(below, banners),
            PopupRewardEndGame = Put(screens, RewardDialogLayout.Build()),
            PopupChestKey = Put(screens, ChestsLayout.Build()),
            LuckeyWheel = Put(screens, LuckyWheelLayout.Build()),
            ShopCharater = Put(screens, ShopLayout.Build()),
            rewardEndgameProgress = Put(screens, RewardProgressLayout.Build()),
            uiIdleReward = Put(screens, GiftLayout.Build()),
            uiUnluckyNotice = Put(screens, UnluckyNoticeLayout.Build()),
            uiProfile = Put(screens, ProfileLayout.Build()),
            uiPopupShopEndGame = Put(screens, EndGameShopLayout.Build()),
            uiTutorial = Put(above, TutorialLayout.Build()),
            House = house,
            UiBackGruond = house.Node.FindAllBelow<UiBackGruond>()[0],
            Loading = OverlayLayouts.AddLoading(above),
        });
    }

    /// <summary>
    /// Returns the screen with its own type, where AddChild would give back only a node, so that
    /// the result can go straight into a typed property of the controller.
    /// </summary>
    private static T Put<T>(Node canvas, T screen)
        where T : UICanvas
    {
        canvas.AddChild(screen.Node);
        return screen;
    }
}
