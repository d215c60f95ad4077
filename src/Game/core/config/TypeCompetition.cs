namespace Kestrel.ZorbinVudeze;

/// <summary>The competition whose title and flags a level or a match shows.</summary>
public enum TypeCompetition
{
    EUZO,
    KOPA,
    CHAMPIONS_LEAGUE,
}
