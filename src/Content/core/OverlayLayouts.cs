namespace Pitch.Content;

/// <summary>The three overlays that any screen may raise.</summary>
internal static class OverlayLayouts
{
    private const float CurtainSeconds = 0.35f;

    // Counted in curtain lengths: the picture stays whole for 0.2 seconds after the overlay closes, then rises.
    private const float Lingering = 1 + 0.2f / CurtainSeconds;
    private const float StrideSeconds = 0.36f;
    private const float DotSeconds = 0.3f;

    public static Node Message()
    {
        var overlay = Widgets.Overlay("Message", CanvasOrder.Message);
        var panel = overlay.Popup("OOPS!", 820, 520);
        return overlay.Add(new PopupDialogCanvas
        {
            text = panel.Text("", 0, 50, 72, maxWidth: 740),
            btnClose = panel.Button("OK", Tone.Green, 0, -130, 360).AsBack(),
        }).Node;
    }

    public static Node Waiting()
    {
        var overlay = Widgets.Overlay("Waiting", CanvasOrder.Waiting);
        overlay.Dim();
        overlay.Picture("ui/panel", 0, 0, 320, 330).Node.SpringIn().Icon("ui/spinner", 0, 7, 170).Node.Spin(-300);
        return overlay.Add(new WaitingCanvas()).Node;
    }

    public static Node AddLoading(Node canvas)
    {
        // A level loads within the frame that asks for it, so the overlay is often gone before anything is drawn:
        // its picture notes each showing as it happens, lingers, then rises like a curtain off the new scene.
        var picture = LoadingPicture(canvas.AddChild("Loading picture"));
        var overlay = canvas.AddChild(Widgets.Screen("Loading"));
        overlay.Add(new Control { Size = Display.Size });
        overlay.Add(new WorldMask());
        float left = 0;
        overlay.WhenShown(() => left = Lingering);
        canvas.Animate(_ =>
        {
            left = overlay.IsOn ? Lingering : Math.Max(left - Clock.UnscaledDelta / CurtainSeconds, 0);
            float gone = 1 - Math.Min(left, 1);
            (picture.IsOn, picture.LocalPosition) = (left > 0, new Vector2(0, Display.Height * gone * gone));
        });
        return overlay;
    }

    // The splash's stadium and title, and the footballer running with the ball while the next scene comes up.
    private static Node LoadingPicture(Node picture)
    {
        picture.Picture("scenery/splash/backdrop", 0, 0, Display.Width, Display.Height);
        // The curtain's hem, seen only as it rises.
        picture.Picture("ui/white", 0, -Display.Height / 2 - 30, Display.Width, 60, Palette.Ink.WithAlpha(0.25f));
        picture.Picture("ui/white", 0, -Display.Height / 2 - 5, Display.Width, 10, Palette.Ink);
        var title = picture.Picture("scenery/splash/title", 0, 400).Node.Bob(12, 1.4f);
        title.LocalScale = new Vector2(0.82f);

        var pitch = picture.AddChild("Runner", -70, -470);
        pitch.Picture("ui/circle", 10, 0, 280, 48, Palette.Night.WithAlpha(0.3f));
        var looks = Footballer.OnScreen(pitch, 0, 0, 440, clip: Moves.Run).Looks;
        picture.WhenShown(looks.Refresh);
        Dribble(pitch.AddChild("Ball", 215, 0));

        // The dots grow from the end of a word that stands still.
        var word = picture.Text("LOADING", -22, -585, 72);
        var dots = picture.Text("", -22 + word.Width / 2, -585, 72, align: TextAlign.Left);
        picture.Animate(time => dots.Text = new string('.', (int)(time / DotSeconds) % 4));
        var tip = picture.Picture("ui/pill", 0, -705, 900, 96, Palette.Ink.WithAlpha(0.55f)).Node;
        var advice = tip.Text("", 0, 0, 38, maxWidth: 840);
        picture.WhenShown(() => advice.Text = BannerLayout.PitchLines[Dice.Effects.Range(0, BannerLayout.PitchLines.Length)]);
        return picture;
    }

    // His own ball meets his foot once a stride, and its shadow shrinks as it rises.
    private static void Dribble(Node place)
    {
        var shadow = place.Picture("ui/circle", 0, 0, 110, 26, Palette.Night.WithAlpha(0.35f)).Node;
        var icon = place.Icon("items/ball_00", 0, 57, 115);
        var ball = icon.Node.Spin(-420);
        place.WhenShown(() => icon.Sprite = Catalogue.Looks.GetIcon(TypeEquipment.Ball, PlayerDataManager.GetIdEquipSkin(TypeEquipment.Ball)));
        place.Animate(time =>
        {
            float rise = Math.Abs(float.SinPi(time / StrideSeconds));
            ball.LocalPosition = new Vector2(0, 57 + 170 * rise);
            shadow.LocalScale = new Vector2(1 - 0.45f * rise);
        });
    }
}
