namespace Pitch.Engine;

/// <summary>A number, a text, or JSON that the game cannot use and keeps as it found it.</summary>
internal readonly record struct SavedValue(double? Number = null, string? Text = null, string? ForeignJson = null);
