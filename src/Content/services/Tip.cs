namespace Pitch.Content;

/// <summary>A playing tip. The flight is the picture's dotted line: curves of three points each, in art units.</summary>
internal sealed record Tip(string Picture, string Title, string Text, Vector2[] Flight)
{
    private static readonly Tip[] All =
    [
        new("aim", "PULL BACK TO KICK", "Drag away from the goal, then let go.\nA longer pull kicks harder.",
            [new(150, 568), new(430, -60), new(735, 530)]),
        new("bounce", "USE THE BOUNCE", "Pink pads fling the ball at full speed.\nBank it past a wall!",
            [new(130, 568), new(230, 290), new(402, 166), new(402, 166), new(600, 280), new(740, 540)]),
        new("key", "KEYS OPEN DOORS", "Hit a key with the ball to open\nthe door of the same colour.",
            [new(110, 568), new(190, 260), new(330, 250), new(330, 250), new(520, 240), new(740, 540)]),
        new("teleport", "TAKE A SHORT CUT", "Kick into a swirl, and the ball comes\nout of the ring that matches it.",
            [new(100, 568), new(160, 380), new(255, 310), new(565, 250), new(650, 330), new(735, 540)]),
    ];

    // A newcomer's first card is the one on how to kick.
    private static readonly PerRun<int> Turn =
        new(() => PlayerDataManager.IsFirstTimeOpenApp() ? 0 : Dice.Effects.Range(0, All.Length));

    public static Tip Next() => All[Turn.Value++ % All.Length];

    /// <summary>Where the ball is at a share of its flight, from the picture's top left corner with y down.</summary>
    public Vector2 BallAt(float share)
    {
        int curves = Flight.Length / 3;
        int curve = Math.Min((int)(share * curves), curves - 1);
        float along = share * curves - curve;
        var points = Flight.AsSpan(3 * curve);
        return Vector2.Lerp(Vector2.Lerp(points[0], points[1], along), Vector2.Lerp(points[1], points[2], along), along);
    }
}
