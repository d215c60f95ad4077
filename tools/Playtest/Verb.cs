namespace Pitch.Playtest;

/// <summary>One thing that Playtest can do. It prints its figures last, and answers whether they were good enough.</summary>
internal sealed record Verb(string Name, string Arguments, Func<string[], bool> Run);
