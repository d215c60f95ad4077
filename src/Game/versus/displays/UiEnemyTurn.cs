/*
 * Supplies the shared turn banner with the opponent's portrait and clock, and has the portrait
 * dressed as the opponent when it is shown.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The banner of the opponent's turn.</summary>
public sealed class UiEnemyTurn : UiTurnBanner
{
    public required SkeletonView enemy;
    public required ClockLabel enemyTimer;

    protected override SkeletonView Portrait => enemy;

    protected override ClockLabel Timer => enemyTimer;

    protected override void Dress() => skinChanger.DressAsOpponent();
}
