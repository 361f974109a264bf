using static Zindle.Model.ElementalId.ID;

namespace Zindle.Model;

/// <summary>
/// The hero's current fight. The damage of one blow in each direction is worked out when the target is chosen, as one
/// physical slot (NONE) and five elemental ones, so that a hit only has to read them.
/// </summary>
public sealed class BattleTargetData
{
    private const float BOSS_FIRST_WAIT = 1f;
    private const float MIN_WAIT_WHILE_HURT = 0.1f;
    private const float MIN_INTERVAL_RATIO = 0.5f;
    private const float STUN_INTERVAL_RATIO = 0.5f;
    private const float POISON_DAMAGE_RATIO = 1.1f;
    private const float WEAK_UP_RATIO = 1.5f;

    public IBattleTarget? mTarget;
    public readonly long[] mDmg2HeroArray = new long[(int)NUM];
    public readonly long[] mDmg2EnemyArray = new long[(int)NUM];

    /// <summary>Seconds until the monster's next attack.</summary>
    public float mTargetAttackWaitTime;
    public float mTargetAttackInterval = 1f;
    public float mPlayersCriticalRatio;

    /// <summary>The damage of an attack against a defence; never below 1.</summary>
    public static long CalcDamageValue(long attack, long defense) =>
        Math.Max(GameCalcUtil.Round((float)attack / (attack + defense) * attack), 1);

    /// <summary>
    /// One element's share of a blow: the base damage times the element's value in percent, helped by the defender's weak
    /// element, held back by its resisting one, and thinned when the attacker spreads over several elements.
    /// </summary>
    public static long CalcElementalDamageValue(
        long dmgValue, int maxElmValue, int totalElmValue, int atkElmValue, int resistElmValue, int weakElmValue,
        bool weakUpFlg, bool resistanceUpFlg)
    {
        if (totalElmValue <= 0 || atkElmValue <= 0)
        {
            return 0;
        }

        if (weakUpFlg)
        {
            weakElmValue = (int)GameCalcUtil.Round(weakElmValue * WEAK_UP_RATIO);
        }

        if (resistanceUpFlg)
        {
            weakElmValue /= 2;
        }

        int percent = atkElmValue + weakElmValue / 2 - resistElmValue / 2;
        return percent > 0 ? GameCalcUtil.Round((float)maxElmValue / totalElmValue * (dmgValue * percent) * 0.01f) : 0;
    }

    public bool HasTarget() => mTarget is not null;

    public IBattleTarget? GetTarget() => mTarget;

    public long GetDmg2HeroValue(ElementalId.ID id) => mDmg2HeroArray[(int)id];

    public long GetDmg2EnemyValue(ElementalId.ID id) => mDmg2EnemyArray[(int)id];

    public float GetPlayersCriticalRatio() => mPlayersCriticalRatio;

    /// <summary>Without a hero or a target the values of the last fight stay.</summary>
    public void SetTarget(HeroStatusData? hero, IBattleTarget? target)
    {
        mTarget = target;
        if (hero is null || target is null)
        {
            return;
        }

        MonsterStatusData monster = target.GetStatusData();
        CalcDamageToEnemy(hero, monster);
        CalcDamageToHero(hero, monster);

        long heroSpd = hero.GetStatusValue(StatusId.ID.SPD);
        long monsterSpd = monster.GetStatusValue(StatusId.ID.SPD);
        mTargetAttackInterval = GameCalcUtil.CalcEnemyAttackInterval(heroSpd, monsterSpd);
        mTargetAttackWaitTime = monster.IsBoss() ? BOSS_FIRST_WAIT : MathF.Min(mTargetAttackWaitTime, mTargetAttackInterval);
        mPlayersCriticalRatio = GameCalcUtil.CalcCriticalRatio(heroSpd, monsterSpd) + hero.mCriticalBonusRatio;
    }

    /// <summary>Runs the monster's attack timer.</summary>
    public void UpdateBattleTarget(float deltaTime)
    {
        if (mTarget is null)
        {
            return;
        }

        if (mTarget.IsAbleAttack())
        {
            mTargetAttackWaitTime -= deltaTime;
            if (mTargetAttackWaitTime <= 0f)
            {
                mTargetAttackWaitTime = mTargetAttackInterval * RandomManager.Instance.GetFloatRand(MIN_INTERVAL_RATIO, 1f);
                mTarget.DoAttack();
            }
        }
        else if (mTarget.IsDamaging() && mTargetAttackWaitTime > MIN_WAIT_WHILE_HURT)
        {
            mTargetAttackWaitTime -= deltaTime;
        }
    }

    public void DoStun() => mTargetAttackWaitTime = mTargetAttackInterval * STUN_INTERVAL_RATIO;

    /// <summary>Poison makes every later blow on this target stronger, and it compounds.</summary>
    public void DoPoison()
    {
        foreach (ref long damage in mDmg2EnemyArray.AsSpan())
        {
            damage = GameCalcUtil.Round(damage * POISON_DAMAGE_RATIO);
        }
    }

    private void CalcDamageToEnemy(HeroStatusData hero, MonsterStatusData monster)
    {
        mDmg2EnemyArray[(int)NONE] = CalcDamageValue(hero.GetStatusValue(StatusId.ID.ATK), monster.GetStatusValue(StatusId.ID.DEF));
        long elementalBase = CalcDamageValue(hero.GetStatusValue(StatusId.ID.INT), monster.GetStatusValue(StatusId.ID.MEN));
        foreach ((ElementalId.ID attack, ElementalId.ID resist, ElementalId.ID weak) in ElementalId.RELATIONS)
        {
            mDmg2EnemyArray[(int)attack] = CalcElementalDamageValue(
                elementalBase, hero.GetMaxElementalValue(), hero.CalcTotalElementalValue(), hero.GetElementalValue(attack),
                monster.mParam.GetElemental(resist), monster.mParam.GetElemental(weak),
                weakUpFlg: hero.IsActiveSkill(SkillId.ID.WEAK_UP), resistanceUpFlg: false);
        }
    }

    private void CalcDamageToHero(HeroStatusData hero, MonsterStatusData monster)
    {
        mDmg2HeroArray[(int)NONE] = CalcDamageValue(monster.GetStatusValue(StatusId.ID.ATK), hero.GetStatusValue(StatusId.ID.DEF));
        long elementalBase = CalcDamageValue(monster.GetStatusValue(StatusId.ID.INT), hero.GetStatusValue(StatusId.ID.MEN));
        MonsterParamData row = monster.mParam;
        foreach ((ElementalId.ID attack, ElementalId.ID resist, ElementalId.ID weak) in ElementalId.RELATIONS)
        {
            mDmg2HeroArray[(int)attack] = CalcElementalDamageValue(
                elementalBase, row.GetMaxElemental(), row.CalcTotalElemental(), row.GetElemental(attack),
                hero.GetElementalValue(resist), hero.GetElementalValue(weak),
                weakUpFlg: false, resistanceUpFlg: hero.IsActiveSkill(SkillId.ID.RESISTANCE_UP));
        }
    }
}
