/*
 * Keeps the balls in play by collider, so that a collision can be told to involve a ball.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrel.ZorbinVudeze;

/// <summary>The balls in play, by their colliders.</summary>
public sealed class PvpCollisionHandler : Component
{
    private Dictionary<Collider, PvpProjectile> dictBall = [];

    public event Action<Collider>? BallRemoved;

    public void Init() => dictBall = [];

    /// <summary>
    /// Throws if the collider is already listed, so a pooled ball must be removed before it is
    /// kicked again.
    /// </summary>
    public void AddBall(Collider key, PvpProjectile value) => dictBall.Add(key, value);

    public bool TryGetValue(Collider collider, [NotNullWhen(true)] out PvpProjectile? ball) =>
        dictBall.TryGetValue(collider, out ball);

    /// <summary>
    /// BallRemoved fires only if the ball was still listed; a repeated removal is silent.
    /// </summary>
    public void RemoveBall(Collider key)
    {
        if (dictBall.Remove(key))
            BallRemoved?.Invoke(key);
    }
}
