namespace Kestrel.ZorbinVudeze;

/// <summary>A button of the booster panel, and the booster that it sells.</summary>
public readonly record struct PvpButtonBooster(TypeBooster typeBooster, Button btnBooster);
