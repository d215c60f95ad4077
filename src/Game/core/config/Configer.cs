namespace Kestrel.ZorbinVudeze;

/// <summary>Holds the game's configuration in the master scene.</summary>
public sealed class Configer : Component
{
    public required D_Config dataConfig;
}
