/*
 * Plays out a short search as a clock that counts up to a random length. Show draws the length and
 * OnUpdate adds frame time until it is reached, then closes the screen, stops the music and loads
 * the level. Cancelling closes it too, but goes back to the mode select.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The mode select's search for an opponent. After a second or two it loads the current campaign level.</summary>
public sealed class UiFindingTimer : UICanvas
{
    private const int ShortestSearch = 1;
    private const int LongestSearch = 2;

    public required Button btnCancel;
    public required ClockLabel timer;

    private float timeValue;
    private float timeCap;
    private bool isTimerRunning;

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        // Showing a search that is already running keeps its clock and length. The draw excludes
        // its upper bound, so 1 to 2 + 1 gives 1 or 2 seconds.
        if (_isShown && !isTimerRunning)
        {
            (timeValue, timeCap) = (0, Dice.Game.Range(ShortestSearch, LongestSearch + 1));
            UpdateTimerDisplay(0);
        }
        isTimerRunning = _isShown;
    }

    public void UpdateTimerDisplay(float timeToDisplay) => timer.ShowMinutes(timeToDisplay);

    protected override void OnStart() => btnCancel.Clicked += OnClickBtnCancel;

    protected override void OnUpdate()
    {
        if (timeValue < timeCap)
        {
            timeValue += Clock.Delta;
            UpdateTimerDisplay(timeValue);
            return;
        }
        OnBackPressed();
        SoundManager.Instance.StopSound(SoundManager.GameSound.BGM);
        GameManager.Instance.LoadLevel();
    }

    private void OnClickBtnCancel()
    {
        SoundManager.Instance.PlaySoundButton();
        // The mode is undecided again before the mode select reopens.
        GameManager.Instance.gameMode = GameMode.DECIDING;
        OnBackPressed();
        GameManager.Instance.UiController.UiSelectMode.Show(true);
    }
}
