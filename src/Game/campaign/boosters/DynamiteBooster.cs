/*
 * Activates only while the level lists a removable obstacle; the level root then picks one and
 * starts its removal.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Blows one marked obstacle away.</summary>
public sealed class DynamiteBooster : RemovalBooster
{
    protected override bool HasTarget(SingleLobbyManager root) => root.ListRemovableObject.Count > 0;

    protected override void RemoveTarget(SingleLobbyManager root) => root.ToggleDynamite(true);
}
