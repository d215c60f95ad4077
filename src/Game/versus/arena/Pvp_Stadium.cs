namespace Kestrel.ZorbinVudeze;

/// <summary>The stands, where cameras flash once a goal has been scored.</summary>
public sealed class Pvp_Stadium : Component
{
    public required Node fxBlink;

    public void ToggleFxBlink(bool isOn) => fxBlink.IsOn = isOn;
}
