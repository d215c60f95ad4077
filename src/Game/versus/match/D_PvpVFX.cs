namespace Kestrel.ZorbinVudeze;

/// <summary>The effects of a match.</summary>
public sealed class D_PvpVFX
{
    public Dictionary<Pvp_TypeFx, Template> dictVfx = [];
}
