/*
 * Finds the player's tier as the first row whose absolute_max_exp exceeds Tier_Exp, so rows must
 * rise, with the last row's level as the cap.
 */
namespace Starvane.Game;

public sealed partial class AppDataMgr
{
    public int NowUserTier => Data_User.Tier_Exp == 0 ? 1 : GetTierLevel(Data_User.Tier_Exp);

    public bool isMaxTierLevel => TableDataList_Tier.Find(row => row.level == NowUserTier) == TableDataList_Tier[^1];

    public int GetTierLevel(int stars)
    {
        var last = TableDataList_Tier[^1];
        return stars >= last.absolute_max_exp ? last.level : TableDataList_Tier.First(row => row.absolute_max_exp > stars).level;
    }
}
