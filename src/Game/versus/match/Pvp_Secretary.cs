/*
 * Adds up both sides' goals and judges them in two ways: DecideResult compares the scores, while
 * the two checks ask whether a side has reached amountToWin.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Keeps the score.</summary>
public sealed class Pvp_Secretary : Component
{
    public int amountToWin = 3;
    public int playerScore;
    public int enemyScore;

    public void Init() => playerScore = enemyScore = 0;

    public void IncreaseScore(Owner owner, int amount)
    {
        // Every owner other than PLAYER scores for the enemy.
        if (owner == Owner.PLAYER)
            playerScore += amount;
        else
            enemyScore += amount;
        if (playerScore + enemyScore > 0)
            PvpGameplayManager.Instance.LevelManager.Stadium.ToggleFxBlink(true);
        GameManager.Instance.UiController.UiPvpIngame.UpdateScore();
    }

    /// <summary>A draw is <see cref="LevelResult.Failed"/>.</summary>
    public LevelResult DecideResult() => playerScore.CompareTo(enemyScore) switch
    {
        > 0 => LevelResult.Win,
        0 => LevelResult.Failed,
        _ => LevelResult.Lose,
    };

    /// <summary>
    /// At the default of 3, a score of 2 to 1 is no win here, though DecideResult calls it one.
    /// </summary>
    public bool CheckIfPlayerWin() => playerScore >= amountToWin;

    public bool CheckIfPlayerLose() => enemyScore >= amountToWin;
}
