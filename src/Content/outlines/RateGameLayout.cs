/*
 * Builds an overlay at the RatePrompt order and returns its node, not its PopupRateGame.
 */
namespace Pitch.Content;

// OUTLINE
public static class RateGameLayout
{
    public static Node Build() => Widgets.Overlay("PopupRateGame", CanvasOrder.RatePrompt).Add(new PopupRateGame()).Node;
}
