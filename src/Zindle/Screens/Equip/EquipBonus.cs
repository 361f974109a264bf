namespace Zindle.Screens;

/// <summary>What an item adds to one stat at a level.</summary>
public readonly record struct EquipBonus(StatusId.ID Status, long Value)
{
    /// <summary>The bonus of a rank: every item has ranks 0 and 1, and a pet also 2. A rank without one is NUM and 0.</summary>
    public static EquipBonus Of(IEquipParam item, int level, int rank)
    {
        StatusId.ID status = StatusOf(item, rank);
        return new EquipBonus(status, status == StatusId.ID.NUM ? 0 : ValueOf(item, level, status));
    }

    /// <summary>What an item adds to a stat. A weapon, armor or shield is asked only for the two stats that it feeds.</summary>
    public static long ValueOf(IEquipParam item, int level, StatusId.ID status) => item switch
    {
        GearParamData gear =>
            GameCalcUtil.CalcEquipStatusValue(level, status == StatusOf(gear, 0) ? gear.GetPhysicalRatio() : gear.GetElementalRatio()),
        IStatusBonusParam bonus => GameCalcUtil.CalcAddStatusValue(level, bonus.GetAddStatusRatio(status), status == StatusId.ID.HP),
        _ => 0,
    };

    /// <summary>The stat that an item's rank feeds; NUM when there is none.</summary>
    public static StatusId.ID StatusOf(IEquipParam item, int rank) => (item, rank) switch
    {
        (IStatusBonusParam bonus, _) => bonus.GetAddStatusIdByRank(rank),
        (WeaponParamData, 0) => StatusId.ID.ATK,
        (WeaponParamData, 1) => StatusId.ID.INT,
        (_, 0) => StatusId.ID.DEF,
        (_, 1) => StatusId.ID.MEN,
        _ => StatusId.ID.NUM,
    };
}
