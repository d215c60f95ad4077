/*
 * Builds the face-off screen and hands both figures, their looks and the blank name labels to
 * UiPvpLobby. Side builds one corner for either fighter, mirrored by a side of 1 or -1, and starts
 * its rush; Slam moves the emblem. Both movements count from the moment the screen is shown, so
 * RushSeconds sets the length of the rush and also when the slam begins.
 */
namespace Pitch.Content;

/// <summary>The face-off: the two sides rush in from opposite corners, and the emblem slams down between them.</summary>
internal static class FaceOffLayout
{
    private const float RushSeconds = 0.45f;
    private const float SlamSeconds = 0.3f;

    public static UiPvpLobby Build()
    {
        var screen = Widgets.Screen("FaceOff");
        var backdrop = screen.Picture("scenery/match/faceoff").Node;
        backdrop.Add(new Control { Size = Display.Size });
        backdrop.Add(new WorldMask());
        var (enemy, enemyName) = Side(screen, Outfit.Rival, "ui/button_red", side: 1, feet: 290);
        var (player, playerName) = Side(screen, Outfit.Player, "ui/button_blue", side: -1, feet: -690);
        var emblem = screen.AddChild("Emblem", 0, 20);
        // The pulse scales the icon and Slam scales its parent, so neither overwrites the other.
        emblem.Icon("scenery/match/emblem", 0, 0, 460).Node.Pulse(0.05f, 0.4f);
        emblem.Animate(Slam, RushSeconds + SlamSeconds);
        return screen.Add(new UiPvpLobby
        {
            playerSkinChanger = player.Looks,
            enemySkinChanger = enemy.Looks,
            player = player.View,
            enemy = enemy.View,
            dab = Moves.Dab,
            playerName = playerName,
            enemyName = enemyName,
        });

        void Slam(float time)
        {
            // Zero until the rush ends, this also drives the scale: at 0.6 seconds it is 0.5,
            // InQuad makes that 0.25, and the emblem stands at 2.5 times its size.
            emblem.Opacity = Maths.Clamp01((time - RushSeconds) / SlamSeconds);
            emblem.LocalScale = new Vector2(float.Lerp(3, 1, Ease.InQuad.At(emblem.Opacity)));
        }
    }

    private static (Figure Figure, Label Name) Side(Node screen, Outfit outfit, string plate, int side, float feet)
    {
        var corner = screen.AddChild("Corner");
        // OutBack overshoots 1, so the corner runs a little past its place before it settles at x
        // = 0.
        corner.Animate(
            time => corner.LocalPosition = new(side * Display.Width * (1 - Ease.OutBack.At(time / RushSeconds)), feet),
            RushSeconds);
        corner.Picture("scenery/results/podium", side * 265, 0, 460, 120);
        var figure = Footballer.OnScreen(corner, side * 265, 10, 510, outfit, Moves.Ready);
        figure.Node.Yaw = side > 0 ? 180 : 0;
        var name = corner.Picture(plate, -side * 245, side > 0 ? 310 : 190, 500, 140).Node;
        name.LocalRotation = 6;
        return (figure, name.Text("", 0, 7, 68, maxWidth: 430));
    }
}
