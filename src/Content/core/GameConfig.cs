namespace Pitch.Content;

/// <summary>The competitions' titles and the levels' backdrops.</summary>
public static class GameConfig
{
    /// <summary>The sets of scenery, in the order of the skies and grounds.</summary>
    public static readonly string[] Themes = ["stadium", "seaside", "night", "mountains", "canyon"];

    private static readonly PerRun<D_Config> Current = new(() => new D_Config
    {
        defaultBgColor = Color.White,
        arrBgColor = [Color.Hex(0x2F9BF0), Color.Hex(0x5CC4FF), Color.Hex(0x7FA8DC)],
        arrStringTitle = ["HORIZON CUP", "SUNSHINE TROPHY", "CLUB CROWN"],
        arrColorTxtTitle = [Color.Hex(0xBFF0FF), Palette.Gold, Color.Hex(0xFFC2E8)],
        arrSky = [.. Themes.Select(theme => Art.Get($"scenery/{theme}/sky"))],
        arrPlatform = [.. Themes.Select(theme => Art.Get($"scenery/{theme}/ground"))],
    });

    public static D_Config Config => Current.Value;
}
