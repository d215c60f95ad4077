// OUTLINE
public class UiMainLobby : UICanvas
{
    public bool isShowingTut;
    public Node handInstuctor = new("");
    /// <summary>
    /// Add gives back the image that was added and not the node, which is why the chain can fill an
    /// Image field.
    /// </summary>
    public Image instructionLine = new Node("").Add(new Image());
    public void StopTutorial() { }
    public void RefreshNoti() { }
}
