namespace Pitch.Content;

/// <summary>What a campaign ball needs for the pieces to work on it.</summary>
public static class BallFittings
{
    private const float TunnelRadius = 0.42f;

    /// <summary>The ball must have its body already.</summary>
    public static void AddTo(Node ball)
    {
        ball.Add(new Destructible { fxShatter = PieceEffects.Pop });
        var blade = new CircleCollider { Radius = TunnelRadius, IsTrigger = true, Ignores = LayerMask.AllBut(Layers.Sand) };
        ball.Add(new Digger
        {
            body = ball.Get<Body>(),
            blade = ball.AddChild(new Node("Blade") { Layer = Layers.Blade }).Add(blade),
            whatIsSoft = LayerMask.Of(Layers.Sand),
            fxDig = PieceEffects.Dust,
        });
    }
}
