/// <summary>The power and angle of the present drag and of the last kick, in a match.</summary>
public sealed class UiPlayerInfo : UICanvas
{
    private const string NoKickYet = "NONE";

    // The read-out changes on every frame of a drag, so each text is made once.
    private readonly Dictionary<(int Value, char Unit), string> texts = [];

    public required Label powerTxt;
    public required Label angleTxt;
    public required Label LastPowerTxt;
    public required Label LastAngleTxt;

    public void DisplayInfo(int currentPower, int currentAngle, int lastPower, int lastAngle)
    {
        SetPowerText(TextOf(currentPower, '%'));
        SetAngleText(TextOf(currentAngle, '°'));
        SetLastPowerText(lastPower < 1 ? NoKickYet : TextOf(lastPower, '%'));
        SetLastAngleText(lastAngle < 1 ? NoKickYet : TextOf(lastAngle, '°'));
    }

    public void SetPowerText(string text) => powerTxt.Text = text;

    public void SetAngleText(string text) => angleTxt.Text = text;

    public void SetLastPowerText(string text) => LastPowerTxt.Text = text;

    public void SetLastAngleText(string text) => LastAngleTxt.Text = text;

    public Label GetPowerText() => powerTxt;

    public Label GetAngleText() => angleTxt;

    public Label GetLastPowerText() => LastPowerTxt;

    public Label GetLastAngleText() => LastAngleTxt;

    public string TextOf(int value, char unit) =>
        texts.TryGetValue((value, unit), out string? text) ? text : texts[(value, unit)] = $"{value}{unit}";
}
