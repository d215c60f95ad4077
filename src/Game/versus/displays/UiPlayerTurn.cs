namespace Kestrel.ZorbinVudeze;

/// <summary>The banner of the player's turn.</summary>
public sealed class UiPlayerTurn : UiTurnBanner
{
    protected override void Dress() => skinChanger.Refresh();
}
