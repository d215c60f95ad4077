/*
 * Builds what the shop shows on its podium: a footballer, a ball with trails and a flag, each with
 * the parts its controller needs, gathered in one ShopVisualController. The colour swatches hang
 * on the screen beside the podium, not on it. The footballer's looks object is shared by the
 * controller and the colour picker, so both work on the same figure. The pieces are all built here
 * side by side, and none is switched off.
 */
namespace Pitch.Content;

/// <summary>What stands on the shop's podium, and the palette beside it.</summary>
internal static class ShopPreview
{
    private const float PodiumY = 218;

    /// <summary>Screen units to one world unit, for the ball and its trails.</summary>
    private const float BallZoom = 380;

    private const float BallRadius = 0.25f;
    private const float SwatchPitch = 110;

    public static ShopVisualController AddTo(Node screen)
    {
        var podium = screen.AddChild("Preview", 0, PodiumY);
        // Both shadows are made before the figure and the ball so that they lie behind them.
        var figureShadow = Shadow(podium, 280);
        var ballShadow = Shadow(podium, 220);
        var looks = Footballer.OnScreen(podium, 0, 0, 440).Looks;
        return podium.Add(new ShopVisualController
        {
            skinChanger = looks,
            ballVisual = Ball(podium, ballShadow),
            flagController = Flag(podium),
            colorPicker = Swatches(screen, looks),
            arrShadow = [figureShadow, ballShadow],
        });
    }

    /// <summary>
    /// The height is a seventh of the width, which flattens the circle into a shadow on the floor:
    /// 280 wide gives 40 high.
    /// </summary>
    private static Node Shadow(Node podium, float width) =>
        podium.Picture("ui/circle", 6, 2, width, width / 7, Palette.Ink.WithAlpha(0.25f)).Node;

    private static Baller_BallVisual Ball(Node podium, Node shadow)
    {
        var node = podium.AddChild("Ball preview");
        // The scale lets everything inside the stage be measured in world units: the ball's start
        // at 1.1 is 418 screen units up, and its resting height of 0.25, one radius, is 95.
        var stage = node.AddChild(new Node("Stage") { LocalScale = new Vector2(BallZoom) });
        var ball = stage.AddChild("Ball", 0, 1.1f);
        return node.Add(new Baller_BallVisual
        {
            rawImage = stage,
            ball = ball,
            shadow = shadow,
            yEnd = BallRadius,
            arrTrails = Trails.AddTo(ball),
            ballVisual = ball.AddChild("Look").Spin(-70).Add(new SpriteView()),
            dataTextureSkin = Catalogue.Looks,
        });
    }

    private static Shop_FlagController Flag(Node podium)
    {
        var node = podium.AddChild("Flag preview", -130, 0);
        var cloth = node.AddChild("Cloth", 0, 320).Sway(1.5f, 1.8f);
        // The yaw swings between 2 and 26 degrees, about once in 2.4 seconds. As 12 is less than
        // 14 it stays above 0, so the cloth keeps turning to the same side.
        cloth.Animate(time => cloth.Yaw = 14 + 12 * MathF.Sin(2.6f * time));
        // The shade is a dark copy of the flag, 12 to the right and 16 lower, added first so that
        // it lies behind. Both pictures are handed over, since a new flag has to change the two
        // together.
        var shade = cloth.Picture("flags/random", 192, -16, 360, 240, Palette.Ink.WithAlpha(0.25f));
        var flag = cloth.Picture("flags/random", 180, 0, 360, 240);
        node.Picture("scenery/results/flag_pole", 0, 0, 46, 490);
        return node.Add(new Shop_FlagController { imgFlagIcon = flag, imgFlagBg = shade, dataTextureSkin = Catalogue.Looks });
    }

    private static ShopColorPicker Swatches(Node screen, Baller_SkinChanger looks)
    {
        // The card is sized for two columns and five rows: 252 by 594.
        var board = screen.Picture("ui/card", 400, 470, 2 * SwatchPitch + 32, 5 * SwatchPitch + 44).Node.SpringIn();
        // The Grid builds downwards, so its node sits at the first row's height, 225; the fifth
        // row lands at 225 - 440 = -215. More than ten colours would run off the card.
        var grid = board.AddChild("Swatches", 0, 2 * SwatchPitch + 5).Add(new Grid(2, SwatchPitch - 6, SwatchPitch)).Node;
        return board.Add(new ShopColorPicker
        {
            skinChanger = looks,
            dataConfig = Catalogue.Visuals,
            dataTextureSkin = Catalogue.Looks,
            arrItems = [.. Catalogue.Visuals.availableColor.Select((_, index) => Swatch(grid, index))],
        });
    }

    /// <summary>
    /// The index is the colour's place in availableColor, so arrItems keeps the same order as the
    /// colours; the Grid sets the position.
    /// </summary>
    private static ItemColorPicker Swatch(Node grid, int index)
    {
        var button = grid.BareButton($"Colour {index}", 0, 0, SwatchPitch - 6, SwatchPitch);
        button.Face().Picture("ui/circle", 0, 0, 92, 92, Palette.Ink);
        // The paint is smaller than the ink circle under it, 79 against 92, which leaves a dark
        // rim, and only the paint goes out as iconColor.
        var paint = button.Face().Picture("ui/circle", 0, 0, 79, 79);
        button.Face().Picture("ui/circle", -16, 20, 22, 14, Color.White.WithAlpha(0.55f)).Node.LocalRotation = 35;
        return button.Node.Add(new ItemColorPicker
        {
            btnChooseColor = button,
            iconColor = paint,
            imgSelected = button.Face().Icon("ui/check", 6, 2, 72),
        });
    }
}
