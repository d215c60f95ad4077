namespace Pitch.Playtest;

/// <summary>What the frames that follow one shot cost, in milliseconds, draw calls and bytes.</summary>
internal sealed class SceneTimes
{
    // Short rounds keep a shot's confetti in the air. Bare frames run between them, so a busy machine slows both alike.
    private const int Rounds = 8;
    private const int FramesPerRound = 90;

    public Samples BareFrames { get; } = new();

    public Samples Frames { get; } = new();

    public Samples Updates { get; } = new();

    public Samples DrawCalls { get; } = new();

    /// <summary>Leaves out the physics library's share, and the frames in which a text changed.</summary>
    public Samples Allocations { get; } = new();

    public FrameCost Cost { get; private set; }

    private static long Allocated => GC.GetAllocatedBytesForCurrentThread() - Physics.BytesAllocatedByLibrary;

    public static SceneTimes Measure(Shot shot, BenchWindow window)
    {
        // A round that does not count loads the pages and warms the compiler.
        new SceneTimes().PlayRound(shot, window);
        var times = new SceneTimes();
        for (int round = 0; round < Rounds; round++)
            times.PlayRound(shot, window);
        return times;
    }

    private void PlayRound(Shot shot, BenchWindow window)
    {
        using var play = shot.Reach();
        Cost = FrameCost.OfRunningGame();
        GC.Collect();
        for (int frame = 0; frame < FramesPerRound; frame++)
            BareFrames.Add(Samples.Milliseconds(window.ShowBare));

        var labels = Scenes.FindAll<Label>();
        var texts = labels.ConvertAll(label => label.Text);
        Action step = () => play.Frames();
        for (int frame = 0; frame < FramesPerRound; frame++)
        {
            long bytesBefore = Allocated;
            double update = Samples.Milliseconds(step), drawing = Samples.Milliseconds(window.ShowGame);
            long bytes = Allocated - bytesBefore;
            Updates.Add(update);
            Frames.Add(update + drawing);
            DrawCalls.Add(window.DrawCalls);
            if (labels.Select(label => label.Text).SequenceEqual(texts))
                Allocations.Add(bytes);
            else
                texts = labels.ConvertAll(label => label.Text);
        }
    }
}
