namespace Pitch.Tests;

/// <summary>Levels made for tests.</summary>
internal static class Pitches
{
    /// <summary>Room for any kick to either side.</summary>
    public const string Wide = """
        { "idea": "", "theme": "night", "camera": { "distance": 24 }, "kicker": { "at": [-2, 0] }, "goal": { "at": [6, 0] } }
        """;

    public static string With(string pieces = "", string goal = """ "at": [2.3, 0] """) =>
        $$"""{ "idea": "", "theme": "stadium", "kicker": { "at": [-2.5, 0] }, "goal": { {{goal}} }, "pieces": [{{pieces}}] }""";
}
