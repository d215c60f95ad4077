/// <summary>The form of the reward dialog: claim only, or a video and a close button.</summary>
public enum TypeDialogReward
{
    LUCKY_WHEEL,
    END_GAME,
}
