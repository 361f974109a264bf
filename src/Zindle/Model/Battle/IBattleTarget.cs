namespace Zindle.Model;

/// <summary>What a fight needs of the monster on the field.</summary>
public interface IBattleTarget
{
    MonsterStatusData GetStatusData();

    /// <summary>Whether it stands ready.</summary>
    bool IsAbleAttack();

    /// <summary>Whether it is reeling from a blow.</summary>
    bool IsDamaging();

    void DoAttack();
}
