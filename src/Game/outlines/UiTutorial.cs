// OUTLINE
public class UiTutorial : UICanvas
{
    /// <summary>
    /// A new tutorial starts at step 0.
    /// </summary>
    public int tutorialStep;
}
