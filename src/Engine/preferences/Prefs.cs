/*
 * Typed access to one replaceable store that keeps ints and floats alike as doubles, so either
 * number getter can read what the other's setter wrote, if it fits.
 */
namespace Pitch.Engine;

/// <summary>The saved values. One that is missing or of another type reads as the given default.</summary>
public static class Prefs
{
    public static PreferenceStore Store { get; set; } = new();

    /// <summary>
    /// A fraction gives the default rather than being rounded: 3.0 reads as 3, 3.5 does not.
    /// </summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        Store[key].Number is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number)
            ? (int)number
            : defaultValue;

    /// <summary>
    /// A double such as 1e300 becomes infinity as a float, and gives the default.
    /// </summary>
    public static float GetFloat(string key, float defaultValue = 0) =>
        Store[key].Number is double number && float.IsFinite((float)number) ? (float)number : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Store[key].Text ?? defaultValue;

    public static void SetInt(string key, int value) => Store[key] = new SavedValue(Number: value);

    public static void SetFloat(string key, float value) => Store[key] = new SavedValue(Number: value);

    public static void SetString(string key, string value) => Store[key] = new SavedValue(Text: value);
}
