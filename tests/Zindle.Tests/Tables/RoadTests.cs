/*
 * Pins how a distance turns into a field, an endless stage or a boss of the boss rush. The field
 * tests compare packed columns and start distances with literal rows. The endless test instead
 * repeats the seeded draws itself and expects the stage to agree, so it depends on which seed is
 * used for which draw.
 */
using static Zindle.Model.MonsterId.ID;

namespace Zindle.Tests.Tables;

public class RoadTests
{
    [Theory]
    [InlineData(-1, 137363736, 1095010800, 1019020021, 1022000000)]
    [InlineData(0, 100000000, 1095100200, 1000000000, 1000000000)]
    [InlineData(1, 100000000, 1095110300, 1036001032, 1000000000)]
    [InlineData(9, 137363736, 1095010800, 1019020021, 1022000000)]
    [InlineData(12, 137363736, 1095010800, 1023020021, 1022000026)]
    [InlineData(16, 122232324, 1090001400, 1150088014, 1014050000)]
    [InlineData(74, 121202127, 1130001000, 1178051150, 1058173145)]
    [InlineData(798, 100000000, 1095110300, 1001150032, 1050163000)]
    [InlineData(799, 104040404, 1080001900, 1030030030, 1000000000)]
    public void FieldsPackIntoTheirColumns(int km, int pictures, int options, int first, int second)
    {
        var field = FieldParamMaster.GetCurrentParam(km);

        // Each packed number opens with a 1 that keeps the leading zeros of the groups behind it:
        // 122232324 holds the chips 22, 23, 23 and 24, and 1019020021 the monsters 19, 20 and 21.
        Assert.Equal(
            (pictures, options, first, second),
            (field.mPicIndexes, field.mOptionValue, field.mEncount1st2nd3rd, field.mEncount4th5thBoss));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2, 1, 3)]
    [InlineData(14, 12, 15)]
    [InlineData(797, 792, 798)]
    [InlineData(798, 798, 799)]
    [InlineData(100000, 799, 799)]
    [InlineData(-10, 0, 0)]
    public void ADistanceFindsItsFieldAndTheNext(int km, int start, int nextStart)
    {
        Assert.Equal(start, FieldParamMaster.GetCurrentParam(km).mStartDistance);
        // The field at km 14 runs from 12, and the next starts at 15. The last field is its own
        // successor, so km 100000 gives 799 twice.
        Assert.Equal(nextStart, FieldParamMaster.GetNextParam(km).mStartDistance);
    }

    [Fact]
    public void EndlessStagesFollowTheirSeedAndTheirType()
    {
        (SoundId.ID, int, int)[] looks =
        [
            (SoundId.ID.BGM_FIELD, 100000000, 1095110300),
            (SoundId.ID.BGM_FIELD, 179787978, 1160000600),
            (SoundId.ID.BGM_FIELD, 112121212, 1095000700),
            (SoundId.ID.BGM_FIELD, 143424342, 1090010800),
            (SoundId.ID.BGM_CAVE, 171707170, 1090000900),
            (SoundId.ID.BGM_CAVE, 169707172, 1130001400),
            (SoundId.ID.BGM_CAVE, 116171819, 1090001100),
            (SoundId.ID.BGM_CAVE, 126202127, 1130001000),
            (SoundId.ID.BGM_FIELD, 154555556, 1095000700),
            (SoundId.ID.BGM_CAVE, 169707172, 1130001400),
        ];
        using var host = new TestHost();
        var met = new HashSet<int>();

        // Starting at 799 in steps of 6, the remainder by 12 alternates between 7 and 1, so every
        // other stage has a boss.
        for (int seed = 799; seed < 2000; seed += 6)
        {
            bool hasBoss = seed % 12 == 7;
            var stage = EndlessStageMaster.GetEndressStageData(seed, hasBoss);

            // Only a boss stage draws its type, from 1 to 10 as the upper bound is excluded; a
            // stage without a boss is type 1.
            int type = hasBoss ? RandomManager.Instance.GetIntRandBySeed(1, 11, seed) : 1;
            var (_, ordinary, bosses) = EndlessStageMaster.GetPreset((EndlessStageMaster.TYPE)type);
            // The stage has only packed columns, so they are put in a field row to be read through
            // its getters.
            var row = new FieldParamData(seed, "", "", stage.mBgm, 0, 0, stage.mEncount1st2nd3rd, stage.mEncount4th5thBoss);
            Assert.Equal(looks[type - 1], (stage.mBgm, stage.mPicIndexes, stage.mOptionValue));
            // The five monsters are drawn with seed + 1 to seed + 5 and the boss with seed + 6.
            // Changing the order of the draws would change the stages that a seed gives.
            Assert.Equal(Enumerable.Range(1, 5).Select(i => Pick(ordinary, seed + i)), Enumerable.Range(0, 5).Select(row.GetEncountMonster));
            Assert.Equal(hasBoss ? Pick(bosses, seed + 6) : ZERO, row.GetEncountBoss());
            met.Add(type);
        }

        // Guards the test itself: the seeds must have reached all ten types, or some looks would
        // have gone unchecked.
        Assert.Equal(looks.Length, met.Count);

        static MonsterId.ID Pick(IReadOnlyList<MonsterId.ID> cast, int seed) =>
            cast[RandomManager.Instance.GetIntRandBySeed(0, cast.Count, seed)];
    }

    [Theory]
    [InlineData(-1, LUCIFER, 999)]
    [InlineData(-5, KINGOFZINDLE, 4999)]
    [InlineData(-10, LUCIFEREX, 9999)]
    [InlineData(0, ZERO, 999999999)]
    [InlineData(-11, ZERO, 999999999)]
    public void TheBossRushHasOneBossAFloor(int km, MonsterId.ID boss, int level)
    {
        // The listed levels are 1000 for each floor down, less 1: km -5 gives 4999. Km 0 and -11
        // lie outside the ten floors and give no boss.
        Assert.Equal((boss, level), (BossRushMaster.GetBossId(km), BossRushMaster.GetBossLevel(km)));
        Assert.Equal(boss != ZERO, BossRushMaster.IsSpecialBoss(boss));
    }
}
