/*
 * Activates only while the level lists an enemy; the level root then picks one and makes it
 * removable.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Sends one marked mob off.</summary>
public sealed class RedCardBooster : RemovalBooster
{
    protected override bool HasTarget(SingleLobbyManager root) => root.ListEnemiesInLevel.Count > 0;

    protected override void RemoveTarget(SingleLobbyManager root) => root.ToggleRedCard(true);
}
