/*
 * Settles the two goal flags and then hands the match over to the camera tour. Showing the screen
 * deals the picker and flags both goals; StartWith puts the final flag on the player's goal and
 * calls IntroduceMap. The arena must already be built, because the goals belong to it.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The picker of team flags before a match. It flags both goals, and ends in the camera's tour.</summary>
public sealed class UiPvpChooseTeam : UICanvas
{
    public required TeamPicker picker;

    private static PvpGameplayManager Match => PvpGameplayManager.Instance;

    public static TypeCompetition GetCompetition(int level) => TeamPicker.CompetitionAt(level);

    public override void Show(bool _isShown, bool isHideMain = true)
    {
        base.Show(_isShown, isHideMain);
        if (_isShown)
            Init();
    }

    public void StartWith(Sprite flag)
    {
        // A call after the screen has closed is dropped, so one choice does not start two tours.
        if (!IsShow)
            return;
        OnBackPressed();
        Match.playerGoal.GoalFlag.ChangeFlag(flag);
        Match.IntroduceMap();
    }

    protected override void OnStart() => picker.btnNoThanks.Clicked += OnClickBtnNoThanks;

    private void Init()
    {
        picker.Deal();
        Match.playerGoal.GoalFlag.ChangeFlag(picker.currentFlag);
        Match.enemyGoal.GoalFlag.ChangeFlag(picker.rivalFlag);
    }

    private void OnClickBtnNoThanks()
    {
        SoundManager.Instance.PlaySoundButton();
        StartWith(picker.currentFlag);
        KestrelAdManager.ShowBannerCollab();
    }
}
