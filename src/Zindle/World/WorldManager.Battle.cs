/*
 * Settles what happens when the hero and a monster touch. PlayerHit2Monster first lets an
 * attacking monster land its blow through TakeBlow, then lets the hero answer through Strike if he
 * may, and hands the resulting damage to Wound before the hit stop. Both sides' damage figures
 * come from mBattleTarget, whose target SearchBattleTarget sets, so a search has to come before a
 * blow. HoldHeroBeforeTarget sets off the same exchange when the hero has slipped past his target.
 */
namespace Zindle.World;

// The exchange of blows that every touch of a monster sets off.
public sealed partial class WorldManager
{
    public const float HIT_STOP_TIME = 0.1f;

    private const float PUT_BACK_DISTANCE = 0.15f;
    private const int GUARD_DIVISOR = 5;
    private const float BONUS_PER_SKILL_LEVEL = 0.2f;
    private const float CRITICAL_RATIO = 2f;

    private readonly BattleTargetData mBattleTarget = new();
    /// <summary>
    /// The result of the last search, kept so that the boss's name and music start only when a boss
    /// becomes the target.
    /// </summary>
    private bool mBossBattleFlg;
    private float mHitStopCount;
    private float mCriticalFeverTime;

    /// <summary>The nearest living monster.</summary>
    public UnitMonster? Target => (UnitMonster?)mBattleTarget.GetTarget();

    public void SearchBattleTarget()
    {
        // Takes the first match in array order and compares no distances, so the order of
        // LIST_UNIT_MNS decides the target.
        UnitMonster? target = Array.Find(LIST_UNIT_MNS, monster => monster.IsObjEnable() && monster.GetStatusData().IsLive());
        mBattleTarget.SetTarget(HeroStatus, target);

        bool wasBossBattle = mBossBattleFlg;
        mBossBattleFlg = target is not null && target.GetStatusData().IsBoss();
        if (mBossBattleFlg && !wasBossBattle)
        {
            mScene.HUD_INFO_BOARD.ShowBossName("VS " + target!.GetStatusData().mParam.GetName(IsEnglish));
            AudioManager.Instance.PlayBgm(Player.mCurrentPosition < 0 ? SoundId.ID.BGM_LAST_BOSS : SoundId.ID.BGM_BOSS, loopFlg: true);
        }
    }

    /// <summary>A monster in mid-attack strikes first, and the hero answers only if he can counter; any other is struck.</summary>
    public void PlayerHit2Monster(UnitMonster mns)
    {
        // A lunge can still reach a hero who has just fallen; he dies only once.
        if (!HeroStatus.IsLive())
        {
            return;
        }

        bool attacked = mns.IsAttacking();
        // Asked before TakeBlow, because the blow puts the hero in a recoil pose, in which
        // IsGuarding is false.
        bool guarded = attacked && Hero.IsGuarding();
        // From here on this is damage to the monster: first only what the hero reflects, then the
        // whole strike if he makes one.
        long damage = attacked ? TakeBlow(mns, guarded) : 0;
        bool critical = false;
        if (!attacked || HeroStatus.mCounterLevel > 0)
        {
            (damage, critical) = Strike(mns, reflected: damage, isCounter: attacked);
        }
        else if (damage > 0)
        {
            PrintDmgLabels(mns, new Blow(damage));
        }

        // A hero killed by the blow deals nothing. Wound is still called with 0, so that the
        // monster leaves its lunge.
        Wound(mns, HeroStatus.IsLive() ? damage : 0);
        StartHitStop(heavy: critical || (attacked && !guarded));
    }

    private static float SkillBonus(int level) => 1f + BONUS_PER_SKILL_LEVEL * level;

    /// <summary>A hero who has got past the monster he is fighting is put back in front of it, and they trade blows.</summary>
    private void HoldHeroBeforeTarget()
    {
        // Negative when the hero is behind the monster. With the target at 2 facing left and the
        // hero at 2.1, 0.1 * -1 is below 0, and he is put back at 1.85.
        if (Target is { } target && (Hero.GetPosX() - target.GetPosX()) * target.Facing < 0f)
        {
            Hero.SetPosX(target.GetPosX() + target.Facing * PUT_BACK_DISTANCE);
            PlayerHit2Monster(target);
        }
    }

    /// <returns>The damage that the hero reflects.</returns>
    private long TakeBlow(UnitMonster mns, bool guarded)
    {
        MonsterParamData monster = mns.GetStatusData().mParam;
        // Faces the attacker, so that the backward recoil carries him away from it.
        Hero.SetLeftFlg(mns.GetPosX() < Hero.GetPosX());
        Blow blow = Blow.Of(mBattleTarget.mDmg2HeroArray) / (guarded ? GUARD_DIVISOR : 1);
        // Worked out before the blow lowers his life, which is the cap: a blow of 30 at level 2
        // with 50 life left reflects 50, not 60.
        long reflected = Math.Min(blow.Total * HeroStatus.mReflectionLevel, HeroStatus.mNowLife);
        if (Hero.AddDamage(blow.Total, guarded, monster.mMonsterId))
        {
            ChangeState(STATE.DEATH);
        }

        mScene.LIFE_BOARD.SetNowLife(HeroStatus, instant: false);
        PrintDmgLabels(Hero, blow);
        PlayHitEffect(Hero, monster.mAttackEffectId, blow);
        ShowEnemy(mns);
        return reflected;
    }

