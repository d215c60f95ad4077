/*
 * Plays a short squash on a visual copy of the platform when a ball, a mob or wood hits it.
 * OnStart sizes the visual, hides the origin and builds one tween, which each accepted hit then
 * replays.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>Squashes when it is hit. The rebound is the ball's own doing.</summary>
public sealed class BouncyPlatform : Component
{
    private const float Squash = 0.9f;
    private const float HalfSeconds = 0.2f;

    public bool isBouncy = true;
    public required SpriteView origin;
    public required SpriteView visual;

    private Sequence? bounceTween;
    private bool isInit;

    protected override void OnStart()
    {
        if (isInit)
            return;
        isInit = true;
        visual.Size = origin.Size;
        origin.IsEnabled = false;
        Vector2 scale = visual.Node.LocalScale;
        // A scale of (2, 1) shrinks to (1.8, 0.9) in 0.2 seconds and returns in another 0.2.
        bounceTween = new Sequence(Node)
            .Append(visual.Node.TweenScale(scale * Squash, HalfSeconds).Eased(Ease.InBack))
            .Append(visual.Node.TweenScale(scale, HalfSeconds).Eased(Ease.OutBack));
        // Rewinding on completion makes the one sequence ready for the next hit.
        bounceTween.OnComplete(bounceTween.Rewind).Rewind();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // A hit during the squash is dropped, so the tween is not restarted halfway.
        if (isBouncy && bounceTween is { IsPlaying: false } && collision.Node.Tag is Tags.Ball or Tags.Enemy or Tags.Wood)
            bounceTween.Play();
    }
}
