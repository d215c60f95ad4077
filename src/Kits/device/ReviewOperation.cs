namespace Pitch.Kits;

/// <summary>One step of the review flow, to be waited for until it is done.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }
    public ReviewError Error { get; private set; }

    /// <summary>What a successful request obtained.</summary>
    public string Ticket { get; } = "";

    public void Finish(ReviewError error)
    {
        Error = error;
        IsDone = true;
    }
}