    /// <summary>Skills, criticals, counters and reflection all work on the physical part alone.</summary>
    private (long Damage, bool Critical) Strike(UnitMonster mns, long reflected, bool isCounter)
    {
        MonsterStatusData monster = mns.GetStatusData();
        float ratio = CalcBlowRatio(monster);
        // During critical fever each strike is critical, without a roll.
        bool critical = mCriticalFeverTime > 0f || RandomManager.Instance.GetRand() < mBattleTarget.mPlayersCriticalRatio;
        if (critical)
        {
            ratio *= CRITICAL_RATIO;
            Flash(ColorId.ID.WHITE, 0.3f);
        }

        Blow blow = Blow.Of(mBattleTarget.mDmg2EnemyArray);
        long physical = GameCalcUtil.Round(ratio * blow.Physical) * (isCounter ? HeroStatus.mCounterLevel : 1);
        // Reflected damage is added after the ratio and the counter level, so neither multiplies
        // it. With a ratio of 2.4, a physical part of 100, a counter level of 2 and 30 reflected,
        // the part becomes 480 + 30 = 510.
        blow = AddFinishingBonus(blow with { Physical = reflected + physical }, monster);

        PrintDmgLabels(mns, blow);
        InflictAilments(mns);
        PlayHitEffect(mns, HeroStatus.mWeaponParam.mAttackEffectId, blow);
        return (blow.Total, critical);
    }

    private float CalcBlowRatio(MonsterStatusData monster)
    {
        HeroStatusData hero = HeroStatus;
        // The factors multiply one another, and a skill that does not apply counts as 1.
        float ratio = hero.mRushBonusRatio;
        ratio *= monster.GetLifeRatio() >= 1f ? SkillBonus(hero.mSurpriseAttackLevel) : 1f;
        ratio *= hero.IsActiveSkill(SkillId.ID.RANDOM_ATTACK) ? RandomManager.Instance.GetFloatRand(0.5f, 1.5f) : 1f;
        ratio *= Hero.IsWalkStarting() ? SkillBonus(hero.mPowerStepLevel) : 1f;
        // RAGE rises from 1 at full life towards 1.5 near death. VERVE goes the other way, from
        // 1.2 at full life down towards 0.7, and breaks even at 60% life.
        ratio *= hero.IsActiveSkill(SkillId.ID.RAGE) ? 1.5f - 0.5f * hero.GetLifeRatio() : 1f;
        ratio *= hero.IsActiveSkill(SkillId.ID.VERVE) ? 0.7f + 0.5f * hero.GetLifeRatio() : 1f;
        return ratio;
    }

    /// <summary>The bonus only counts when it kills.</summary>
    private Blow AddFinishingBonus(Blow blow, MonsterStatusData monster)
    {
        // At level 2 a purely physical blow of 100 has a bonus of 40. It is added against a
        // monster with 130 life left, but not against one with 150.
        long bonus = (long)(HeroStatus.mFinishAttackLevel * BONUS_PER_SKILL_LEVEL * blow.Physical);
        return blow.Total + bonus >= monster.mNowLife ? blow with { Physical = blow.Physical + bonus } : blow;
    }

    private void InflictAilments(UnitMonster mns)
    {
        // The two ailments are judged separately, so one strike can bring both.
        if (HeroStatus.JudgePoisonAttack())
        {
            SubPlayHitEffect(mns, EffectId.ID.POISON, ColorId.ID.DARK, new(0f, 0.05f), 0f);
            mBattleTarget.DoPoison();
        }

        if (HeroStatus.JudgeStunAttack())
        {
            SubPlayHitEffect(mns, EffectId.ID.STUN, ColorId.ID.LIGHT, new(0f, HIT_EFFECT_Y), 0f);
            mBattleTarget.DoStun();
        }
    }

    private void Wound(UnitMonster mns, long damage)
    {
        // Comes before the damage check, so that a blow without damage still makes the monster
        // react.
        mns.AddDamage(damage, HeroStatus.mTackleLevel);
        if (damage < 1)
        {
            return;
        }

        // The hero recoils only when he has done damage.
        Hero.DoAttackReaction();
        if (mns.GetStatusData().IsLive())
        {
            ShowEnemy(mns);
            mScene.ENEMY_BOARD.UpdateEnemyLife(damage);
        }
        else
        {
            RewardKill(mns);
        }
    }

    private void ShowEnemy(UnitMonster mns) => mScene.ENEMY_BOARD.OpenEnemyBoard(mns, HeroStatus.mThievesEyeFlg);

    private void StartHitStop(bool heavy)
    {
        // With the option off there is neither a stop nor a shake. Otherwise both last 0.1
        // seconds, or 0.2 for a heavy blow.
        if (Options.mHitEffectFlg)
        {
            float power = heavy ? 2f : 1f;
            mHitStopCount = HIT_STOP_TIME * power;
            mScene.MAIN_CAMERA.DoShake(mHitStopCount, power);
        }
    }
}
