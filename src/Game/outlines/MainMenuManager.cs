// OUTLINE
public class MainMenuManager : Component
{
    public static MainMenuManager instance => null!;
    /// <summary>
    /// An int and not a bool, so conditions must compare it with a number; it starts at 0.
    /// </summary>
    public int isCamMoved;
    public void SetIsCamMoved(int value) { }
}
