namespace Pitch.Engine;

/// <summary>What a host gives the engine for one run.</summary>
public sealed record RuntimeOptions
{
    /// <summary>By build index, the function that builds each scene's root.</summary>
    public required IReadOnlyList<Func<Node>> BuildList { get; init; }

    /// <summary>A sprite from each page that the first scene's first frame draws, for a host to read while it starts.</summary>
    public IReadOnlyList<string> FirstPictures { get; init; } = [];

    /// <summary>The templates that are loaded by resource path.</summary>
    public IReadOnlyDictionary<string, Template> Resources { get; init; } = new Dictionary<string, Template>();

    public required PreferenceStore Preferences { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    public double RefreshRate { get; init; } = 60;

    /// <summary>Without one the game plays silently.</summary>
    public IAudioDevice? Audio { get; init; }

    /// <summary>Takes the exceptions of callbacks, so that the frame goes on. Without it they leave the frame.</summary>
    public Action<Exception>? OnError { get; init; }

    /// <summary>Takes the log's lines while the log is switched on.</summary>
    public Action<LogLevel, string>? OnLog { get; init; }
}
