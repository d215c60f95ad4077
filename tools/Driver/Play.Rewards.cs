namespace Pitch.Driver;

// The ways to the reward screens.
public sealed partial class Play
{
    public Play OpenWheel() => Press(Ui.UiMainMenu.btnLuckyWheel).Wait(0.5f);

    /// <summary>Waits for the wheel to stop, and claims the item if it gave one.</summary>
    public Play FinishSpin() =>
        Until(() => Ui.LuckeyWheel.btnBack.IsInteractable).Shows<PopupRewardEndGame>() ? Press("Claim") : this;

    /// <summary>No scene holds this popup, so it is put beside the other screens.</summary>
    public PopupShowRewards AddRewardTrackPopup() =>
        Ui.UiWin.Node.Parent!.AddChild(RewardProgressLayout.BuildPopup().Node).Get<PopupShowRewards>();
}
