/// <summary>Gives its object back to the pool when its particle effect has stopped.</summary>
public sealed class AutoDestructorFX : Component
{
    protected override void OnCreate() => Node.Get<ParticleEmitter>().Stopped += () => SimplePool.Despawn(Node);
}
