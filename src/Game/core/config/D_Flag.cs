/*
 * Picks a competition's flags from three arrays; KOPA, and any value without a case of its own,
 * gets arrFlagKopa.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The team flags of each competition.</summary>
public sealed class D_Flag
{
    public required Sprite[] arrFlagKopa;
    public required Sprite[] arrFlagEuzo;
    public required Sprite[] arrFlagEuroClubs;

    public Sprite[] GetFlags(TypeCompetition competition) => competition switch
    {
        TypeCompetition.EUZO => arrFlagEuzo,
        TypeCompetition.CHAMPIONS_LEAGUE => arrFlagEuroClubs,
        _ => arrFlagKopa,
    };
}
