/*
 * Reads a level's text by number, parses it and assembles the node tree that is played. The
 * private Build adds backdrop, walls, pieces, kicker, goal and camera, then gives
 * SingleLobbyManager references to them. Camera settings run through it all: zoom scales the
 * backdrop and the aiming display, and the seen field sets the walls.
 */
namespace Pitch.Content;

/// <summary>Builds the scene of a campaign level from its file.</summary>
public static class LevelScene
{
    private const float WallThickness = 4;

    /// <summary>
    /// The default reader opens the asset file on each call and keeps no copy, so every build reads
    /// the text anew.
    /// </summary>
    private static readonly PerRun<Func<int, string>> Source =
        new(() => number => File.ReadAllText(AssetFiles.PathOf(Level.FileOf(number))));

    /// <summary>Gives the text of a level by its number. Replace it to try a level that is not among the assets.</summary>
    public static Func<int, string> Reader
    {
        get => Source.Value;
        set => Source.Value = value;
    }

    /// <exception cref="InvalidDataException">The file is missing or unsound; the message names it.</exception>
    public static Node Build(int number)
    {
        try
        {
            return Build(Level.Parse(Reader(number)));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            // Only data and file errors are wrapped with the file's name; other exceptions pass
            // through unchanged.
            throw new InvalidDataException($"{Level.FileOf(number)}: {fault.Message}", fault);
        }
    }

    private static Node Build(Level level)
    {
        var scene = new Node("Level");
        // Parse has already refused unknown themes, so the index is never -1 here.
        int theme = Array.IndexOf(GameConfig.Themes, level.Theme);
        var backdrop = new Backdrop(scene, theme, level.Camera.Zoom);
        scene.Add(new CrowdMurmur());
        CloseIn(scene, level.Camera.Field);

        var stage = new PieceStage(scene, level.Theme);
        // The pieces are built before the stage's Mobs and target lists are handed to the manager
        // below.
        stage.Build(level.Pieces);
        stage.AddBoosters(scene);

        var kicker = KickerTemplate.Build(level.Kicker.At, level.Kicker.Flip, level.Camera.Zoom);
        scene.AddChild(kicker.Node);
        var goal = GoalTemplate.AddTo(scene, level.Goal);
        // One goal sets off both the crowd's cheering and the kicker's win animation.
        goal.Scored += backdrop.Cheer;
        goal.Scored += kicker.ballerAnimation.TriggerWinAnim;

        // Depth is minus the distance, and View is computed from that same distance, so changing
        // one alone would put the walls out of line with the picture.
        var lens = new Node("Camera") { LocalPosition = level.Camera.View.Centre, LocalDepth = -level.Camera.Distance };
        scene.Add(new SingleLobbyManager
        {
            camera = scene.AddChild(lens).Add(new Camera()),
            defaultBackground = backdrop.Pictures,
            isFixedSky = true,
            lvlFixedSky = theme,
            isFixedPlatform = true,
            lvlFixedPlatform = theme,
            collisionManager = scene.Add(new CollisionManager()),
            player = kicker,
            goal = goal,
            enemies = stage.Mobs,
            listEnemiesInLevel = stage.RedCardTargets,
            listRemovableObject = stage.DynamiteTargets,
        });
        return scene;
    }

    // The ground and the picture's edges keep every ball in sight, where it must come to rest.
    private static void CloseIn(Node scene, Rect inner)
    {
        var walls = scene.AddChild(new Node("Ground and walls") { Tag = Tags.Ground });
        // The walls lie wholly outside the field and overlap at the corners, leaving no gap. With
        // a left edge at x = -5, the left wall spans -9 to -5.
        var outer = new Rect(inner.Min - new Vector2(WallThickness), inner.Max + new Vector2(WallThickness));
        // The top of this box is the ground line, y = 0, and it alone has friction.
        Add(outer with { Max = outer.Max with { Y = inner.Min.Y } }, friction: 0.6f);
        Add(outer with { Min = outer.Min with { Y = inner.Max.Y } }, friction: 0);
        Add(outer with { Max = outer.Max with { X = inner.Min.X } }, friction: 0);
        Add(outer with { Min = outer.Min with { X = inner.Max.X } }, friction: 0);

        void Add(Rect wall, float friction) =>
            walls.Add(new BoxCollider { Size = wall.Size, Offset = wall.Centre, Friction = friction });
    }
}
