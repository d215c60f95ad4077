/*
 * Plays the close of a match once its result is known. OnEnter dismisses the in-game and booster
 * screens, swaps the stadium loop for the whistle, counts the match as played and starts CloseIn
 * with the result. CloseIn moves the camera, shrinks the player if needed, and only then hands the
 * result to OpenResult, which picks the screen.
 */
using static Kestrel.ZorbinVudeze.PvpGameplayManager;
using static SoundManager;

namespace Kestrel.ZorbinVudeze;

/// <summary>Counts the match, closes in on the player and opens the screen of the result.</summary>
public sealed class Pvp_EndgameState(Pvp_GameplayContext context, GameplayState key) : Pvp_State(context, key)
{
    private const float CloseInSeconds = 2;
    private const float ShrinkSeconds = 1;

    public override void OnEnter()
    {
        Ui.UiPvpIngame.OnBackPressed();
        Ui.UiPvpBooster.OnBackPressed();
        SoundManager.Instance.StopSound(GameSound.STD_LOOP);
        SoundManager.Instance.PlayFxSound(GameSound.FT_WHISTLE);
        PlayerDataManager.SetNumberOfPlayPvp(1);
        Analytics.LogEventByName("pvp_played_");
        Match.StartRoutine(CloseIn(Match.LevelResult));
    }

    private IEnumerator<Wait> CloseIn(LevelResult levelResult)
    {
        yield return Wait.NextFrame;
        Vector3 offset = Match.DataConfig.endgamePlayerFocusOffset;
        // Aside toward his own goal, so that it stands in the picture whole rather than cut off at the edge.
        float aside = offset.X * MathF.Sign(Match.playerGoal.Node.Position.X - player.Node.Position.X);
        Match.MoveCamera(player.Node.Position + new Vector2(aside, 0), offset.Y, offset.Z, CloseInSeconds, Ease.InBack);
        // Lasts as long as the camera move, so the shrinking starts once the camera has arrived.
        yield return Yielders.Get(CloseInSeconds);
        if (player.Sizer.CurrentTypeSize != TypeSize.SHORT)
        {
            player.Sizer.ChangeType(TypeSize.SHORT);
            yield return Yielders.Get(ShrinkSeconds);
        }
        OpenResult(levelResult);
        SoundManager.Instance.PlayFxSound(levelResult);
    }

    private void OpenResult(LevelResult levelResult)
    {
        switch (levelResult)
        {
            case LevelResult.Failed:
                // Failed stands for a draw here. The division is between integers, so a stake of
                // 25 gives back 12, and Open itself credits the gold.
                Ui.UiPvpDraw.Open(Ui.UiPlayPvp.CurrentBetOption.goldAmount / 2);
                break;
            case LevelResult.Lose:
                player.BallerAnimation.TriggerLoseAnim();
                Ui.UiPvpLose.Show(true);
                break;
            case LevelResult.Win:
                player.BallerAnimation.TriggerWinAnim();
                PlayerDataManager.IncreaseNumberOfWinPvp();
                Analytics.LogEventByName("pvp_won_");
                Ui.OpenUiPvpWin();
                break;
        }
    }
}
