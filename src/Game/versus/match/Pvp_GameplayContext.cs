namespace Kestrel.ZorbinVudeze;

/// <summary>What every state of a match is handed.</summary>
public sealed record Pvp_GameplayContext(PvpGameplayManager GameplayManager, Pvp_Player Player, Pvp_Enemy Enemy);
