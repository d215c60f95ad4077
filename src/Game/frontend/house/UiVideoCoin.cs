/// <summary>The balloon that drifts over the house and pays coins for a video, a limited number of times.</summary>
public sealed class UiVideoCoin : Component
{
    private const float RestSeconds = 0.3f;
    private const float DriftSeconds = 1.3f;
    private const float StepPerFrame = 1;

    private static readonly Rect CycleTargets = new(new(-250, -300), new(150, 200));
    private static readonly Rect ArrivalTargets = new(new(-200, -200), new(150, 250));

    /// <summary>How far from its starting place the balloon can drift.</summary>
    public static Rect Reach => CycleTargets.Union(ArrivalTargets);

    public required int _coinAddFirst;

    /// <summary>What each video watched adds to the next reward.</summary>
    public required int _coinTruMoiLanXem;
    public required int _maxNumberWatch;
    public required Label _coinAdd;
    public required Node _objectVideoAddCoin;
    public required Button _buttonBalloon;
    public required Button _buttonVideo;

    /// <summary>
    /// What the next video pays. ShowOffer recomputes it from the saved watch count, so the label
    /// and the payout use the same number.
    /// </summary>
    private int _coinAddReal;
    private bool isBeginMove;
    private Vector2 firstlocalPos;
    private Vector2 randomlocalPos;

    public void Init()
    {
        _buttonBalloon.Clicked += OnClickVideoCoin;
        _buttonVideo.Clicked += OnClickVideoCoin;
        ShowOffer();
    }

    public void OnClickVideoCoin()
    {
        KestrelAdManager.ExplainFailure(AdManager.Instance.ShowAdsReward(OnReward, Helper.VIDEO_GOLD_HOUSE, true));
        SoundManager.Instance.PlaySoundButton();
    }

    public void OnReward()
    {
        // Pay first: ShowOffer below replaces _coinAddReal with the next, different reward, and
        // the player is owed the amount that was on the label.
        GameManager.Instance.Profile.AddGold(_coinAddReal, "Gold video House");
        PlayerDataManager.SetNumberWatchVideoShopHouse();
        SoundManager.Instance.PlaySoundReward();
        ShowOffer();
    }

    // Closing the house ends the routine, so every opening starts it anew.
    protected override void OnEnable() => StartRoutine(Drift());

    protected override void OnStart()
    {
        Init();
        // Taken once, before any target is chosen. Both target areas are offsets from this point
        // and not from where the balloon is, so the drift can't add up and carry it away.
        firstlocalPos = Node.LocalPosition;
    }

    protected override void OnUpdate()
    {
        // Reaching the target early picks another at once instead of hanging still until Drift
        // does so. The exact comparison relies on MoveTowards ending on the target itself.
        if (Node.LocalPosition == randomlocalPos)
            AimWithin(ArrivalTargets);
        if (isBeginMove)
            Node.LocalPosition = Maths.MoveTowards(new Vector3(Node.LocalPosition, 0), new(randomlocalPos, 0), StepPerFrame).XY();
    }

    private void ShowOffer()
    {
        // The clamp keeps a saved count outside the range from lowering the reward below the first
        // one or raising it past the last.
        int watched = Math.Clamp(PlayerDataManager.GetNumberWatchVideoShopHouse(), 0, _maxNumberWatch);
        // With a first reward of 100, a step of 50 and 2 videos watched, the offer is 100 + 50 * 2
        // = 200.
        _coinAddReal = _coinAddFirst + _coinTruMoiLanXem * watched;
        _coinAdd.Text = $"{_coinAddReal}";
        _objectVideoAddCoin.IsOn = watched < _maxNumberWatch;
    }

    private void AimWithin(Rect targets) => randomlocalPos = firstlocalPos + new Vector2(
        Dice.Effects.Range((int)targets.Min.X, (int)targets.Max.X),
        Dice.Effects.Range((int)targets.Min.Y, (int)targets.Max.Y));

    private IEnumerator<Wait> Drift()
    {
        while (true)
        {
            yield return Yielders.Get(RestSeconds);
            // Never cleared again, so the rest holds the balloon still only before its first move.
            // From then on the two waits just space the targets, one every 0.3 + 1.3 = 1.6
            // seconds.
            isBeginMove = true;
            yield return Yielders.Get(DriftSeconds);
            AimWithin(CycleTargets);
        }
    }
}
