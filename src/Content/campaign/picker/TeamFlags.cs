/*
 * Collects the flag sprites of three competitions, twelve teams each, in one D_Flag that is made
 * once and shared.
 */
namespace Pitch.Content;

/// <summary>The teams of the three competitions.</summary>
public static class TeamFlags
{
    public static D_Flag All { get; } = new()
    {
        arrFlagEuzo = Named(
            "belgium", "croatia", "denmark", "england", "france", "germany",
            "italy", "netherlands", "portugal", "spain", "sweden", "switzerland"),
        arrFlagKopa = Named(
            "argentina", "brazil", "canada", "chile", "colombia", "costa_rica",
            "jamaica", "mexico", "panama", "peru", "uruguay", "usa"),
        arrFlagEuroClubs = Named(
            "club_anchors", "club_bees", "club_bolts", "club_comets", "club_crowns", "club_flames",
            "club_foxes", "club_oaks", "club_owls", "club_peaks", "club_sharks", "club_towers"),
    };

    /// <summary>
    /// Keeps the order of the names, each of which has to match art under flags/, the folder that
    /// the wardrobe's flags use too.
    /// </summary>
    private static Sprite[] Named(params string[] teams) => [.. teams.Select(team => Art.Get($"flags/{team}"))];
}
