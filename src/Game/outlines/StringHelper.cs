// OUTLINE
public static class StringHelper
{
    /// <summary>
    /// Each value is its constant's name in lower case, starting with inter_ or rv_. Constants are
    /// copied into the assemblies that use them, so rebuild those after changing a value.
    /// </summary>
    public const string INTER_PVP_PLAY = "inter_pvp_play";
    public const string RV_ADD_BALL = "rv_add_ball";
    public const string INTER_RESTART_ING = "inter_restart_ing";
    public const string INTER_RESTART_OOB = "inter_restart_oob";
    public const string RV_PVP_CHOOSE_TEAM = "rv_pvp_choose_team";
    public const string RV_CHOOSE_TEAM = "rv_choose_team";
    public const string INTER_ENDGAME_WIN = "inter_endgame_win";
    public const string RV_WIN_X5_COIN = "rv_win_x5_coin";
}
