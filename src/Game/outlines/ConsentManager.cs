// OUTLINE
public class ConsentManager : Component
{
    /// <summary>
    /// Assign this before calling CheckGDPR, which runs it at once and does nothing while it is
    /// null.
    /// </summary>
    public Action? InitDone;
    public void CheckGDPR() => InitDone?.Invoke();
}
