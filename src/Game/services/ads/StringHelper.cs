/*
 * Gives ad requests their placement texts: fixed ones as compile-time constants, and booster ones
 * through a lookup by booster type. The text, not the constant's name, is what reaches a caller,
 * and the two can differ: INTER_PVP_BACK_CAMP yields inter_pvp_back_campaign. Nothing here keeps
 * state or depends on call order.
 */
namespace Kestrel.ZorbinVudeze;

/// <summary>The placement names that go with ad requests.</summary>
public static class StringHelper
{
    public const string INTER_ENDGAME_WIN = "inter_endgame_win";
    public const string INTER_RESTART_ING = "inter_restart_ing";
    public const string INTER_RESTART_OOB = "inter_restart_oob";
    public const string INTER_ENDGAME_PVP_WIN = "inter_endgame_pvp_win";
    public const string INTER_ENDGAME_PVP_LOSE = "inter_endgame_pvp_lose";
    public const string INTER_PVP_LOSE_RETRY = "inter_pvp_lose_retry";
    public const string INTER_PVP_BACK_CAMP = "inter_pvp_back_campaign";
    public const string INTER_PVP_PLAY = "inter_pvp_play";

    public const string RV_WIN_X5_COIN = "rv_win_x5_coin";
    public const string RV_PVP_WIN_X_COIN = "rv_pvp_win_x_coin";
    public const string RV_ADD_BALL = "rv_add_ball";
    public const string RV_CHOOSE_TEAM = "rv_choose_team";
    public const string RV_PVP_CHOOSE_TEAM = "rv_pvp_choose_team";
    public const string RV_PVP_CHANGE_HAIR = "rv_pvp_change_hair";
    public const string RV_PVP_ADD_TIME = "rv_pvp_add_time";
    public const string RV_DR_BONUS = "pv_dr_bonus";
    public const string RV_DR_BONUS_COSMETIC = "rv_dr_bonus_cosmetic";

    /// <summary>
    /// A type without its own arm gets the bare prefix rv_booster_ and raises no error, so a new
    /// booster shares that text with other unlisted ones until it has an arm.
    /// </summary>
    public static string GetBoosterAnalytics(TypeBooster typeBooster) => typeBooster switch
    {
        TypeBooster.CP_BREAK_MAP => "rv_booster_breakmap",
        TypeBooster.CP_RED_CARD => "rv_booster_redcard",
        TypeBooster.PVP_GROW_SIZE => "rv_booster_growsize",
        TypeBooster.PVP_SHRINK_GOAL => "rv_booster_shrinkgoal",
        _ => "rv_booster_",
    };
}
