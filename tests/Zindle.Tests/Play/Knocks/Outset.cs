/*
 * Lists the situations that the monkey starts from, each with a name for the failure report and a
 * preferred direction. A Prepare action writes the hero, the purse and the collection into the
 * host first, then starts the game at a chosen km and, where needed, clicks or warps on to the
 * exact spot. The monkey picks by seed modulo the length of ALL, so adding or moving an entry
 * changes what a seed plays.
 */
using static Zindle.Model.BuildingId.ID;

namespace Zindle.Tests.Play;

/// <summary>A prepared game for the monkey to be let loose on.</summary>
/// <param name="Side">The way that the monkey mostly walks.</param>
internal sealed record Outset(string Name, Action<FieldHost> Prepare, int Side = 1)
{
    private const int MID_GAME = 100;

    public static readonly BuildingId.ID[] ROOMS =
        [KINGS_CASTLE, WARP_POINT, HOUSE, WEAPON_SHOP, ARMOR_SHOP, SHIELD_SHOP, ACCESSORY_SHOP, PET_SHOP, APOLOGY_HOUSE];

    public static readonly Outset[] ALL =
    [
        new("a new game", host => host.Start()),
        new("the title", host => host.StartToTitle()),
        .. ROOMS.Select(room => new Outset($"rich at the {room}", host => AtBuilding(host, room))),
        new("told the price of a rest", host => AtBuilding(host, HOUSE, "REST")),
        new("watching a clip for a rest", host => AtBuilding(host, HOUSE, "REST", "WATCH AD")),
        new("watching a clip for a warp", host => AtBuilding(host, WARP_POINT, "MAX", "WARP", "WATCH AD")),
        new("near death", NearDeath),
        new("levelling up at a shop's door", LevellingUp),
        new("the boss rush, too weak", host => BossRush(host.SetHero(300), -1), Side: -1),
        new("the last boss", host => BossRush(host.SetHero(GameConst.MAX_LEVEL), BossRushMaster.GetLastPosition()), Side: -1),
        new("a few steps from the ending", BeforeTheEnding, Side: -1),
        new("the caps", AtTheCaps),
        new("the status-reset offer", StatusResetOffer),
    ];

    /// <summary>
    /// The castle is at km 0 whatever the start of the search. For other rooms it is the first
    /// match from there on, and First throws if 1000 km hold none.
    /// </summary>
    private static int Find(BuildingId.ID room, int from) =>
        room == KINGS_CASTLE ? 0 : Enumerable.Range(from, 1000).First(km => BuildingId.GetBuildingByDistance(km) == room);

    /// <summary>Owning only some of the items leaves the shops something to sell.</summary>
    private static void Collect(int everyNth, int level)
    {
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            // With a step of 3, the ids 1, 4, 7 and so on are owned.
            for (int id = 1; id <= EquipMaster.GetNum(part); id += everyNth)
            {
                Global.Instance.GetBoxSD(part).SetLevel(part, id, level);
            }
        }

        Global.Instance.SaveAllBoxSD();
    }

    private static void AtBuilding(FieldHost host, BuildingId.ID room, params string[] buttons)
    {
        int distance = Find(room, MID_GAME);
        // The castle's km 0 counts as 100 here, which gives a hero of level 200, 195 points in
        // each stat and items of level 66.
        int level = Math.Max(distance, MID_GAME) * 2;
        Collect(everyNth: 3, level / 3);
        host.SetHero(level, pointsPerStat: level - 5).Gold = 50_000;
        (host.Player.mLifeUpper, host.Player.mLifeLower) = (0, level * 20);
        (host.Player.mRecordPosition, host.Player.mTotalPlayTime, host.Player.mKingsGold) = (MID_GAME * 2, 1000, 500);
        host.Start(distance);
        if (room != KINGS_CASTLE)
        {
            // The castle is left out: there the game just starts at km 0.
            host.EnterBuilding();
        }

        foreach (string button in buttons)
        {
            // Half a second before each click lets the board that the last one opened come up.
            host.Run(0.5f);
            host.Click(button);
        }
    }

    private static void NearDeath(FieldHost host)
    {
        (host.Player.mLifeLower, host.Gold) = (1, 30);
        // The first house from km 20 on, reached with one point of life and 30 gold.
        host.Start(Find(HOUSE, 20));
    }

    /// <summary>The point board opens by itself, and so can meet any other board.</summary>
    private static void LevellingUp(FieldHost host)
    {
        host.SetHero(200).Gold = 50_000;
        // One point short of the next level, so the weak slime placed close by is enough to bring
        // the level up while the hero stands at the door.
        host.Player.mNextLevelExp = 1;
        host.Start(Find(WEAPON_SHOP, MID_GAME)).WalkToBuilding();
        host.Meet(MonsterId.ID.SLIME, 1, distance: 0.12f);
    }

    private static void BossRush(FieldHost host, int floor)
    {
        host.Player.mRecordPosition = FieldParamMaster.GetEndlessStartDistance();
        host.Player.mAutoPtPow = 5;
        // Floors of the boss rush are negative: -1 is where the weak hero begins.
        host.Start(position: 1).World.DoWarp(floor);
    }

    private static void BeforeTheEnding(FieldHost host)
    {
        BossRush(host.SetHero(MID_GAME), BossRushMaster.GetLastPosition());
        // With the last boss taken away, even this hero of level 100 has a free way to the left
        // edge, which is 0.2 away and where he is headed.
        host.ClearMonsters();
        host.Hero.SetPosX(GameConst.FIELD_LEFT_X + 0.2f);
    }

    private static void AtTheCaps(FieldHost host)
    {
        Collect(everyNth: 1, GameConst.MAX_LEVEL);
        PlayerSaveData player = host.SetHero(GameConst.MAX_LEVEL).Player;
        player.mTotalDistance = player.mTotalKillNum = player.mTotalPlayTime = GameConst.MAX_INT_VALUE;
        // The offer counts as answered, so it does not get in the way of this outset.
        player.mStatusReset20180425 = StatusResetPanel.CODE_DECLINED;
        for (GemId.ID gem = 0; gem < GemId.ID.NUM; gem++)
        {
            player.AddGemValue(gem, GameConst.MAX_GOLD_VALUE);
        }

        for (int set = 0; set < GameConst.MAX_EQUIP_SET_NUM; set++)
        {
            // The first set gets the value 1 throughout, the second 2, so no two sets are alike.
            Global.Instance.GetSetSD().UpdateEquipSet(set, _ => set + 1);
        }

        Global.Instance.SaveSetSD();
        host.Start(FieldParamMaster.GetLastDistance());
    }

    private static void StatusResetOffer(FieldHost host)
    {
        // Overrides the language that the monkey drew for its host.
        host.Os.IsJapanese = true;
        host.SetHero(MID_GAME).Player.mTotalPlayTime = 4000;
        // An even seed begins at the castle, an odd one at the first pet shop on the road.
        host.Start(host.Player.mRandomSeed % 2 == 0 ? 0 : Find(PET_SHOP, 1));
    }
}
