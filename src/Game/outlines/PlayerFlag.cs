// OUTLINE
public class PlayerFlag : Component
{
    /// <summary>
    /// Holds null until a flag is assigned, although its type is not nullable.
    /// </summary>
    public Sprite currentFlag = null!;
    public void ChangeFlag(Sprite flag) { }
}
