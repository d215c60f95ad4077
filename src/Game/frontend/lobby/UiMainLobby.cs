/// <summary>The display over a campaign level before its first touch, with a hand that shows how to kick.</summary>
public sealed partial class UiMainLobby : UICanvas
{
    private const float HandEndX = -150;
    private const float PressSeconds = 0.4f;
    private const float DragSeconds = 1;
    private const float FadeSeconds = 0.3f;
    private const float HoldSeconds = 0.25f;
    private const float RestSeconds = 0.5f;

    public required LevelHeading heading;
    public required SideButtons sideButtons;
    /// <summary>Holds the hand and the line, and mirrors them for a kicker who faces left.</summary>
    public required Node dragHint;
    public required Node handInstuctor;
    public required Image instructionLine;
    public bool isShowingTut;
    private Tween? sequence;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        if (_isShown)
            Init();
    }

    public void Init()
    {
        heading.Refresh();
        sideButtons.Init();
        isShowingTut = handInstuctor.IsOn = instructionLine.Node.IsOn = true;
        // Following the hand pulls away from where he faces, and so kicks the way he faces.
        dragHint.Yaw = SingleLobbyManager.instance.Player.isFacingRight ? 0 : 180;
        TutorialDrag();
    }

    public void RefreshNoti() => sideButtons.RefreshNoti();

    public void TutorialDrag()
    {
        var hand = handInstuctor.FindAllBelow<Image>()[0];
        hand.Color = Color.White.WithAlpha(0);
        sequence ??= new Sequence(Node)
            .Append(handInstuctor.TweenScale(1, PressSeconds))
            .Join(hand.TweenAlpha(1, FadeSeconds))
            .Append(handInstuctor.TweenLocalX(HandEndX, DragSeconds))
            .Join(instructionLine.TweenFill(1, DragSeconds))
            .AppendPause(HoldSeconds)
            .Join(hand.TweenAlpha(0, FadeSeconds))
            .Join(instructionLine.TweenAlpha(0, FadeSeconds))
            .AppendPause(RestSeconds)
            .Looping()
            .InLateUpdate();
        sequence.Restart();
    }

    public void StopTutorial() => sequence?.Rewind();

    /// <summary>Only from this display does the way to a match bring the banner with it.</summary>
    public void OnPlayPvp()
    {
        SideButtons.OnClickBtnVersus();
        KestrelAdManager.ShowBannerCollab();
    }

    protected override void OnStart() => sideButtons.onVersus = OnPlayPvp;
}
