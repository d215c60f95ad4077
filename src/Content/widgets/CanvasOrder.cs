/*
 * Numbers the layers so that a higher one lies in front: Message at 60 covers Waiting at 50.
 */
namespace Pitch.Content;

/// <summary>The canvases, from back to front.</summary>
public static class CanvasOrder
{
    public const int BelowScreens = 0;
    public const int Screens = 10;
    public const int AboveScreens = 30;
    public const int RatePrompt = 40;
    public const int Waiting = 50;
    public const int Message = 60;
    public const int Banner = 70;
    public const int Splash = 80;
    public const int AdCard = 90;
}
