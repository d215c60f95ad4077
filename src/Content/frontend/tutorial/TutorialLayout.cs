namespace Pitch.Content;

/// <summary>The tutorial's overlays: each shows a twin of one button over a dimmed screen, with a hand and advice.</summary>
internal static class TutorialLayout
{
    private const float AdviceHeight = 190;

    public static UiTutorial Build()
    {
        var root = new Node("Tutorial");
        var play = Overlay(root, "Welcome back!\nPress PLAY to get going", MainMenuLayout.PlayButton, 1);
        var campaign = Overlay(root, "Score in the campaign\nto earn coins", SelectModeLayout.CampaignCard, -1);
        var bonus = Overlay(root, "Take the bonus\nto multiply your coins", BonusButton, 1);
        var home = Overlay(root, "Well played!\nNow head home", HomeButton, -1);
        var playAgain = Overlay(root, "There is more to try.\nPress PLAY again", MainMenuLayout.PlayButton, 1);
        var quickMatch = Overlay(root, "New: a quick match\ngets you straight in", SelectModeLayout.QuickMatchCard, 1);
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
            tutorial_5 = playAgain.Node,
            btnPlay_tutorial_5 = playAgain.Button,
            tutorial_6 = quickMatch.Node,
            btnPVP_tutorial_6 = quickMatch.Button,
        });
    }

    private static Button BonusButton(Node overlay) => overlay.Button("BONUS", Tone.Gold, 0, WinLayout.BonusY, 620, 180);

    private static Button HomeButton(Node overlay) =>
        overlay.IconButton("Home", "ui/icon_home", Tone.Blue, -LevelWidgets.EdgeX, LevelWidgets.TopY);

    // The advice goes above the button (side 1) or below it (side -1).
    private static (Node Node, Button Button, Image Dim) Overlay(Node root, string advice, Func<Node, Button> twin, int side)
    {
        var overlay = root.AddChild(Widgets.Screen("Overlay"));
        var dim = overlay.Dim(0.6f);
        var button = twin(overlay);
        Vector2 place = button.Node.LocalPosition;
        float adviceY = place.Y + side * (button.Size.Y / 2 + AdviceHeight * 0.8f);
        var card = overlay.Picture("ui/card_selected", 0, adviceY, 760, AdviceHeight).Node.SpringIn();
        card.Text(advice, 0, 5, 52, Palette.Ink, 680).OutlineColor = null;

        var path = overlay.AddChild("Pointing", place.X + button.Size.X * 0.34f, place.Y - button.Size.Y * 0.1f);
        Node near = path.AddChild("Near"), far = path.AddChild("Far", 36, -56);
        var hand = path.Icon("ui/hand", 0, 0, 200).Node;
        hand.LocalRotation = 28;
        path.Add(new TutHand { transHands = hand, listTransPoint = [far, near, far, near, far] });
        return (overlay, button, dim);
    }
}
