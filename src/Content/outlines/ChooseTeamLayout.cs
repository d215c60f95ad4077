/*
 * Builds the "ChooseTeam" screen and returns its UiChooseTeam, not the node.
 */
namespace Pitch.Content;

// OUTLINE
public static class ChooseTeamLayout
{
    public static UiChooseTeam Build() => Widgets.Screen("ChooseTeam").Add(new UiChooseTeam());
}
