/// <summary>Makes a shot burst and leave play at the first thing it touches.</summary>
public sealed class ShotImpact : Component
{
    public required Template fxHit;

    protected override void OnCollisionEnter(Collision collision)
    {
        SoundManager.Instance.PlayFxSound(SoundManager.Other.TesselExplosion);
        SimplePool.Spawn(fxHit, Node.Position);
        SimplePool.Despawn(Node);
    }
}
