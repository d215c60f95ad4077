// OUTLINE
public class DataTexture
{
    /// <summary>
    /// Looks the sprite up again on each read instead of holding it in a field.
    /// </summary>
    public Sprite IconCoin => Art.Get("ui/coin");
    /// <summary>
    /// Gives the coin sprite for both values of isActive.
    /// </summary>
    public Sprite GetIconKey(bool isActive) => IconCoin;
}
