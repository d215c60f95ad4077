// OUTLINE
public class UiWin : UICanvas
{
    /// <summary>
    /// An override need not call this version, whose body is empty.
    /// </summary>
    public virtual void Init(int gold) { }
    public void OnClickBtnX3Coin() { }
    public void OnClickBtnHome() { }
}
