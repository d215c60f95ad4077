namespace Pitch.Kits;

/// <summary>One event, user property or record, under the name of the service that it was meant for.</summary>
public sealed record JournalEntry(string Service, string Name, (string Key, object? Value)[] Values);
