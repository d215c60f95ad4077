/*
 * Builds the first scene: services, then a splash with a loading bar, then the manager that drives
 * them. The manager comes last because it is handed the splash, the bar and the consent popup.
 */
namespace Pitch.Content;

/// <summary>The splash, and the services that start under it.</summary>
internal static class StartUpScene
{
    /// <summary>
    /// Shared by FirstPictures and the splash itself, so that the picture announced to the engine
    /// is the one drawn.
    /// </summary>
    private const string Backdrop = "scenery/splash/backdrop";

    /// <summary>A sprite from each page that the splash's first frame draws.</summary>
    public static IReadOnlyList<string> FirstPictures { get; } = [Backdrop, Widgets.BarBack];

    public static Node Build()
    {
        var scene = new Node("Start-up");
        var consent = ServiceObjects.AddToStartUp(scene);

        var loader = scene.AddChild("Splash loader");
        var splash = loader.AddChild(Widgets.Overlay("Splash", CanvasOrder.Splash));
        splash.Add(new Control { Size = Display.Size });
        splash.Picture(Backdrop, 0, 0, Display.Width, Display.Height);
        splash.Picture("scenery/splash/title", 0, 300).Node.Bob(14, 1.4f);
        var bar = splash.Bar(0, -560, 720);
        bar.FillAmount = 0;
        splash.Text("LOADING", 0, -645, 46);

        loader.Add(new LoadingStartManager { group = splash, imgLoading = bar, popupGDPR = consent });
        return scene;
    }
}
