// OUTLINE
public class InterAdsController : Component
{
    /// <summary>
    /// The static initializer builds this once, and every caller shares it.
    /// </summary>
    public static InterAdsController Instance { get; } = new();
    public void ShowInter(string analytics) { }
}
