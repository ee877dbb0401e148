/*
 * Identifies texts by member name, which TextFiles uses as the key, so a member and its key must
 * be renamed together.
 */
namespace Cuptide.Services.Localization;

/// <summary>The game's texts. A member's name is its key in the text files.</summary>
public enum WordIDs
{
    UISetting_title = 0,
    UISetting_version = 1,
    UISetting_language = 2,
    UISetting_home = 3,
    UISetting_continue = 4,
    UISetting_term = 5,
    UISetting_policy = 6,
    UIOutofspace_title = 7,
    UIOutofspace_continue = 8,
    UIGameOver_title = 9,
    UIGameOver_tryagain = 10,
    Text_Level = 11,
    /// <summary>
    /// The numbers skip 12, which does no harm because the text files know only names. They must
    /// stay distinct, since Enum.GetName finds the name from the value.
    /// </summary>
    FreeCoins_text = 13,
    Rank_text = 14,
    Daily_text = 15,
    Daily_title = 16,
    Daily_des1 = 17,
    Daily_des2 = 18,
    Daily_des3 = 19,
    Booster_sort = 20,
    Booster_sort_des = 21,
    Booster_mega_clear = 22,
    Booster_mega_clear_Des = 23,
    Booster_Clear = 24,
    Booster_Clear_Des = 25,
    Booster_suffle = 26,
    Booster_suffle_des = 27,
}
