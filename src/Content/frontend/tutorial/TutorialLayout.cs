namespace Pitch.Content;

/// <summary>The tutorial's overlays: each shows a twin of one button over a dimmed screen, with a hand and advice.</summary>
internal static class TutorialLayout
{
    private const float AdviceHeight = 180;
    private const float AdviceGap = 24;
    private const float AdvicePadding = 110;
    private const float AdviceTextSize = 50;
    private const float AdviceTextLift = 5;
    private const float AdviceArtScale = 0.7f;
    private const float HomeAdviceX = -10;
    private const float TitleWidth = 820;

    public static UiTutorial Build()
    {
        var root = new Node("Tutorial");
        var play = Overlay(root, UiTutorial.Greeting(isNewcomer: false), MainMenuLayout.PlayButton, Above);
        var campaign = Overlay(root, "Score in the campaign\nto earn coins", SelectModeLayout.CampaignCard, OverTitle);
        var bonus = Overlay(root, "Take the bonus\nto multiply your coins", BonusButton, Below);
        var home = Overlay(root, "Well played!\nNow head home", HomeButton, BesideHome);
        var playAgain = Overlay(root, "There is more to try.\nPress PLAY again", MainMenuLayout.PlayButton, Above);
        var quickMatch = Overlay(root, "New: a quick match\ngets you straight in", SelectModeLayout.QuickMatchCard, DownToBanner);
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

    private static (Vector2, Vector2) Above(Button button) => (button.Node.LocalPosition + new Vector2(0, Clearance(button)), default);

    // Under the button, where nothing that the advice speaks of lies: not the multiplier bar, not the other mode.
    private static (Vector2, Vector2) Below(Button button) => (button.Node.LocalPosition - new Vector2(0, Clearance(button)), default);

    // Under the card and down to the banner (with room for the panel's lip), so the figure standing there is hidden
    // whole, not cut off at the knees.
    private static (Vector2, Vector2) DownToBanner(Button button)
    {
        float top = button.Node.LocalPosition.Y - button.Size.Y / 2 - AdviceGap;
        float bottom = (LocalBanner.StripHeight - Display.Height) / 2 + 2 * AdviceGap;
        return (new(button.Node.LocalPosition.X, (top + bottom) / 2), new(0, top - bottom));
    }

    // The title is only a heading here, so the advice hides it whole, right above the card it speaks of.
    private static (Vector2, Vector2) OverTitle(Button button) => (new(0, SelectModeLayout.TitleY), new(TitleWidth, 0));

    // In the top row beside the button, clear of the ribbon that says the level is won.
    private static (Vector2, Vector2) BesideHome(Button button) => (new(HomeAdviceX, button.Node.LocalPosition.Y), default);

    private static float Clearance(Button button) => button.Size.Y / 2 + AdviceGap + AdviceHeight / 2;

    private static (Node Node, Button Button, Image Dim, Label Advice) Overlay(
        Node root, string advice, Func<Node, Button> twin, Func<Button, (Vector2 At, Vector2 LeastSize)> adviceAt)
    {
        var overlay = root.AddChild(Widgets.Screen("Overlay"));
        var dim = overlay.Dim(0.6f);
        var button = twin(overlay);
        Vector2 place = button.Node.LocalPosition;
        var (at, leastSize) = adviceAt(button);
        var label = AdviceCard(overlay, advice, at, leastSize);

        var path = overlay.AddChild("Pointing", place.X + button.Size.X * 0.34f, place.Y - button.Size.Y * 0.1f);
        Node near = path.AddChild("Near"), far = path.AddChild("Far", 36, -56);
        var hand = path.Icon("ui/hand", 0, 0, 200).Node;
        hand.LocalRotation = 28;
        path.Add(new TutHand { transHands = hand, listTransPoint = [far, near, far, near, far] });
        return (overlay, button, dim, label);
    }

    // A small popup's panel, so that it stands out of the dimmed screen, with the text in the game's own look.
    private static Label AdviceCard(Node overlay, string advice, Vector2 at, Vector2 leastSize)
    {
        var panel = overlay.Picture("ui/panel", at.X, at.Y);
        var text = panel.Node.Text(advice, 0, AdviceTextLift, AdviceTextSize);
        var size = Vector2.Max(new Vector2(text.Width + AdvicePadding, AdviceHeight), leastSize);
        (panel.Size, panel.ArtScale) = (size, AdviceArtScale);
        panel.Node.SpringIn();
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
