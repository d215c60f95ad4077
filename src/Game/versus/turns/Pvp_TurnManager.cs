namespace Kestrel.ZorbinVudeze;

/// <summary>Whose turn it is. Its other half keeps the turn clock and the match clock.</summary>
public sealed partial class Pvp_TurnManager : Component
{
    private bool isTransitioning;
    private TypeTurn prevTurn;
    private TypeTurn currentTurn;
    private PvpGameplayManager gameplayManager = null!;

    public event Action<TypeTurn>? OnTurnEnter;

    public event Action<TypeTurn>? OnTurnExit;

    public event Action<TypeTurn>? OnTurnUpdate;

    public enum TypeTurn
    {
        /// <summary>A kicked ball is in play.</summary>
        WAIT,
        PLAYER,

        /// <summary>Between turns: nobody acts.</summary>
        EMPTY,
        ENEMY,
    }

    /// <summary>The side that kicked last.</summary>
    public TypeTurn PrevTurn => prevTurn;

    public TypeTurn CurrentTurn => currentTurn;

    public Pvp_Character LastKicker => prevTurn == TypeTurn.PLAYER ? gameplayManager.player : gameplayManager.enemy;

    public void Init()
    {
        gameplayManager = PvpGameplayManager.Instance;
        timeEachMatch = gameplayManager.DataConfig.timeEachMatch;
        isMatchCounting = isInit = true;
    }

    public void InitializeTurn(TypeTurn typeTurn)
    {
        (prevTurn, currentTurn) = (TypeTurn.PLAYER, typeTurn);
        OnTurnEnter?.Invoke(typeTurn);
    }

    public void ChangeTurn(TypeTurn typeTurn)
    {
        isTransitioning = true;
        OnTurnExit?.Invoke(currentTurn);
        currentTurn = typeTurn;
        OnTurnEnter?.Invoke(typeTurn);
        isTransitioning = false;
    }

    public void SetPrevTurn(TypeTurn typeTurn) => prevTurn = typeTurn;

    /// <summary>The side whose turn it is has kicked.</summary>
    public void WatchKick()
    {
        SetPrevTurn(currentTurn);
        ChangeTurn(TypeTurn.WAIT);
    }

    /// <summary>A kick ends once: of a goal, the boundary and the ball's rest, only the first to ask is answered true.</summary>
    public bool TryEndKick()
    {
        if (currentTurn != TypeTurn.WAIT)
            return false;
        ChangeTurn(TypeTurn.EMPTY);
        return true;
    }

    /// <summary>Gives the turn to the side that did not kick last, unless the match has ended meanwhile.</summary>
    public void HandOver()
    {
        if (gameplayManager.IsInGame)
            ChangeTurn(prevTurn == TypeTurn.PLAYER ? TypeTurn.ENEMY : TypeTurn.PLAYER);
    }

    public void UpdateInGame()
    {
        if (isTransitioning)
            return;
        OnTurnUpdate?.Invoke(currentTurn);
        UpdateTimer();
    }
}
