namespace Pitch.Content;

/// <summary>The tutorial's overlays: each shows a twin of one button over a dimmed screen, with a hand and advice.</summary>
internal static class TutorialLayout
{
    private const float AdviceHeight = 180;
    private const float AdviceGap = 24;
    private const float AdvicePadding = 2.2f; // Ems, beside the text.
    private const float AdviceRim = 60;
    private const float AdviceTextSize = 50;

    // Beside the main menu's footballer the advice has a narrow strip of grass, so it runs to three shorter lines.
    private const float SideTextSize = 40;
    private const float AdviceTextLift = 5;
    private const float AdviceArtScale = 0.7f;
    private const float HomeAdviceX = -80;
    private const float FigureAdviceX = -316;
    private const float FigureAdviceY = -395;
    private const float CardsAdviceX = 130;
    private const float CardsAdviceY = -700;
    private const float HandSize = 200;
    private const float RightEndShare = 0.4f;
    private const float PokeLength = 40;

    public static UiTutorial Build()
    {
        var root = new Node("Tutorial");
        var play = Overlay(root, UiTutorial.Greeting(isNewcomer: false), MainMenuLayout.PlayButton, BesideFigure, FromRight, SideTextSize);
        var campaign = Overlay(root, "Score in the campaign\nto earn coins", SelectModeLayout.CampaignCard, UnderCards, FromBelow);
        var bonus = Overlay(root, "Take the bonus\nto multiply your coins", BonusButton, Below, FromRight);
        var home = Overlay(root, "Well played!\nNow head home", HomeButton, BesideHome, FromUnder);
        var playAgain = Overlay(root, "There is\nmore to try.\nPress PLAY again", MainMenuLayout.PlayButton, BesideFigure, FromRight, SideTextSize);
        var quickMatch = Overlay(root, "New: a quick match\ngets you straight in", SelectModeLayout.QuickMatchCard, UnderCards, FromBelow);
        return root.Add(new UiTutorial
        {
            tutorial_1 = play.Node,
            btnPlay_tutorial_1 = play.Button,
            tutorial_2 = campaign.Node,
            btnPVE_tutorial_2 = campaign.Button,
            tutorial_3 = bonus.Node,
            btnContinue_tutorial_3 = bonus.Button,
            tutorial_4 = home.Node,
            btnHome_tutorial_4 = home.Button,
            image_4 = home.Dim,
            greeting = play.Advice,
            tutorial_5 = playAgain.Node,
            btnPlay_tutorial_5 = playAgain.Button,
            tutorial_6 = quickMatch.Node,
            btnPVP_tutorial_6 = quickMatch.Button,
        });
    }

    private static Button BonusButton(Node overlay)
    {
        var twin = overlay.Button("BONUS", Tone.Gold, 0, WinLayout.BonusY, WinLayout.BonusSize.X, WinLayout.BonusSize.Y);
        // Off the face, so that it stays over the button's own badge as the twin grows under the pointer.
        var badge = twin.Node.Picture("ui/badge_video", WinLayout.BonusBadgePlace.X, WinLayout.BonusBadgePlace.Y).Node;
        twin.Node.Add(new BonusTwin { Twin = twin.Node, Badge = badge });
        return twin;
    }

    private static Button HomeButton(Node overlay) =>
        overlay.IconButton("Home", "ui/icon_home", Tone.Blue, -LevelWidgets.EdgeX, LevelWidgets.TopY);

    // Under the button, where nothing that the advice speaks of lies: not the multiplier bar, not the other mode.
    private static Vector2 Below(Button button) => button.Node.LocalPosition - new Vector2(0, button.Size.Y / 2 + AdviceGap + AdviceHeight / 2);

    // On the main menu's grass, left of the footballer and his ball, between the house and PLAY.
    private static Vector2 BesideFigure(Button button) => new(FigureAdviceX, FigureAdviceY);

    // Under both cards, off the footballer who stands at the left, and clear of the banner.
    private static Vector2 UnderCards(Button button) => new(CardsAdviceX, CardsAdviceY);

    // In the top row beside the button, short of the coins and clear of the ribbon that says the level is won.
    private static Vector2 BesideHome(Button button) => new(HomeAdviceX, button.Node.LocalPosition.Y);

    // The hand lies along the button's right end and pokes leftwards, off the words under the button.
    private static Pointer FromRight(Button button) =>
        new(button.Node.LocalPosition + new Vector2(button.Size.X * RightEndShare, 0), 90, new Vector2(PokeLength, 0));

    // The hand comes up from the lower right of the card, as into the card's corner.
    private static Pointer FromBelow(Button button) =>
        new(button.Node.LocalPosition + new Vector2(button.Size.X * 0.34f, -button.Size.Y * 0.1f), 28, new Vector2(36, -56));

    // The hand hangs straight under the button, left of the advice beside it.
    private static Pointer FromUnder(Button button) =>
        new(button.Node.LocalPosition - new Vector2(0, button.Size.Y * 0.2f), 0, new Vector2(0, -PokeLength / 2));

    private static (Node Node, Button Button, Image Dim, Label Advice) Overlay(
        Node root, string advice, Func<Node, Button> twin, Func<Button, Vector2> adviceAt, Func<Button, Pointer> pointer,
        float textSize = AdviceTextSize)
    {
        var overlay = root.AddChild(Widgets.Screen("Overlay"));
        var dim = overlay.Dim(0.6f);
        var button = twin(overlay);
        var label = AdviceCard(overlay, advice, adviceAt(button), textSize);

        var (tip, angle, poke) = pointer(button);
        var path = overlay.AddChild("Pointing", tip.X, tip.Y);
        Node near = path.AddChild("Near"), far = path.AddChild("Far", poke.X, poke.Y);
        var hand = path.Icon("ui/hand", 0, 0, HandSize).Node;
        hand.LocalRotation = angle;
        path.Add(new TutHand { transHands = hand, listTransPoint = [far, near, far, near, far] });
        return (overlay, button, dim, label);
    }

    /// <summary>Where the hand's fingertip rests, how far it is turned from upright, and how it pokes away from there.</summary>
    private readonly record struct Pointer(Vector2 Tip, float Angle, Vector2 Poke);

    // A flat card in ink with a pale rim, so that it stands out of the dimmed screen; with no gloss, gradient or lip it
    // reads as words to read and not as one more button to press.
    private static Label AdviceCard(Node overlay, string advice, Vector2 at, float textSize)
    {
        var panel = overlay.Picture("ui/tip", at.X, at.Y);
        var text = panel.Node.Text(advice, 0, AdviceTextLift, textSize);
        var size = new Vector2(text.Width + AdvicePadding * textSize, Math.Max(AdviceHeight, text.Height + AdviceRim));
        (panel.Size, panel.ArtScale) = (size, AdviceArtScale);
        // A notice that comes up during a step keeps clear of the advice.
        panel.Node.SpringIn().Add(new StaysInView { Size = size });
        return text;
    }

    /// <summary>
    /// Pulses with the win screen's bonus button and wears its video badge when it does, so that it covers the button
    /// whole. Late in the frame, after the button has pulsed.
    /// </summary>
    private sealed class BonusTwin : Component
    {
        public required Node Twin;
        public required Node Badge;

        protected override void OnLateUpdate()
        {
            var win = GameManager.Instance.UiController.UiWin;
            Twin.LocalScale = win.btnX3Coin.Node.LocalScale;
            Badge.IsOn = win.videoFace.IsOn;
        }
    }
}
