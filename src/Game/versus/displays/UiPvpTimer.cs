/*
 * Passes the match time to its clock label as minutes and seconds.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The match clock.</summary>
public sealed class UiPvpTimer : UICanvas
{
    public required ClockLabel timer;

    public void UpdateTimerDisplay(float timeToDisplay) => timer.ShowMinutes(timeToDisplay);
}
