namespace Pitch.Driver;

/// <summary>The game did something that it must never do.</summary>
internal sealed class BrokenRuleException(string message) : Exception(message)
{
    public static void Unless(bool holds, string otherwise)
    {
        if (!holds)
            throw new BrokenRuleException(otherwise);
    }
}
