/*
 * Bundles the preferences, scene list, first pictures and named node templates into one options
 * object that the engine runs from.
 */
namespace Pitch.Content;

/// <summary>The whole game, as a host hands it to the engine.</summary>
public static class GameSetup
{
    /// <summary>
    /// The services' resources are copied first and the entries below are then set by key, so a
    /// name that appears in both ends up with the template given here.
    /// </summary>
    public static RuntimeOptions Options(PreferenceStore preferences) => new()
    {
        Preferences = preferences,
        BuildList = BuildList.Scenes,
        FirstPictures = StartUpScene.FirstPictures,
        Resources = new Dictionary<string, Template>(ServiceObjects.Resources())
        {
            ["SoundManager"] = new(SoundTemplate.Build),
            ["Popup/PopupDialogCanvas"] = new(OverlayLayouts.Message),
            ["Popup/WaitingCanvas"] = new(OverlayLayouts.Waiting),
            ["Popup/PopupRateGame"] = new(RateGameLayout.Build),
        },
    };
}
