/*
 * Makes one picture per level and a contact sheet of them all. Each level is played twice over:
 * Trace first plays the solution and notes where the balls went, then the level is reloaded and
 * photographed at its start with those points drawn as dots. The trials, the dots and the
 * photographs all work on the one running game, so the order of steps matters.
 */
using Pitch.Content;

namespace Pitch.Playtest;

/// <summary>Photographs each level as it starts, with the paths of its solution's balls dotted over it.</summary>
internal static class SolutionPictures
{
    private const float DotSpacing = 0.2f;

    /// <summary>
    /// Indexed by the ball's place in the level's list, so there must be a colour for each kick;
    /// Proof allows three.
    /// </summary>
    private static readonly Color[] BallColors = [Color.White, Palette.Gold, Palette.Red];

    public static bool Draw(List<int> levels, string folder)
    {
        Directory.CreateDirectory(folder);
        using var studio = new Studio();
        using var sheet = new ContactSheet(studio);
        int drawn = LevelsVerb.CountPassing(levels, level =>
        {
            using var trials = new LevelTrials(level);
            // A level without a solution file is still drawn, just without dots.
            var paths = File.Exists(SourceTree.SolutionPath(level)) ? Trace(trials, PlannedKick.SolutionOf(level)) : [];
            trials.Reload();
            // Gives the display half a second of game time before the photograph.
            trials.Game.RaiseDisplay().Wait(0.5f);
            foreach (var (ball, point) in paths)
            {
                var dot = Play.Level.Node.AddChild(new Node("Dot") { LocalPosition = point, DrawOrder = WorldOrder.Aim });
                dot.Add(new SpriteView { Sprite = Art.Get("pieces/mark"), Size = new(0.14f), Color = BallColors[ball] });
            }
            using var photo = studio.Photograph(Studio.UsualSize);
            Studio.Save(photo, Path.Combine(folder, $"solution-{level:00}.png"));
            // The sheet photographs the game again, so this must come before the trials are
            // disposed.
            sheet.Add($"level {level}");
            return true;
        });
        sheet.Save(Path.Combine(folder, "sheet-solution.png"));
        Console.WriteLine($"{drawn} of {levels.Count} solutions drawn in {folder}");
        return drawn == levels.Count;
    }

    private static List<(int Ball, Vector2 Point)> Trace(LevelTrials trials, PlannedKick[] solution)
    {
        List<(int Ball, Vector2 Point)> dots = [];
        // Measures from the ball's own last dot, so several balls in flight don't disturb each
        // other's spacing. A ball without a dot is measured from the origin, the default that
        // FindLast returns.
        trials.Watcher = () =>
        {
            foreach (var (index, ball) in Play.Level.listProjectiles.Index())
            {
                if (Vector2.Distance(dots.FindLast(dot => dot.Ball == index).Point, ball.Node.Position) > DotSpacing)
                    dots.Add((index, ball.Node.Position));
            }
        };
        // The result is ignored: the play is wanted for its paths, and a losing solution is drawn
        // as well.
        trials.Wins(solution);
        // Effects outlive their level, and would be in the picture.
        Scenes.FindActive<AutoDestructorFX>().ForEach(effect => SimplePool.Despawn(effect.Node));
        return dots;
    }
}
