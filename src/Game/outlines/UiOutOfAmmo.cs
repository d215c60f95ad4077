// OUTLINE
public class UiOutOfAmmo : UICanvas
{
    /// <summary>
    /// The base version does nothing, so an override need not call it.
    /// </summary>
    public virtual void Init() { }
}
