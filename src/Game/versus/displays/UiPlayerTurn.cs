/*
 * Supplies the shared turn banner with the player's portrait and clock, and has the skin changer
 * refreshed when it is shown.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The banner of the player's turn.</summary>
public sealed class UiPlayerTurn : UiTurnBanner
{
    public required SkeletonView player;
    public required ClockLabel playerTimer;

    protected override SkeletonView Portrait => player;

    protected override ClockLabel Timer => playerTimer;

    protected override void Dress() => skinChanger.Refresh();
}
