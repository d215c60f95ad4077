namespace Pitch.Playtest;

/// <summary>A verb was given arguments that it does not take.</summary>
internal sealed class UsageException : Exception;
