/*
 * Builds the settings popup and hands its controls to a UISetting component. Switch makes each row
 * and returns its button with two pictures, one for on and one for off, which Build spreads over
 * the component's fields.
 */
namespace Pitch.Content;

/// <summary>The settings: three switches over two buttons.</summary>
internal static class SettingsLayout
{
    public static UISetting Build()
    {
        var screen = Widgets.Screen("Settings");
        var panel = screen.Popup("SETTINGS", 880, 980);
        var music = Switch(panel, "Music", "ui/icon_music", 280);
        var sound = Switch(panel, "Sound", "ui/icon_sound", 100);
        var vibration = Switch(panel, "Vibration", "ui/icon_vibrate", -80);
        return screen.Add(new UISetting
        {
            btnMusic = music.Button,
            musicOn = music.On,
            musicOff = music.Off,
            btnSound = sound.Button,
            soundOn = sound.On,
            soundOff = sound.Off,
            btnVibrate = vibration.Button,
            vibrateOn = vibration.On,
            vibrateOff = vibration.Off,
            btnRateUs = panel.Button("RATE US", Tone.Gold, -195, -320, 360),
            btnHome = panel.Button("HOME", Tone.Green, 195, -320, 360),
            btnBack = panel.CloseButton(),
        });
    }

    /// <summary>
    /// Both positions lie on the same spot of the button's face and neither is switched off here,
    /// so whoever holds them has to show the one that matches the setting.
    /// </summary>
    private static (Button Button, Node On, Node Off) Switch(Node panel, string name, string icon, float y)
    {
        var row = panel.Picture("ui/well", 0, y, 750, 156).Node;
        row.Icon(icon, -295, 0, 96);
        row.Text(name.ToUpperInvariant(), -225, 0, 52, align: TextAlign.Left);
        var button = row.BareButton(name, 230, 0, 240, 130);
        return (button, Position("ON", "ui/button_green", side: 1), Position("OFF", "ui/button_grey", side: -1));

        Node Position(string caption, string plate, int side)
        {
            // The side mirrors the layout: ON (1) puts the caption at -44 and the knob at 62, OFF
            // (-1) the caption at 44 and the knob at -62.
            var track = button.Face().Picture(plate, 0, -3, 236, 116).Node;
            track.Text(caption, side * -44, 7, 42);
            // The 67 circle on the 80 one leaves a rim of ink 6.5 wide round the knob.
            track.Picture("ui/circle", side * 62, 6, 80, 80, Palette.Ink).Node.Icon("ui/circle", 0, 0, 67);
            return track;
        }
    }
}
