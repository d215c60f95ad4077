/// <summary>The saved progress of the tutorial. The buttons that it teaches move it on.</summary>
public static class Tutorial
{
    public static TutorialStep Step => (TutorialStep)Prefs.GetInt(SaveKeys.TutorialStep);

    public static void Advance() => Prefs.SetInt(SaveKeys.TutorialStep, (int)Step + 1);

    /// <summary>Moves on if this is the step that the tutorial waits at.</summary>
    public static void Pass(TutorialStep step)
    {
        if (Step == step)
            Advance();
    }
}
