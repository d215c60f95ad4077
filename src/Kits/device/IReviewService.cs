namespace Pitch.Kits;

/// <summary>The in-app review service: ask for a ticket, then launch the flow with it.</summary>
public interface IReviewService
{
    ReviewOperation RequestTicket();
    ReviewOperation Launch(string ticket);
}
