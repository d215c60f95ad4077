/*
 * Runs each arena index below ArenaPlan.Count through a full match and through the pictures after
 * a win, a loss and a draw, so an added arena is covered without a new row. A last test hands
 * faulty JSON to ArenaPlan.Parse and checks the refusal.
 */
namespace Pitch.Tests;

/// <summary>The arenas' files, and a whole match in each.</summary>
public sealed class ArenaTests
{
    public static TheoryData<int> Arenas => [.. Enumerable.Range(0, ArenaPlan.Count)];

    [Theory]
    [MemberData(nameof(Arenas))]
    public void A_practised_player_finishes_a_match_and_is_paid_for_it(int arena)
    {
        // The index doubles as the seed, which gives each arena its own match.
        var match = MatchRecord.Of(arena, seed: arena);
        Assert.True(match.WasPaidRight);
        Assert.True(match.Player.Goals + match.Opponent.Goals > 0);
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void The_picture_behind_each_result_shows_every_part_of_a_goal_whole_or_not_at_all(int arena)
    {
        foreach (var (player, opponent) in (ReadOnlySpan<(int, int)>)[(1, 0), (0, 1), (1, 1)])
        {
            using var game = Play.InMatch(arena).EndMatchAt(player, opponent);
            var frame = new DrawnFrame();
            var parts = ((Pvp_Goal[])[Play.Match.playerGoal, Play.Match.enemyGoal])
                .SelectMany(goal => goal.Node.FindAllBelow<Image>()).Where(part => part.Node.IsActive).Select(part => part.Sprite!).Distinct();
            foreach (var part in parts)
            {
                // An area is cut when it overlaps the screen but one of its corners lies outside.
                // A part wholly off the screen passes.
                var cut = frame.AreasOf(part, Display.Bounds).Select(quad => quad.Area)
                    .Where(area => Display.Bounds.Overlaps(area) && !(Display.Bounds.Contains(area.Min) && Display.Bounds.Contains(area.Max)));
                Assert.False(cut.Any(), $"The edge cuts {part.Name} at {string.Join(", ", cut)} after {player}-{opponent}");
            }
        }
    }

    [Theory]
    [InlineData("""{ "stands": [-9], "goals": [-11], "keeper": 1 }""", "keeper")]
    [InlineData("""{ "stands": [], "goals": [-11] }""", "a place to stand")]
    [InlineData("""{ "stands": [9], "goals": [-11] }""", "half")]
    [InlineData("""{ "stands": [-9], "goals": [-15.5] }""", "half")]
    public void An_unsound_arena_is_refused_with_its_file_and_its_fault(string player, string fault)
    {
        // Only the player's side varies. A stand at 9 is on the wrong side of the middle, and a
        // goal at -15.5 is refused with the same word although its sign is right.
        string json = $$"""{ "idea": "", "player": {{player}}, "opponent": { "stands": [9], "goals": [11] } }""";
        var refusal = Assert.Throws<InvalidDataException>(() => ArenaPlan.Parse(json, 2));
        Assert.StartsWith("arenas/2.json: ", refusal.Message);
        Assert.Contains(fault, refusal.Message);
    }
}
