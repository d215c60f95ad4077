/// <summary>Newcomers get the result screens' offers for nothing.</summary>
internal static class VideoPolicy
{
    /// <summary>Whether an offer costs a video. Outside a level or a duel there is no answer.</summary>
    public static bool? CostsVideo(int lastFreeLevel) => GameManager.Instance.gameMode switch
    {
        GameMode.SINGLE => GameManager.Instance.DataLevel.DisplayLevel > lastFreeLevel,
        GameMode.MULTI => GameManager.Instance.DataLevel.GetNumberOfWins() != 0,
        _ => null,
    };
}
