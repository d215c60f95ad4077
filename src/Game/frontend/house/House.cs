/// <summary>The room that the player furnishes, star by star.</summary>
public sealed class House : UICanvas
{
    public static readonly Vector2 BackgroundButtonPlace = new(570, 1664);
    /// <summary>
    /// An index into itemHouses, which therefore needs at least five pieces.
    /// </summary>
    private const int FirstOffer = 4;

    public required List<ItemHouse> itemHouses;
    public required DataHouse DataHouse;
    public required Button _buttonBackGround;

    public void Open()
    {
        itemHouses.ForEach(item => item.SetFalseOuline());
        SoundManager.Instance.PlaySoundButton();
        GameManager.Instance.UiController.UiBackGruond.Init();
        _buttonBackGround.Node.LocalPosition = BackgroundButtonPlace;
        // The pieces load their saved stars before the room is shown, so no stale look appears.
        Init();
        Show(true, true);
    }

    public void Init()
    {
        itemHouses.ForEach(item => item.Init(DataHouse));
        // The opening offer must follow the Init of the pieces, since that sets up the data it
        // reads and closes any offer. FirstTapHouse then records the visit.
        if (PlayerDataManager.GetFirstTapToHouse() <= 0)
            itemHouses[FirstOffer].FirstTapHouse();
    }

    /// <summary>
    /// Closes whatever offer is open. A piece also calls this before it opens its own, so that only
    /// one is open at a time.
    /// </summary>
    public void OnClickBackGround() => itemHouses.ForEach(item => item.OnClickBackGround());

    public override void OnBackPressed()
    {
        base.OnBackPressed();
        SoundManager.Instance.PlaySoundButton();
    }

    protected override void OnStart() => _buttonBackGround.Clicked += OnClickBackGround;
}
