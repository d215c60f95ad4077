namespace Kestrel.ZorbinVudeze;

/// <summary>The kinds of effect in <see cref="D_PvpVFX"/>.</summary>
public enum Pvp_TypeFx
{
    SMOKE_WHITE_BLAST,
}
