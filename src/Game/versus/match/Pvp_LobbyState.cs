/*
 * Sets up the opponent and runs the introduction. OnEnter stores a name, hair and hair colour in
 * PlayerDataManager, fills the face-off screen and starts DelayIntro, which replaces that screen
 * with the team picker after FaceOffSeconds.
 */
using static Kestrel.ZorbinVudeze.PvpGameplayManager;

namespace Kestrel.ZorbinVudeze;

/// <summary>Invents an opponent, shows the face-off, and then the picker of team flags.</summary>
public sealed class Pvp_LobbyState(Pvp_GameplayContext context, GameplayState key) : Pvp_State(context, key)
{
    private const float FaceOffSeconds = 3;

    public override void OnEnter()
    {
        Analytics.LogEventByName("pvp_started_");
        // The name has to be stored before the next line reads it back, so that the label and the
        // saved data agree.
        PlayerDataManager.SetPvpEnemyName(Helper.DrawEnemyName());
        Ui.UiPvpLobby.enemyName.Text = PlayerDataManager.GetPvpEnemyName();
        Ui.UiPvpLobby.playerName.Text = UiPvpIngame.PlayerName;
        PlayerDataManager.SetPvpEnemyHairIndex(Match.DataTextureSkin.GetRandomSkinIndex(TypeEquipment.Hair));
        PlayerDataManager.SetPvpEnemyHairColorIndex(Match.VisualConfig.GetRandomColorIndex());
        Ui.UiPvpLobby.Show(true);
        Ui.OpenLoading(false);
        Match.StartRoutine(DelayIntro());
    }

    private static IEnumerator<Wait> DelayIntro()
    {
        yield return Wait.NextFrame;
        SoundManager.Instance.PlayFxSound(SoundManager.Other.Start_VS);
        yield return Yielders.Get(FaceOffSeconds);
        Ui.UiPvpLobby.Show(false);
        yield return Wait.NextFrame;
        Ui.UiPvpChooseTeam.Show(true);
    }
}
