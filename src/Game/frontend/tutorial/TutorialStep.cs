/// <summary>The button that the tutorial waits for, as it is saved.</summary>
public enum TutorialStep
{
    NotBegun,
    FirstPlay,
    Campaign,
    WinBonus,
    WinHome,
    SecondPlay,
    QuickMatch,
    Done,
}
