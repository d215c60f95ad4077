/*
 * Builds the "PvpChooseTeam" screen and returns the UiPvpChooseTeam attached to it.
 */
namespace Pitch.Content;

// OUTLINE
public static class PvpChooseTeamLayout
{
    public static UiPvpChooseTeam Build() => Widgets.Screen("PvpChooseTeam").Add(new UiPvpChooseTeam());
}
