/*
 * Turns a kill into loot and pays for what the hero picks up. DoDrop settles the item first:
 * OfferItem draws a part and compares levels, and GiveItem stores, shows and logs what was won.
 * ScatterGems then throws out pieces from the shared pool LIST_UNIT_GEM, with LotteryGem choosing
 * the kind of each. A scattered gem is paid only when collected, through PlayerHit2Gem, CollectGem
 * and AddGems, so a unit that is still enabled is collected before it pops again as a new gem.
 */
using static Zindle.Model.EquipPartId.ID;

namespace Zindle.World;

// What a beaten monster leaves: at most one item, and a spray of gold and gems.
public sealed partial class WorldManager
{
    private const int MAX_LUCKY_PIECES = 10, LUK_PER_PIECE = 10;
    private const float COLOUR_GEM_CHANCE = 0.1f;

    /// <summary>How much more luck it takes to win a gem for each one of its colour that the player has.</summary>
    private const int LUK_PER_OWNED_GEM = 10;
    private const int ANNOUNCED_GEM_NUM = 3;

    private static readonly EquipPartId.ID[] MIMIC_PARTS = [WEAPON, ARMOR, SHIELD, ACCESSORY];

    /// <param name="action">True when the hero touched it; false when it is collected because its unit is needed again.</param>
    public void PlayerHit2Gem(UnitGem gem, bool action)
    {
        // Keeps a gem from being paid twice: a touched gem is not disabled here, so its unit can
        // come back through ScatterGems while still enabled.
        if (!gem.IsTaken)
        {
            CollectGem(gem.GetGemId());
            gem.GotAction();
        }

        if (!action)
        {
            gem.SetObjEnable(false);
        }
    }

    private void DoDrop(UnitMonster mns)
    {
        MonsterStatusData monster = mns.GetStatusData();
        // OfferItem runs for a mimic too, and the gift below follows only when it gave nothing. A
        // level 5 mimic drawing a part owned at level 7 gives max(5, 8), so level 8.
        if (!OfferItem(mns) && monster.mParam.mMonsterId == MonsterId.ID.MIMIC)
        {
            // A mimic never disappoints: what is owned already comes one level higher.
            EquipPartId.ID part = MIMIC_PARTS[RandomManager.Instance.GetIntRand(0, MIMIC_PARTS.Length)];
            int id = EquipMaster.GetRandomId(part);
            GiveItem(mns, part, id, Math.Max(monster.mLevel, Global.Instance.GetOwnedLevel(part, id) + 1));
        }

        ScatterGems(mns);
    }

    /// <returns>Whether the monster dropped something better than what the player has.</returns>
    private bool OfferItem(UnitMonster mns)
    {
        MonsterStatusData monster = mns.GetStatusData();
        if (LotteryDropPart(monster) is not { } part)
        {
            return false;
        }

        int id = monster.mParam.GetDropId(part);
        // An id of 0 means that the monster has nothing for this part. An equal level is refused
        // as well: a level 12 monster gives nothing to a player who owns the item at level 12.
        bool taken = id != 0 && Global.Instance.GetOwnedLevel(part, id) < monster.mLevel;
        if (taken)
        {
            GiveItem(mns, part, id, monster.mLevel);
        }

        return taken;
    }

    /// <summary>
    /// Null means no drop. A special boss skips both the luck draw and the part draw, and yields a
    /// pet.
    /// </summary>
    private EquipPartId.ID? LotteryDropPart(MonsterStatusData monster)
    {
        if (BossRushMaster.IsSpecialBoss(monster.mParam.mMonsterId))
        {
            return PET;
        }

        if (!GameCalcUtil.LotteryEquipItem(HeroStatus.GetStatusValue(StatusId.ID.LUK), monster.GetStatusValue(StatusId.ID.LUK)))
        {
            return null;
        }

        // The upper bound is exclusive, as in the array draws. With a denominator of 20, the
        // results 0 and 9 to 19 drop nothing, which is 12 of 20; a smaller denominator leaves
        // fewer empty results.
        return RandomManager.Instance.GetIntRand(0, HeroStatus.mDropLotteryDenominator) switch
        {
            1 => WEAPON,
            2 => ARMOR,
            3 => SHIELD,
            4 => ACCESSORY,
            >= 5 and <= 8 => PET,
            _ => null,
        };
    }

