/// <summary>The root of the lobby scene: its camera, backdrop and music, and the footballer who waits there.</summary>
public sealed class MainMenuManager : Component
{
    public const int LoweredView = 1;
    public const int LevelView = 2;
    public const float CameraDistance = 15;
    public const float CameraDrop = 7;
    private const float CameraSpeed = 15;
    private const float IdleSeconds = 10;
    private const float PastimeSeconds = 3;

    private static readonly PerRun<MainMenuManager> Current = new();

    public required SkeletonView skeletonAnimation;

    /// <summary>The idle first, then what he does now and then.</summary>
    public required List<AnimationClip> lstAnim;
    public required SkinChanger skinChanger;
    public required Baller_SkinChanger looks;
    public required Baller_BallVisual ball;
    public required SpriteView background;
    public required List<Sprite> listBG;
    public required Camera camera;

    /// <summary>Where the camera is heading: nowhere (0), <see cref="LoweredView"/> or <see cref="LevelView"/>.</summary>
    public int isCamMoved;

    private string? currentAnim;
    private CameraController cam = null!;

    /// <summary>None until the lobby has been loaded once.</summary>
    public static MainMenuManager? instance => Current.Value;

    /// <summary>Puts what is equipped on the footballer and his ball, if the lobby is there.</summary>
    public static void RefreshLooks()
    {
        if (instance is not { IsAlive: true } lobby)
            return;
        lobby.skinChanger.Init();
        lobby.looks.Refresh();
        lobby.ball.Refresh();
    }

    public void SetIsCamMoved(int value) => isCamMoved = value;

    public int GetIsCamMoved() => isCamMoved;

    public void SetAnimation(AnimationClip animation, bool loop, float timeScale)
    {
        if (animation.Name == currentAnim)
            return;
        skeletonAnimation.Play(animation, loop, timeScale);
        currentAnim = animation.Name;
    }

    public void InitBackGround(int level) => background.Sprite = level switch
    {
        <= 10 => listBG[0],
        <= 20 => listBG[2],
        <= 30 => listBG[1],
        <= 40 => listBG[0],
        <= 50 => listBG[1],
        _ => Dice.Game.Pick(listBG),
    };

    protected override void OnCreate()
    {
        Current.Value = this;
        cam = GameManager.Instance.MainCamera;
        cam.TakeViewOf(camera);
    }

    protected override void OnStart()
    {
        GameManager.Instance.DataLevel.SetLevel(LevelType.Normal);
        InitBackGround(GameManager.Instance.CurrentLevel);
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.BGM);
        RefreshLooks();
        isCamMoved = 0;
        StartRoutine(PassTheTime());
    }

    protected override void OnLateUpdate()
    {
        if (isCamMoved is LoweredView or LevelView)
            cam.MoveCamTowards(Vector2.Zero, isCamMoved == LoweredView ? -CameraDrop : 0, CameraDistance, CameraSpeed);
    }

    private IEnumerator<Wait> PassTheTime()
    {
        while (lstAnim.Count > 1)
        {
            yield return Yielders.Get(IdleSeconds);
            SetAnimation(lstAnim[Dice.Effects.Range(1, lstAnim.Count)], loop: true, timeScale: 1);
            yield return Yielders.Get(PastimeSeconds);
            SetAnimation(lstAnim[0], loop: true, timeScale: 1);
        }
    }
}
