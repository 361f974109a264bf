/*
 * Builds an endless stage from a seed by picking a type, looking up that type's region and monster
 * lists, and drawing monsters from those lists. The type, the ordinary monsters and the boss each
 * use a different offset from the seed, so they are separate draws that can be repeated. The
 * result is written into one shared row, with the monsters packed by EncounterColumns. Changing
 * the order of the types, the lists or the seed offsets changes which stage an existing seed
 * gives.
 */
namespace Zindle.Tables;

/// <summary>Makes up the stages beyond the designed fields. The same seed always gives the same stage.</summary>
public static partial class EndlessStageMaster
{
    /// <summary>
    /// The row that GetEndressStageData overwrites on each call. A caller that keeps the reference
    /// sees its contents change with the next request.
    /// </summary>
    private static readonly PerRun<EndlessStageData> msEndlessStageData = new(() => new EndlessStageData());

    /// <summary>
    /// The order matters: the types that can be drawn must lie without gaps from PLAIN up to just
    /// before NUM. A new type goes before NUM and needs its own arm in GetPreset, or it will
    /// quietly turn into a meadow.
    /// </summary>
    public enum TYPE
    {
        /// <summary>
        /// Lies below the range of the draw. Passed to GetPreset, it gives the meadow like PLAIN.
        /// </summary>
        ZERO,
        /// <summary>
        /// Both the lowest type that can be drawn and the fixed type of a stage without a boss, so
        /// a meadow can also appear with a boss.
        /// </summary>
        PLAIN,
        FIRE,
        WATER,
        LEAF,
        LIGHT,
        DARK,
        LABO,
        GHOST,
        BRIDGE,
        /// <summary>
        /// Shares its region with DARK and differs from it only in the monster and boss lists.
        /// </summary>
        CASTLE,
        /// <summary>
        /// The upper bound of the draw, not a type. It is 11 now, which leaves the ten types 1 to
        /// 10.
        /// </summary>
        NUM,
    }

    /// <summary>Fills and returns the one shared row: copy it before asking again. A stage with no boss is a meadow.</summary>
    public static EndlessStageData GetEndressStageData(int seed, bool hasBoss)
    {
        // Relies on the upper bound being left out of the draw. If NUM itself came back, GetPreset
        // would accept it and return the meadow. Without a boss no number is drawn for the type.
        var type = hasBoss ? (TYPE)RandomManager.Instance.GetIntRandBySeed((int)TYPE.PLAIN, (int)TYPE.NUM, seed) : TYPE.PLAIN;
        var (region, ordinary, bosses) = GetPreset(type);

        // The same length as the buffer in EncounterColumns.Pack, so the copy there fits exactly.
        // A longer span would make that copy throw.
        Span<MonsterId.ID> monsters = stackalloc MonsterId.ID[FieldParamData.ENCOUNT_NUM];
        for (int i = 0; i < monsters.Length; i++)
        {
            // The draws are independent, so the same monster can fill several places and so be met
            // more often. The offset starts at 1 because the bare seed already chose the type.
            // With five monsters and seed 100, they use the seeds 101 to 105.
            monsters[i] = Draw(ordinary, seed + 1 + i);
        }

        // Takes the next seed after the last monster's, 106 in the same example, so it doesn't
        // repeat the number behind one of them. Without a boss, ZERO goes into the boss's place
        // and the boss list isn't read.
        var boss = hasBoss ? Draw(bosses, seed + 1 + monsters.Length) : MonsterId.ID.ZERO;

        // The row still holds the previous stage at this point. A member that isn't set below
        // would keep its old value, so anything new that varies by stage must be set here too.
        var stage = msEndlessStageData.Value;
        stage.mBgm = region.Bgm;
        // The stage stands alone in its region, so it is both the first and the last field of it.
        stage.mPicIndexes = region.PackPictures(isFirst: true, isLast: true);
        stage.mOptionValue = region.PackOptions();
        (stage.mEncount1st2nd3rd, stage.mEncount4th5thBoss) = EncounterColumns.Pack(monsters, boss);
        return stage;
    }

    /// <summary>
    /// Pairs a type with its look and its two monster lists. The last arm serves PLAIN and catches
    /// ZERO, NUM and values outside the enum, so the method doesn't throw on an unknown type. The
    /// lists must not be empty, because Draw picks an element from them without a check.
    /// </summary>
    public static (Region Region, IReadOnlyList<MonsterId.ID> Ordinary, IReadOnlyList<MonsterId.ID> Bosses) GetPreset(TYPE type) =>
        type switch
        {
            TYPE.FIRE => (Region.VOLCANO, FIRE_ZAKO_ARRAY, FIRE_BOSS_ARRAY),
            TYPE.WATER => (Region.SHORE, WATER_ZAKO_ARRAY, WATER_BOSS_ARRAY),
            TYPE.LEAF => (Region.FOREST, LEAF_ZAKO_ARRAY, LEAF_BOSS_ARRAY),
            TYPE.LIGHT => (Region.BRIGHT_HALLS, LIGHT_ZAKO_ARRAY, LIGHT_BOSS_ARRAY),
            TYPE.DARK => (Region.DARK_CASTLE, DARK_ZAKO_ARRAY, DARK_BOSS_ARRAY),
            TYPE.LABO => (Region.LABORATORY, LABO_ZAKO_ARRAY, LABO_BOSS_ARRAY),
            TYPE.GHOST => (Region.HAUNTED_HOUSE, GHOST_ZAKO_ARRAY, GHOST_BOSS_ARRAY),
            TYPE.BRIDGE => (Region.ROPE_BRIDGE, BRIDGE_ZAKO_ARRAY, BRIDGE_BOSS_ARRAY),
            TYPE.CASTLE => (Region.DARK_CASTLE, CASTLE_ZAKO_ARRAY, CASTLE_BOSS_ARRAY),
            _ => (Region.MEADOW, PLAIN_ZAKO_ARRAY, PLAIN_BOSS_ARRAY),
        };

    /// <summary>
    /// Uses the drawn number directly as an index, so the upper bound must be left out of the draw:
    /// a list of four allows 0 to 3. An empty list has no valid index and makes this fail.
    /// </summary>
    private static MonsterId.ID Draw(IReadOnlyList<MonsterId.ID> monsters, int seed) =>
        monsters[RandomManager.Instance.GetIntRandBySeed(0, monsters.Count, seed)];
}
