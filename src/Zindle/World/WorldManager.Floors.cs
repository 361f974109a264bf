/*
 * Rebuilds the scene for a new distance by resetting the same hero, building, edge, gem and
 * monster units. EnterFloor clamps the request, updates the player's progress, and then places
 * things in a fixed order. ShowField must come first, because it refreshes mFieldInfo, which the
 * building and the monsters are drawn from. PlaceBuilding comes before PlaceMonsters, which keeps
 * slots free around an enabled building, and ClearFloor has to empty the units before they are
 * filled again. SearchBattleTarget runs last, when the new monsters stand.
 */
using static Zindle.Model.MonsterId.ID;

namespace Zindle.World;

// Turns the one set of scene objects into the floor at a distance.
public sealed partial class WorldManager
{
    private const float FLOOR_EDGE_X = 1.15f;
    /// <summary>
    /// Slots run inward from the edge and past the centre: slot 0 lies at about 1, slot 4 at 0.4,
    /// slot 6 at 0.1 and slot 8 at -0.2, all multiplied by the monster's Facing. The guardians thus
    /// stand in one half and the boss in the other.
    /// </summary>
    private const float FIRST_SLOT_X = 0.99999994f, SLOT_PITCH = 0.15f;
    private const int FIRST_GUARDIAN_SLOT = 4, GUARDIAN_NUM = 3, BOSS_SLOT = 8;
    private const int RUSH_DUMMY_SLOT = 4, RUSH_BOSS_SLOT = 5;
    private const int FIRST_BUILDING_SLOT = 6, LAST_BUILDING_SLOT = 9;
    private const float SPAWN_CHANCE = 0.5f, PROVOKED_SPAWN_CHANCE = 0.8f, RARE_CHANCE = 0.01f;

    /// <summary>
    /// MIMIC is listed twice, which gives it two of the seven equal places in the draw.
    /// </summary>
    private static readonly MonsterId.ID[] RARE_MONSTERS = [METALSLIME, GOLDSLIME, DOCTORFISH, DRAGSLIME, JEWELSACK, MIMIC, MIMIC];

    private readonly FieldInfoData mFieldInfo = new();

    /// <summary>What a kill, or a floor of the endless stages, adds to the king's purse.</summary>
    private int KingsTip => HeroStatus.mLovelyFlg ? 2 : 1;

    /// <param name="enterDir">-1 when the hero arrives walking left, +1 walking right, 0 in the middle of the floor.</param>
    public void EnterFloor(int distance, int enterDir)
    {
        (distance, enterDir) = KeepInsideWorld(distance, enterDir);
        // Arriving at the castle starts a new journey. The seed is reset before ShowField, which
        // passes it to mFieldInfo.
        if (distance == 0)
        {
            Player.mMaxPosition = 0;
            Player.ResetRandomSeed();
        }

        Player.mCurrentPosition = distance;
        ShowField(distance);
        // Compared before mPrevEnterDir is overwritten below. After a step right, another step
        // right walks on, while turning back left does not.
        bool walksOn = enterDir != 0 && enterDir == Player.mPrevEnterDir;
        if (walksOn)
        {
            CountFloorWalked(distance);
        }

        Player.mPrevEnterDir = enterDir;
        PlaceHero(enterDir);
        PlaceBuilding(distance);
        PlaceFloorEdge(distance);
        ClearFloor();
        PlaceMonsters(distance, enterDir, walksOn);
        SearchBattleTarget();
    }

    /// <summary>
    /// At or before the first floor the direction becomes left, though 0 stays 0; at or past the
    /// last it becomes right whatever was asked. With a last floor of 500, a call for (501, 1)
    /// yields (500, 1).
    /// </summary>
    private static (int Distance, int EnterDir) KeepInsideWorld(int distance, int enterDir)
    {
        int first = BossRushMaster.GetLastPosition();
        int last = FieldParamMaster.GetLastDistance();
        return distance <= first ? (first, -Math.Abs(enterDir)) : distance >= last ? (last, 1) : (distance, enterDir);
    }

    private void ShowField(int distance)
    {
        mScene.GEM_BOARD.UpdateDistance(distance);
        mFieldInfo.UpdateCurrentField(distance, Player.mRandomSeed);
        mScene.BACKGROUND.InitBackground(mFieldInfo, distance);
        mScene.HUD_INFO_BOARD.ShowFieldName(mFieldInfo.GetName(IsEnglish));
        AudioManager.Instance.PlayBgm(mFieldInfo.GetBgm(), loopFlg: true);
    }

    /// <summary>
    /// Before the endless stages a floor pays its own distance, so floor 30 adds 30; from their
    /// start on it pays only KingsTip.
    /// </summary>
    private void CountFloorWalked(int distance)
    {
        Player.AddTotalDistance();
        mScene.DATA_BOARD.UpdateTotalDistance(Player.mTotalDistance);
        Player.AddKingsGold(HeroStatus.mLovelyFlg, distance < FieldParamMaster.GetEndlessStartDistance() ? distance : KingsTip);
    }

