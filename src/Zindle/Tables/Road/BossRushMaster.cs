/*
 * Answers which boss stands at a negative distance and at what level, using the order of LINEUP as
 * the only data. HasBoss guards both lookups, so a distance without a boss yields a placeholder
 * level or id instead of an exception. The length of LINEUP sets the end of the road, so adding a
 * boss at the end of the list extends the range, the levels and the special-boss test together.
 */
using static Zindle.Model.MonsterId.ID;

namespace Zindle.Tables;

/// <summary>The bosses of the floors left of the castle.</summary>
public static class BossRushMaster
{
    /// <summary>
    /// Levels climb by this much per km to the left: 999 at km -1, 1999 at km -2 and 9999 at km
    /// -10.
    /// </summary>
    private const int LEVELS_PER_FLOOR = 1000;
    /// <summary>
    /// Returned for distances that HasBoss rejects, far above the 9999 of the last boss. Callers
    /// get a number either way, so they can't rely on an exception to notice a wrong distance.
    /// </summary>
    private const int NO_BOSS_LEVEL = 999999999;

    /// <summary>From km -1 leftwards.</summary>
    private static ReadOnlySpan<MonsterId.ID> LINEUP =>
    [
        LUCIFER,
        SHADOWOFDEVIL,
        MECHADEVIL,
        MACHINEZ,
        KINGOFZINDLE,
        DEVILOFZINDLE,
        GODOFZINDLE,
        ZINDLEMACHINE,
        DEMONWALL,
        LUCIFEREX,
    ];

    /// <summary>
    /// The km of the last boss, a negative number: ten bosses give -10. It is itself a valid
    /// distance, since HasBoss includes it.
    /// </summary>
    public static int GetLastPosition() => -LINEUP.Length;

    /// <summary>
    /// The distance is negative, so the two minus signs cancel: at km -3 it is -1000 * -3 - 1 =
    /// 2999. HasBoss is tested first, which also keeps the multiplication within small numbers.
    /// </summary>
    public static int GetBossLevel(int distance) => HasBoss(distance) ? -LEVELS_PER_FLOOR * distance - 1 : NO_BOSS_LEVEL;

    /// <summary>
    /// Turns km -1 into index 0 (LUCIFER) and km -10 into index 9 (LUCIFEREX). Without the HasBoss
    /// test, km 0 would give index -1 and throw.
    /// </summary>
    public static MonsterId.ID GetBossId(int distance) => HasBoss(distance) ? LINEUP[-distance - 1] : ZERO;

    /// <summary>
    /// Goes by id alone, not by where the monster is met. ZERO, the answer of GetBossId where there
    /// is no boss, isn't in the list and gives false.
    /// </summary>
    public static bool IsSpecialBoss(MonsterId.ID id) => LINEUP.Contains(id);

    /// <summary>
    /// True from -1 down to GetLastPosition, both included. Zero and positive distances have no
    /// boss here.
    /// </summary>
    private static bool HasBoss(int distance) => distance < 0 && distance >= GetLastPosition();
}
