namespace Zindle.Model;

/// <summary>A row that raises stats of its own choosing: an accessory (two ranks) or a pet (three).</summary>
public interface IStatusBonusParam : IEquipParam
{
    /// <summary>NUM when the rank holds no bonus.</summary>
    StatusId.ID GetAddStatusIdByRank(int rank);

    int GetAddStatusRatioByRank(int rank);

    int GetAddStatusRatio(StatusId.ID id);
}