    private void PlaceHero(int enterDir)
    {
        // Walking right starts the hero at the left end, walking left at the opposite end, and 0
        // in the middle. The land ratio follows as 0, 1 and 0.5.
        Hero.GameObject.SetLocalPositionXY(enterDir * GameConst.FIELD_LEFT_X, 0f);
        mScene.LAND_OFFSET.InitPosRatioX((1 - enterDir) / 2f);
        Hero.SetLeftFlg(enterDir < 0, init: true);
        Hero.CallPet();
    }

    private void PlaceBuilding(int distance)
    {
        BuildingId.ID building = BuildingId.GetBuildingByDistance(distance);
        if (building == BuildingId.ID.ZERO)
        {
            UNIT_BUILDING.SetObjEnable(false);
        }
        else
        {
            UNIT_BUILDING.InitBuilding(distance, building, mFieldInfo.GetOptionValueBuildingPicIndex());
        }
    }

    /// <summary>The way left from the castle stays shut until the hero has seen the end of the road.</summary>
    private void PlaceFloorEdge(int distance)
    {
        bool atLeftEnd = distance < 1;
        FLOOR_EDGE.SetPosX(atLeftEnd ? -FLOOR_EDGE_X : FLOOR_EDGE_X);
        FLOOR_EDGE.SetObjEnable(atLeftEnd
            ? Player.mRecordPosition < FieldParamMaster.GetApologyDistance()
            : distance >= FieldParamMaster.GetLastDistance());
    }

    private void ClearFloor()
    {
        // The board knows its monster by the unit, which is about to become another.
        mScene.ENEMY_BOARD.CloseEnemyBoard(instant: false);
        // Gems still lying on the old floor are switched off without PlayerHit2Gem, so they are
        // not paid.
        foreach (UnitGem gem in LIST_UNIT_GEM)
        {
            gem.SetObjEnable(false);
        }

        foreach (UnitMonster monster in LIST_UNIT_MNS)
        {
            monster.SetObjEnable(false);
        }
    }

    private void PlaceMonsters(int distance, int enterDir, bool walksOn)
    {
        // Boss rush floors hold a boss only when entered walking left; in any other direction they
        // stay empty, as does floor 0.
        if (distance < 0 && enterDir < 0)
        {
            Spawn(RUSH_DUMMY_SLOT, ZERO, 1, enterDir);
            Spawn(RUSH_BOSS_SLOT, BossRushMaster.GetBossId(distance), BossRushMaster.GetBossLevel(distance), enterDir, isBoss: true);
        }
        else if (distance > 0 && distance >= Player.mMaxPosition && mFieldInfo.IsBossRoom(distance))
        {
            // Reached only while the floor is not below mMaxPosition. Beating the boss on floor 50
            // raises that to 51, so coming back to 50 falls through to ordinary encounters.
            for (int i = 0; i < GUARDIAN_NUM; i++)
            {
                Spawn(FIRST_GUARDIAN_SLOT + i, mFieldInfo.LotteryEncountGuardian(i), distance, enterDir);
            }

            Spawn(BOSS_SLOT, mFieldInfo.LotteryEncountBoss(), distance, enterDir, isBoss: true);
        }
        else if (distance > 0)
        {
            PlaceEncounters(distance, enterDir, walksOn);
        }
    }

    private void PlaceEncounters(int level, int enterDir, bool walksOn)
    {
        RandomManager random = RandomManager.Instance;
        float chance = HeroStatus.IsActiveSkill(SkillId.ID.PROVOKE) ? PROVOKED_SPAWN_CHANCE : SPAWN_CHANCE;
        for (int slot = 0; slot < MAX_MONSTER_NUM; slot++)
        {
            // Relies on PlaceBuilding having already switched the building on or off for this
            // floor.
            bool builtOn = UNIT_BUILDING.IsObjEnable() && slot is >= FIRST_BUILDING_SLOT and <= LAST_BUILDING_SLOT;
            if (builtOn || random.GetRand() > chance)
            {
                continue;
            }

            // Rare monsters only meet a hero who keeps going, so that pacing between two floors does not farm them.
            MonsterId.ID id = mFieldInfo.LotteryEncountMonster();
            bool rare = walksOn && random.GetRand() < RARE_CHANCE;
            Spawn(slot, rare ? RARE_MONSTERS[random.GetIntRand(0, RARE_MONSTERS.Length)] : id, level, enterDir);
        }
    }

    private void Spawn(int slot, MonsterId.ID id, int level, int enterDir, bool isBoss = false)
    {
        UnitMonster monster = LIST_UNIT_MNS[slot];
        monster.InitMonster(level, id, isBoss);
        monster.SetLeftFlg(enterDir > 0, init: true);
        // Facing must be read after SetLeftFlg, since it decides which half of the floor the slot
        // falls in.
        monster.GameObject.SetLocalPositionXY(monster.Facing * (FIRST_SLOT_X - SLOT_PITCH * slot), 0f);
        monster.SetSortingOrder(MAX_MONSTER_NUM - slot);
    }
}
