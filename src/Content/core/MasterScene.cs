using static CameraController;

namespace Pitch.Content;

/// <summary>The scene that stays for the whole run: the managers, the cameras and every screen.</summary>
internal static class MasterScene
{
    private const float CameraDistance = 13;

    public static Node Build()
    {
        var scene = new Node("Master");
        scene.Add(new PlayerDataManager
        {
            DataTexture = Catalogue.Icons,
            DataTextureSkin = Catalogue.Looks,
            dataShopSkin = Catalogue.Shop,
            DataRewardEndGame = RewardTables.EndGame,
            DataLuckyWheel = RewardTables.Wheel,
        });
        var cameras = AddCameras(scene);
        var celebration = AddStorage(scene);
        scene.AddChild(SoundTemplate.Build());
        ServiceObjects.AddToMaster(scene);
        var aimingShake = scene.Add(new CameraShake { Amplitude = 4, Duration = 0.3f });
        var game = scene.Add(new GameManager
        {
            levelConstraint = new LevelConstraint { startIndexes = [BuildList.FirstLevel, BuildList.FirstDuel] },
            lobbySceneIndex = BuildList.Lobby,
            pvpSceneIndex = BuildList.Versus,
            // Serves both as the first level number past the campaign and as the last level's build index.
            maxSingleLevel = BuildList.LevelCount + 1,
            mainCamera = cameras,
            feelManager = scene.Add(new FeelManager { arrFeedbacks = [aimingShake] }),
            configer = scene.Add(new Configer { dataConfig = GameConfig.Config }),
            uiController = Screens.AddTo(scene, cameras.MiniMapCam),
        });
        // Part of the win screen, so that whatever opens over that screen covers the confetti too.
        game.uiController.UiWin.Node.AddChild(celebration);
        return scene;
    }

    private static CameraController AddCameras(Node scene)
    {
        var main = Lens("Main camera", isOn: true);
        return main.Add(new CameraController
        {
            camera = main.Add(new Camera { IsMain = true, Background = Palette.Ink }),
            minimapCam = Lens("Minimap camera", isOn: false).Add(new Camera { Sees = Views.Minimap }),
            dictCam = Enum.GetValues<TypeCamera>()
                .ToDictionary(type => type, type => Lens($"{type}", isOn: false).Add(new VirtualCamera())),
            defaultBgColor = Palette.Ink,
        });

        Node Lens(string name, bool isOn) => scene.AddChild(new Node(name) { LocalDepth = -CameraDistance, IsOn = isOn });
    }

    /// <summary>Returns the win celebration, which still needs a screen to show on.</summary>
    private static Node AddStorage(Node scene)
    {
        var win = ScreenEffects.Win();
        win.IsOn = false;
        scene.Add(new EffectStock());
        scene.AddChild("Pooled objects").Add(new PrefabStorage
        {
            fxWinPrefab = win,
            OutlineSprite = new Material { Floats = { [Material.Glow] = 0.12f } },
        });
        return win;
    }
}
