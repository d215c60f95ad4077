/*
 * Builds the scene's nodes and wires them into one MainMenuManager. Figure, shadow and ball hang
 * from a single scaled spot on the ground, so they grow and move together. The figure and the ball
 * both take their looks from Catalogue.Looks.
 */
namespace Pitch.Content;

/// <summary>The scene behind the main menu: a backdrop, and the footballer with his ball.</summary>
internal static class LobbyScene
{
    private const float GroundY = -3.95f;
    private const float FigureScale = 2.75f;
    private const float BallSize = 0.5f;

    public static Node Build()
    {
        var scene = new Node("Lobby");
        var camera = scene.AddChild(new Node("Camera") { LocalDepth = -MainMenuManager.CameraDistance }).Add(new Camera());

        // One art unit to one screen unit. The pictures go on below the screen, for the lowered view.
        float viewHeight = 2 * MainMenuManager.CameraDistance * float.TanPi(camera.FieldOfView / 360);
        // TanPi counts in half turns, so dividing by 360 gives the tangent of half the angle: 60
        // degrees at a distance of 10 would give 2 * 10 * 0.577, a view about 11.5 units high.
        var backdrop = scene.AddChild("Backdrop").Add(new SpriteView { ArtScale = viewHeight / Display.Height });

        // Positions below it are multiplied by FigureScale: the ball's 0.64 becomes 1.76 in the
        // scene.
        var spot = scene.AddChild("Spot", 0, GroundY);
        spot.LocalScale = new Vector2(FigureScale);
        spot.AddChild("Shadow", 0.15f).Add(new SpriteView { Sprite = Art.Get("goal/shadow"), Size = new(1.5f, 0.28f) });
        var figure = Footballer.InWorld(spot, Outfit.Player);
        // The centre lies 0.19 up, not the full radius of 0.25, so the ball dips 0.06 below the
        // ground line. Its size fits what the trails are drawn for.
        var ball = spot.AddChild("Ball", 0.64f, BallSize / 2 - 0.06f);

        scene.Add(new MainMenuManager
        {
            camera = camera,
            background = backdrop,
            listBG = [Backdrop("park"), Backdrop("stadium"), Backdrop("beach")],
            skeletonAnimation = figure.View,
            lstAnim = Moves.Pastimes,
            looks = figure.Looks,
            skinChanger = figure.Node.Add(new SkinChanger { DataTextureSkin = Catalogue.Looks, skeletonAnimation = figure.View }),
            ball = ball.Add(new Baller_BallVisual
            {
                isUi = false,
                ballVisual = ball.Add(new SpriteView { Size = new Vector2(BallSize) }),
                arrTrails = Trails.AddTo(ball),
                dataTextureSkin = Catalogue.Looks,
            }),
        });
        return scene;
    }

    private static Sprite Backdrop(string place) => Art.Get($"scenery/lobby_{place}/backdrop");
}
