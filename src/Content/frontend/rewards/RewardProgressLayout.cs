namespace Pitch.Content;

/// <summary>The bar towards the end-game gift, and the popup that counts towards an end-game reward.</summary>
public static class RewardProgressLayout
{
    private const float IconSize = 340;
    private const float FillWave = 22;
    private const float WavesPerSecond = 0.6f;

    // Of ink round the silhouette, and along the top of the colour that rises in it.
    private const float RimInk = 7;
    private const float SurfaceInk = 8;

    // Its features show faintly through the frosted silhouette, so the colour's edge reads as a level and not as a cut.
    private const float SilhouetteAlpha = 0.8f;

    // Every hair's icon shares one face, whose brows stand this many art units above the icon's foot. The face is not
    // what is won, so it is in colour from the start and the colour rises through the hair above it alone: a level
    // through the eyes would read as a face cut in two.
    private const float HairFaceHeight = 66;
    private static readonly Color Unearned = Color.Hex(0x8DB4F0);

    public static RewardEndgameProgress Build()
    {
        var screen = Widgets.Screen("Reward progress");
        var bar = screen.Bar(-385, 860, 260);
        screen.Icon("ui/icon_gift", -245, 866, 110).Node.Pulse(0.08f, 0.6f);
        // Fast enough to be full before the win screen opens, which starts a full bar afresh.
        return screen.Add(new RewardEndgameProgress { fillSpeed = 100, slider = screen.Add(new Slider { Fill = bar }) });
    }

    public static PopupShowRewards BuildPopup()
    {
        var screen = Widgets.Screen("Next reward");
        var panel = screen.Popup("NEXT REWARD", 820, 960);
        panel.Picture("ui/glow", 0, 100, 620, 620);
        var faint = panel.Icon("ui/coin", 0, 100, IconSize);
        var silhouette = panel.Icon("ui/coin", 0, 100, IconSize);
        silhouette.Color = Color.White.WithAlpha(SilhouetteAlpha);
        var surface = panel.Icon("ui/coin", 0, 100, IconSize);
        var rising = panel.Icon("ui/coin", 0, 100, IconSize);
        var track = panel.Add(new RewardTrackDisplay
        {
            dataRewards = RewardTables.EndGame,
            iconRewardBg = silhouette,
            iconReward = panel.Icon("ui/coin", 0, 100, IconSize),
            txtCoinReward = panel.Text("", 0, -90, 64, Palette.Gold),
            imgProcessReward = panel.Bar(0, -180, 620, 64),
            txtProcessReward = panel.Text("", 0, -180, 46),
        });
        // The reward still to come is its frosted shape in a rim of ink; the colour rises in it under a wavy line of ink,
        // as a drink fills a glass.
        // The track fills its own icon, which stays unseen; the one shown starts above what the reward shares with others.
        var filled = track.iconReward;
        filled.Color = Color.White.WithAlpha(0);
        (rising.FillFrom, rising.FillWave) = (FillFrom.Bottom, FillWave);
        (surface.FillFrom, surface.FillWave, surface.Color) = (FillFrom.Bottom, FillWave, Palette.Ink);
        var shapes = new Dictionary<Sprite, (Sprite Silhouette, Sprite Shape)>();
        filled.Node.Animate(time =>
        {
            if (filled.Sprite is not { } icon)
                return;
            faint.Sprite = rising.Sprite = icon;
            (silhouette.Sprite, surface.Sprite) = ShapesOf(icon);
            float shared = Catalogue.Looks.hairIcons.Contains(icon) ? FaceShare(icon) : 0;
            rising.FillAmount = shared + (1 - shared) * filled.FillAmount;
            surface.Node.IsOn = rising.FillAmount is > 0 and < 1;
            surface.FillAmount = rising.FillAmount + SurfaceInk / IconSize;
            surface.FillWavePhase = rising.FillWavePhase = time * WavesPerSecond;
        });
        var popup = screen.Add(new PopupShowRewards { track = track });
        panel.Button("CONTINUE", Tone.Green, 0, -335, 460, 150).Clicked += popup.OnBackPressed;
        return popup;

        // Of the icon's height, the face and the depth of a wave's trough above it.
        static float FaceShare(Sprite icon) => (HairFaceHeight + FillWave / UnitsPerArt(icon)) / icon.Size.Y;

        (Sprite, Sprite) ShapesOf(Sprite icon)
        {
            if (!shapes.TryGetValue(icon, out var made))
            {
                made = (Silhouette.Of(icon, Unearned, Palette.Ink, RimInk / UnitsPerArt(icon)), Silhouette.Of(icon, Color.White, Color.White, 0));
                shapes[icon] = made;
            }
            return made;
        }
    }

    // The icon is fitted to the square, so an art unit of its longer side is this many units of the panel.
    private static float UnitsPerArt(Sprite icon) => IconSize / Math.Max(icon.Size.X, icon.Size.Y);
}
