/// <summary>A countdown text that turns red and throbs through its last seconds.</summary>
public sealed class UiRemainTimeToPlay : Component
{
    private const float WarningSeconds = 5;
    private const float PunchSize = 1.2f;
    private const float PunchSeconds = 0.2f;
    private const int PunchSwings = 5;

    public required Label txtTime;
    public float timeRemain;

    /// <summary>
    /// Also clears the red that the warning leaves behind.
    /// </summary>
    public void ActiveUI(bool isOn) => (Node.IsOn, txtTime.Color) = (isOn, Color.White);

    public void SetLayout(float time)
    {
        timeRemain = Math.Max(time, 0);
        var rounded = TimeSpan.FromSeconds(Math.Round(timeRemain));
        string text = Helper.FormatTime(rounded.Minutes, rounded.Seconds, false);
        // The effect runs once for each new text, not on each call: 4.9 still rounds to 5 and
        // matches the text of 5.2, while 4.4 shows 4 and throbs. The comparison must come before
        // the new text is set.
        if (timeRemain < WarningSeconds && text != txtTime.Text)
            RunFxOverTime();
        txtTime.Text = text;
    }

    public void RunFxOverTime()
    {
        txtTime.Color = new Color(1, 0, 0);
        txtTime.Node.TweenProgress(PunchSeconds, Punch).Eased(Ease.Linear);
        SoundManager.Instance.PlaySoundOverTime();
    }

    /// <summary>
    /// Five half-waves that fade out. The scale is 1 at both ends, and at progress 0.1 it is 1 +
    /// 1.2 × 0.9, about 2.08.
    /// </summary>
    private void Punch(float progress) =>
        txtTime.Node.LocalScale = new Vector2(1 + PunchSize * (1 - progress) * float.SinPi(PunchSwings * progress));
}
