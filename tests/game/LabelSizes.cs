namespace Pitch.Tests;

internal static class LabelSizes
{
    /// <summary>Of the letters as drawn, after any shrinking to fit.</summary>
    public static float ShownSize(this Label label) =>
        label.FontSize * label.Width / new Label { Text = label.Text, FontSize = label.FontSize }.Width;
}
