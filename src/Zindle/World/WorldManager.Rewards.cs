/*
 * Pays out a kill, from special gifts to the level-up it may cause. RewardKill is the entry: it
 * runs GiveKillEffects, DoDrop and GiveExp in turn, then finds the next target and, for a boss,
 * opens the way on and saves. GiveExp hands any levels gained to LevelUp, which either applies the
 * points automatically or moves the state machine to the point board. Drops come before
 * experience, so their luck draws use the hero's values from before the level-up.
 */
namespace Zindle.World;

// What a kill pays: a rare monster's gift, experience, levels, and the way past a boss.
public sealed partial class WorldManager
{
    public const float CRITICAL_FEVER_TIME = 30f;

    private const int METAL_SLIME_EXP_FACTOR = 10;
    private const int GOLD_SLIME_GOLD_PER_LEVEL = 10;
    private const float CLEAR_JINGLE_DELAY = 0.6f;

    private void RewardKill(UnitMonster mns)
    {
        GiveKillEffects(mns.GetStatusData());
        Player.AddKingsGold(HeroStatus.mLovelyFlg, KingsTip);
        DoDrop(mns);
        GiveExp(mns);
        SearchBattleTarget();
        mScene.ENEMY_BOARD.CloseEnemyBoard(instant: false);
        mScene.DATA_BOARD.UpdateTotalKillNum(Player.AddTotalKillNum());
        if (mns.GetStatusData().IsBoss())
        {
            // Moves the limit past this floor, so that PlaceMonsters no longer sets up the boss
            // here. It precedes SaveNow so that the save holds the new limit.
            Player.UpdateMaxPosition(Player.mCurrentPosition + 1);
            SaveNow();
            AudioManager.Instance.StopBgm();
            ReservePlaySound(SoundId.ID.JINGLE_CLEAR, CLEAR_JINGLE_DELAY);
        }
    }

    private void GiveKillEffects(MonsterStatusData monster)
    {
        MonsterId.ID id = monster.mParam.mMonsterId;
        // The full recovery replaces the usual recovery on a kill, so only one of the two is
        // applied.
        if (id == MonsterId.ID.DOCTORFISH)
        {
            RecoveryHeroLife(HeroStatus.GetMaxLife() - HeroStatus.mNowLife);
            Announce(new("Full recovery with Dr.FISH !!", "ドクターフィッシュ効果で全回復！"), SoundId.ID.SE_RECOVERY);
        }
        else if (HeroStatus.mRecoveryMagicLevel > 0)
        {
            RecoveryHeroLife(HeroStatus.mRecoveryMagicLevel);
        }

        // Tested apart from the recovery above, so killing either of these slimes still brings the
        // usual recovery.
        if (id == MonsterId.ID.DRAGSLIME)
        {
            mCriticalFeverTime = CRITICAL_FEVER_TIME;
            Announce(new("Critical fever with DRAG SLIME !!", "ドラッグスライム効果でしばらくクリティカル100%！"), SoundId.ID.SE_DRAG);
        }
        else if (id == MonsterId.ID.GOLDSLIME)
        {
            GiveGoldSlimesGold(monster.mLevel);
        }
    }

    private void Announce(Caption message, SoundId.ID sound)
    {
        mScene.LOG_BOARD.PrintFreeMsg(message.Current);
        Se.Play(sound);
    }

    private void GiveGoldSlimesGold(int level)
    {
        // Each bonus gem adds a tenth: at level 20 with a bonus of 3, 1.3 * 200 gives 260 gold.
        int gold = (int)GameCalcUtil.Round((1f + 0.1f * HeroStatus.mDropGemBonusNum) * (level * GOLD_SLIME_GOLD_PER_LEVEL));
        AddGems(GemId.ID.GOLD, gold);
        mScene.LOG_BOARD.PrintGetGoldByGoldSlime(gold);
        Se.Play(SoundId.ID.SE_COIN_FROM_GOLDSLIME);
        Flash(ColorId.ID.LIGHT, 0.5f);
    }

    private void GiveExp(UnitMonster mns)
    {
        MonsterStatusData monster = mns.GetStatusData();
        // The cast drops the fraction before the metal slime's factor applies. Level 25 with both
        // ratios at 1 gives 2.5, so 2, and a metal slime then pays 20 rather than 25.
        int exp = (int)(monster.mLevel * monster.mParam.GetExpRatio() * 10 * 0.01f * HeroStatus.mExpBonusRatio);
        if (monster.mParam.mMonsterId == MonsterId.ID.METALSLIME)
        {
            // A windfall, which would make the meter useless for comparing hunting grounds.
            exp *= METAL_SLIME_EXP_FACTOR;
        }
        else
        {
            mGetExpBySec += exp;
        }

        PrintExpLabel(mns, exp);
        int levels = HeroStatus.AddExp(exp);
        if (levels > 0)
        {
            LevelUp(levels);
        }

        mScene.DATA_BOARD.UpdateNextExp(HeroStatus.mNextLevelExp);
    }

    private void LevelUp(int levels)
    {
        Se.Play(SoundId.ID.JINGLE_LEVELUP);
        if (HeroStatus.mProtectionRecoveryLevel > 0)
        {
            RecoveryHeroLife(HeroStatus.mProtectionRecoveryLevel);
        }

        Hero.DoLevelupHappy(action: !IsOnDeathMarch);
        // Kept from before the assignment, because only the vitality added now should turn into
        // life.
        int oldVit = HeroStatus.GetStPt(StPointId.ID.VIT);
        if (HeroStatus.DoAutoPtAssignment(levels))
        {
            ApplyAutoPoints(HeroStatus.GetStPt(StPointId.ID.VIT) - oldVit);
        }
        else
        {
            if (!IsOnDeathMarch)
            {
                // On a death march the hero keeps walking while the points wait to be assigned.
                Hero.StopHeroWalk();
            }

            ChangeState(STATE.ST_ASSINGMENT);
        }

        mScene.DATA_BOARD.UpdateLevelBoard(HeroStatus);
    }

    private void ApplyAutoPoints(long addedVit)
    {
        // Comes before AddLife, so that the life from the new vitality is added once the status
        // values include those points.
        HeroStatus.UpdateStatusValues();
        HeroStatus.AddLife(addedVit * GameConst.LIFE_PER_VIT);
        Global.Instance.SavePlayerSD(HeroStatus);
        mScene.DATA_BOARD.UpdateStatusBoard(HeroStatus);
        mScene.LIFE_BOARD.InitLifeBoard(HeroStatus);
    }

    private void RecoveryHeroLife(long recoveryValue)
    {
        HeroStatus.AddLife(recoveryValue);
        mScene.LIFE_BOARD.SetNowLife(HeroStatus, instant: false);
        // Shows the amount asked for, not the difference it made to the hero's life.
        PrintDmgLabel(new(Hero.GetPosX(), GAIN_LABEL_Y), ColorId.ID.SKY_WINTER, 0f, MyLongUtil.Long2Str(recoveryValue));
    }
}
