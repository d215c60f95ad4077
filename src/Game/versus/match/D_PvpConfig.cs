namespace Kestrel.ZorbinVudeze;

/// <summary>The length of a match, its camera offsets (x aside, y the height, z the distance) and its arenas.</summary>
public sealed class D_PvpConfig
{
    public float timeEachMatch = 180;
    public required Vector3 ingamePlayerFocusOffset;
    public required Vector3 endgamePlayerFocusOffset;
    public required Template<Pvp_LevelManager>[] arrLevelPrefab;
}