    private void GiveItem(UnitMonster mns, EquipPartId.ID part, int id, int level)
    {
        Global global = Global.Instance;
        // Read before SetLevel stores the new level, after which the item would no longer look new
        // to the log.
        bool isNew = global.GetOwnedLevel(part, id) < 1;
        global.GetBoxSD(part).SetLevel(part, id, level);
        global.SaveBoxSD(part);
        GetDropEffect(mns).Drop(part, id);
        mScene.DATA_BOARD.UpdateLibrary(global.CalcBoxLibraryRatio());
        string name = EquipMaster.GetParam(part, id).GetName(IsEnglish);
        mScene.LOG_BOARD.PrintGetEquip(name, level, part, isNew, mns.GetStatusData().mParam.GetName(IsEnglish));
        // The hero's values and boards need refreshing only when the item that rose is the one he
        // wears.
        if (HeroStatus.GetEquipId(part) == id && Hero.ChangeEquip(part, id, level))
        {
            HeroStatus.UpdateStatusValues();
            mScene.DATA_BOARD.UpdateStatusBoard(HeroStatus);
            mScene.DATA_BOARD.UpdateEquipBoard(HeroStatus);
            mScene.LIFE_BOARD.InitLifeBoard(HeroStatus);
        }

        Se.Play(SoundId.ID.JINGLE_DROP);
    }

    private void ScatterGems(UnitMonster mns)
    {
        MonsterStatusData monster = mns.GetStatusData();
        int pieces = CountPieces(monster);
        // Drawn once for the whole kill, not for each piece, so most kills of ordinary monsters
        // scatter nothing but gold.
        bool goldOnly = RandomManager.Instance.GetRand() > COLOUR_GEM_CHANCE;
        for (int i = 0; i < pieces; i++)
        {
            UnitGem gem = GetFreeGem();
            if (gem.IsObjEnable())
            {
                PlayerHit2Gem(gem, action: false);
            }

            gem.GameObject.SetLocalPositionXY(mns.GetPosX(), mns.GetPosY());
            gem.PopGem(LotteryGem(monster, ref goldOnly));
        }
    }

    private int CountPieces(MonsterStatusData monster)
    {
        // Whole-number division: hero luck 75 against 20 gives 55 / 10 = 5 pieces. A weaker hero
        // gets a negative number, which the clamp lifts to the random least of 1 to 5. The bonus
        // is added after the clamp, so the total can pass MAX_LUCKY_PIECES.
        long luckyPieces = (HeroStatus.GetStatusValue(StatusId.ID.LUK) - monster.GetStatusValue(StatusId.ID.LUK)) / LUK_PER_PIECE;
        int leastPieces = RandomManager.Instance.GetIntRand(1, 6);
        return HeroStatus.mDropGemBonusNum + (int)Math.Clamp(luckyPieces, leastPieces, MAX_LUCKY_PIECES);
    }

    /// <param name="goldOnly">Set once a gem has come: an ordinary monster has no second.</param>
    private static GemId.ID LotteryGem(MonsterStatusData monster, ref bool goldOnly)
    {
        if (monster.mParam.mMonsterId == MonsterId.ID.JEWELSACK)
        {
            return GemId.GetRandomGem();
        }

        if (goldOnly)
        {
            return GemId.ID.GOLD;
        }

        GemId.ID kind = monster.mParam.GetDropGemId();
        // The more gems of a colour are owned, the higher the draw must be. With monster luck 200
        // and 5 gems owned, a roll of 0.3 gives 60, which beats 50 and wins. A failed draw leaves
        // goldOnly false, so the next piece may try again.
        long draw = (long)(RandomManager.Instance.GetRand() * monster.GetStatusValue(StatusId.ID.LUK));
        goldOnly = draw > (long)LUK_PER_OWNED_GEM * Player.GetGemValue(kind);
        return goldOnly ? kind : GemId.ID.GOLD;
    }

    private void CollectGem(GemId.ID kind)
    {
        AddGems(kind, 1);
        if (kind == GemId.ID.GOLD)
        {
            mCoinSoundReserveFlg = true;
            return;
        }

        // The count already includes the new gem, so the first three of a colour are logged and
        // the fourth is not. The status values below are likewise worked out with the new count.
        if (Player.GetGemValue(kind) <= ANNOUNCED_GEM_NUM)
        {
            mScene.LOG_BOARD.PrintTakeGem(kind);
        }

        HeroStatus.UpdateStatusValues();
        mScene.DATA_BOARD.UpdateStatusBoard(HeroStatus);
        Se.Play(SoundId.ID.SE_GEM);
    }

    private void AddGems(GemId.ID kind, int count)
    {
        Player.AddGemValue(kind, count);
        mScene.GEM_BOARD.UpdateGem(kind, Player.GetGemValue(kind));
    }

    private UnitGem GetFreeGem() => LIST_UNIT_GEM.Next();

    private DropEffect GetDropEffect(BaseObj targetObj)
    {
        DropEffect chest = LIST_DROP_EFFECT.Next();
        chest.GameObject.X = targetObj.GetPosX();
        return chest;
    }
}
