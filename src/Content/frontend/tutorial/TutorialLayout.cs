namespace Pitch.Content;

/// <summary>The tutorial's overlays: each shows a twin of one button over a dimmed screen, with a hand and advice.</summary>
internal static class TutorialLayout
{
    private const float AdviceHeight = 180;
    private const float AdvicePadding = 2.2f; // Ems, beside the text.
    private const float AdviceRim = 60;
    private const float AdviceTextSize = 50;

    // Beside the main menu's footballer the advice has a narrow strip of grass, so it runs to three shorter lines.
    private const float SideTextSize = 40;
    private const float AdviceTextLift = 5;
    private const float AdviceArtScale = 0.7f;
    private const float HandSize = 200;
    private const float RightEndShare = 0.4f;
    private const float PokeLength = 40;

    public static UiTutorial Build()
    {
        var root = new Node("Tutorial");
        var play = Overlay(root, UiTutorial.Greeting(isNewcomer: false), MainMenuLayout.PlayButton, BesideFigure, FromRight, SideTextSize);
        var campaign = Overlay(root, "Score in the campaign\nto earn coins", SelectModeLayout.CampaignCard, UnderCards, FromBelow);
        var bonus = Overlay(root, "Take the\nbonus to\nmultiply\nyour coins", BonusButton, BesideWinner, FromRight, SideTextSize);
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

    // Each tip's places, best first, beside what it speaks of; it takes the first that hides nothing when its step is shown.

    // On the main menu's grass beside the footballer and his ball, between the house and PLAY, or between the wheel and PLAY.
    private static Vector2[] BesideFigure(Button button) => [new(-316, -395), new(316, -395), new(-316, -330)];

    // Under both cards, off the footballer who stands at the left, and clear of the banner.
    private static Vector2[] UnderCards(Button button) => [new(140, -700), new(180, -700), new(140, -620)];

    // Beside the winner on his podium, under the ribbon and over the coins: off the multiplier bar, and off the place
    // under the bonus button where the plain collect button stands on the other wins.
    private static Vector2[] BesideWinner(Button button) => [new(-345, 220), new(-345, 150), new(345, 60)];

    // In the top row beside the button, short of the coins and clear of the ribbon that says the level is won.
    private static Vector2[] BesideHome(Button button)
    {
        float y = button.Node.LocalPosition.Y;
        return [new(-80, y), new(-60, y - 182)];
    }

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
        Node root, string advice, Func<Node, Button> twin, Func<Button, Vector2[]> adviceAt, Func<Button, Pointer> pointer,
        float textSize = AdviceTextSize)
    {
        var overlay = root.AddChild(Widgets.Screen("Overlay"));
        var dim = overlay.Dim(0.6f);
        var button = twin(overlay);

        var (tip, angle, poke) = pointer(button);
        var path = overlay.AddChild("Pointing", tip.X, tip.Y);
        Node near = path.AddChild("Near"), far = path.AddChild("Far", poke.X, poke.Y);
        var hand = path.Icon("ui/hand", 0, 0, HandSize);
        hand.Node.LocalRotation = angle;
        path.Add(new TutHand { transHands = hand.Node, listTransPoint = [far, near, far, near, far] });

        var label = AdviceCard(overlay, advice, adviceAt(button), textSize, hand, poke);
        return (overlay, button, dim, label);
    }

    /// <summary>Where the hand's fingertip rests, how far it is turned from upright, and how it pokes away from there.</summary>
    private readonly record struct Pointer(Vector2 Tip, float Angle, Vector2 Poke);

    // A flat card in ink with a pale rim, so that it stands out of the dimmed screen; with no gloss, gradient or lip it
    // reads as words to read and not as one more button to press.
    private static Label AdviceCard(Node overlay, string advice, Vector2[] places, float textSize, Image hand, Vector2 poke)
    {
        var panel = overlay.Picture("ui/tip", places[0].X, places[0].Y);
        var text = panel.Node.Text(advice, 0, AdviceTextLift, textSize);
        var size = new Vector2(text.Width + AdvicePadding * textSize, Math.Max(AdviceHeight, text.Height + AdviceRim));
        (panel.Size, panel.ArtScale) = (size, AdviceArtScale);
        // A notice that comes up during a step keeps clear of the advice.
        var mark = new StaysInView { Size = size };
        panel.Node.SpringIn().Add(new TipPlace { Places = places, Size = size, Mark = mark, Hand = hand, Poke = poke });
        panel.Node.Add(mark);
        return text;
    }

    /// <summary>
    /// Places a tip when its step is shown, at the first of its places that hides nothing: no mark that stays in view,
    /// nor anything a player looks at on the dimmed screen beneath, nor the twin or the hand over it. Where every place
    /// hides something it takes the first.
    /// </summary>
    private sealed class TipPlace : Component
    {
        private readonly SeenThings seen = new();
        private Rect pointing;

        public required Vector2[] Places;
        public required Vector2 Size;
        public required StaysInView Mark;
        public required Image Hand;

        /// <summary>How far the hand slides from where it rests, and back.</summary>
        public required Vector2 Poke;

        protected override void OnEnable()
        {
            seen.Gather(Node);
            // All along the hand's slide, wherever it is in it now.
            Rect hand = Hand.Bounds;
            pointing = hand.Union(Moved(hand, Poke)).Union(Moved(hand, -Poke));
            Node.Position = ClearPlace.First(Places, Size, IsTaken, Mark) ?? Places[0];
        }

        // The tip may lie close by its own hand, and by the edge of the screen, without air between.
        private bool IsTaken(Rect kept)
        {
            var tip = kept.Inflated(new Vector2(-ClearPlace.Air));
            return seen.HidesAnyPart(kept) || tip.Overlaps(pointing) || tip.Intersect(Display.Bounds) != tip;
        }

        private static Rect Moved(Rect area, Vector2 by) => new(area.Min + by, area.Max + by);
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
