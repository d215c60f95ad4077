namespace Kestrel.ZorbinVudeze;

/// <summary>The banner of the opponent's turn.</summary>
public sealed class UiEnemyTurn : UiTurnBanner
{
    protected override void Dress() => skinChanger.DressAsOpponent();
}
