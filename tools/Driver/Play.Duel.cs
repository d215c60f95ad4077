namespace Pitch.Driver;

// The duel, to which no menu leads.
public sealed partial class Play
{
    public static Enemy DuelOpponent => LevelManager.instance.enemies[0];

    /// <summary>A duel at its face-off.</summary>
    public static Play InDuel(int backdrop = 0, Action? prepare = null, Launch? launch = null)
    {
        var game = FromMenu(prepare, launch);
        game.Ui.UiMainMenu.Show(false);
        Game.gameMode = GameMode.MULTI;
        Game.ReplaceContentScene(BuildList.FirstDuel + backdrop);
        return game.Until<UiPvpLobby>();
    }

    /// <summary>Before a launch, which would otherwise unlock the starting ball and so equip it.</summary>
    public static void EquipBall(int id)
    {
        PlayerDataManager.SetUnlockSkin(TypeEquipment.Ball, 0);
        PlayerDataManager.SetUnlockSkin(TypeEquipment.Ball, id);
    }

    public Play UntilDuelTurn()
    {
        while (Until(() => Ad != null || (Shows<UiPlayerTurn>() && Runtime.Cover == null), "the player's turn").Ad != null)
            SitThroughAds();
        return Wait(0.5f);
    }

    /// <summary>A lob that comes down on the opponent.</summary>
    public Play HitOpponent() => UntilDuelTurn().Kick(45, 0.625f);

    public Play WinDuel() => HitOpponent().HitOpponent().HitOpponent().Until<UiWin>();

    /// <summary>No scene holds this screen, so it is put beside the others and opened.</summary>
    public Play OpenDuelLoseScreen(int gold)
    {
        var screen = Ui.UiWin.Node.Parent!.AddChild(DuelLoseLayout.Build().Node).Get<UiPvpLose>();
        screen.Show(true);
        screen.Init(gold);
        return this;
    }
}
