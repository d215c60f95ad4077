/*
 * Spends itself and its door together on the first collider that the level's CollisionManager
 * recognises; other colliders leave both in place.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Removes its door when a ball passes through it.</summary>
public sealed class CampaignKey : BallPiece
{
    public required CampaignDoor campaignDoor;
    public required Template fxKeyDisappear;
    public required Template fxDoorDisappear;

    protected override void OnTriggerEnter(Collider other)
    {
        // Has to come before collisionManager is read; after the first entry it does nothing more.
        Init();
        if (collisionManager.TryGetValue(other) == null)
            return;
        SoundManager.Instance.PlayFxSound(SoundManager.GameSound.IMPACT_KEY);
        SimplePool.Spawn(fxDoorDisappear, campaignDoor.Node.Position);
        SimplePool.Spawn(fxKeyDisappear, Node.Position);
        campaignDoor.Disappear();
        Node.IsOn = false;
    }
}
