// OUTLINE
public static class StringHelper
{
    public const string INTER_PVP_PLAY = "inter_pvp_play";
}
