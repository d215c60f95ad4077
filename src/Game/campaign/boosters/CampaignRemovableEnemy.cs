namespace Kestrel.ZorbinVudeze;

/// <summary>Marks a mob that the red card may send off. While its object is on, a tap on the mob does the same.</summary>
public sealed class CampaignRemovableEnemy : Component
{
    public Node? theOne;
    public required Enemy removeEnemy;
    public required Template fxDisappear;
    public bool isRemovable;

    public void OnClickRemove()
    {
        var root = SingleLobbyManager.instance;
        root.ListEnemiesInLevel.Remove(removeEnemy);
        root.StartRemoval(removeEnemy.Node, fxDisappear, removeEnemy.Node);
    }

    public void ToggleInractable(bool isInteractable) => isRemovable = Node.IsOn = isInteractable;
}
