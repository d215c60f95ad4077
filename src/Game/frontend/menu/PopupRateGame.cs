/// <summary>Asks for a rating; full marks lead on to the platform's review flow.</summary>
[Singleton("Popup/PopupRateGame", true)]
public sealed class PopupRateGame : SingletonOverlay<PopupRateGame>
{
    public const int FullMarks = 5;
    private const float ReviewTimeout = 15;

    public required Button btnConfirm;
    public required Button btnNoThanks;
    public required List<Button> listBtnStar;
    public required List<Image> listImgStar;

    /// <summary>The empty star, then the full one.</summary>
    public required List<Sprite> listSprStar;

    /// <summary>
    /// The rating picked so far, 0 before a star is touched. Confirm decides by it.
    /// </summary>
    private int star;

    public void Show()
    {
        Node.IsOn = isShow = true;
        (btnConfirm.Node.IsOn, btnNoThanks.Node.IsOn) = (false, true);
    }

    /// <summary>Leaves <c>isShow</c> set: here it means that the prompt has been shown in this run.</summary>
    public override void Hide()
    {
        Node.IsOn = false;
        SoundManager.Instance.PlaySoundButton();
    }

    /// <summary>
    /// Counts from 1, as wired in OnStart, so the index is also the number of stars. A choice swaps
    /// the refusal button for the confirm button.
    /// </summary>
    public void OnClickStar(int index)
    {
        SetStars(index);
        SoundManager.Instance.PlaySoundButton();
        (btnConfirm.Node.IsOn, btnNoThanks.Node.IsOn) = (true, false);
    }

    public void Confirm()
    {
        // Anything below five just closes the prompt. Hide plays the button sound itself, hence
        // the early return before the one below.
        if (star < FullMarks)
        {
            Hide();
            return;
        }

        StartRoutine(Review());
        SoundManager.Instance.PlaySoundButton();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnConfirm.Clicked += Confirm;
        btnNoThanks.Clicked += Hide;
    }

    protected override void OnStart()
    {
        foreach (var (index, button) in listBtnStar.Index())
            button.Clicked += () => OnClickStar(index + 1);
        SetStars(0);
    }

    private void SetStars(int count)
    {
        star = count;
        // A count of 3 fills images 0 to 2 and empties the rest, so lowering the rating works as
        // well as raising it.
        for (int i = 0; i < listImgStar.Count; i++)
            listImgStar[i].Sprite = listSprStar[i < count ? 1 : 0];
    }

    private IEnumerator<Wait> Review()
    {
        WaitingCanvas.Instance.Show("", null, ReviewTimeout);
        var operation = Kit.Review.RequestTicket();
        // The lambda captures the variable and not its present value. Once operation is reassigned
        // to the launch below, this same wait watches the launch, so keep both steps in one
        // variable.
        var done = Wait.Until(() => operation.IsDone);
        yield return done;
        if (operation.Error == ReviewError.None)
        {
            operation = Kit.Review.Launch(operation.Ticket);
            yield return done;
        }

        // Reports a failure of either step, since operation holds whichever ran last. Both
        // outcomes go on to close the waiting screen and the prompt.
        if (operation.Error != ReviewError.None)
            Log.Info($"{operation.Error}");
        WaitingCanvas.Instance.Hide();
        // Switched off directly because Hide would play the button sound a second time; Confirm
        // has already played it.
        Node.IsOn = false;
    }
}
