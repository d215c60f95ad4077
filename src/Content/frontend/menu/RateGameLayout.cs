/*
 * Builds the prompt as an overlay and returns its node, with a PopupRateGame to run it. CONFIRM
 * and NO THANKS share one place, so only one should show at a time.
 */
namespace Pitch.Content;

/// <summary>The rating prompt.</summary>
internal static class RateGameLayout
{
    private const float StarPitch = 148;

    public static Node Build()
    {
        var overlay = Widgets.Overlay("PopupRateGame", CanvasOrder.RatePrompt);
        var panel = overlay.Popup("RATE US", 900, 1040);
        panel.Picture("scenery/splash/title", 0, 230, 400, 379);
        panel.Text("Enjoying the game?", 0, -20, 60);
        // Subtracting 3 centres a row of five, from -296 to 296. The list is made at once because
        // the buttons and their star pictures must refer to the same nodes.
        var stars = Enumerable.Range(1, PopupRateGame.FullMarks)
            .Select(star => panel.BareButton($"Star {star}", (star - 3) * StarPitch, -165, StarPitch, StarPitch))
            .ToList();
        return overlay.Add(new PopupRateGame
        {
            listBtnStar = stars,
            listImgStar = stars.ConvertAll(star => star.Face().Icon("ui/star_off", 0, 0, 132)),
            listSprStar = [Art.Get("ui/star_off"), Art.Get("ui/star_on")],
            btnConfirm = panel.Button("CONFIRM", Tone.Green, 0, -365, 480),
            btnNoThanks = panel.Button("NO THANKS", Tone.Blue, 0, -365, 480).AsBack(),
        }).Node;
    }
}
