namespace Kestrel.ZorbinVudeze;

/// <summary>The flag beside the kicker.</summary>
public sealed class PlayerFlag : FlagDisplay;
