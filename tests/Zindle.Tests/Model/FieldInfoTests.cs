/*
 * Checks which field a distance belongs to, which pictures it shows and which monsters it draws.
 * UpdateCurrentField sets the current and the next field inside mInfo, and later questions to
 * mInfo are answered from that state, so a test has to visit a distance before asking about it. Up
 * to 797 km the fields are looked up; the cases from 799 on are endless stages made from place and
 * seed.
 */
namespace Zindle.Tests.Model;

public sealed class FieldInfoTests : IDisposable
{
    private const int SEED = 123456789;

    private readonly TestHost mHost = new();
    private readonly FieldInfoData mInfo = new();

    public void Dispose() => mHost.Dispose();

    [Theory]
    [InlineData(799, 799, false)]
    [InlineData(804, 799, true)]
    [InlineData(805, 805, false)]
    [InlineData(810, 805, false)]
    [InlineData(816, 811, true)]
    public void EndlessStagesAreSixKmAndEverySecondEndsInABoss(int distance, int start, bool bossRoom)
    {
        // Stages begin at 799, 805 and 811. The boss waits in the last kilometre of every second
        // one: 804 and 816, but not 810.
        mInfo.UpdateCurrentField(distance, SEED);

        Assert.Equal((start, start + 6), (mInfo.mCurrentFieldParam.mStartDistance, mInfo.mNextFieldParam.mStartDistance));
        Assert.Equal((bossRoom, ""), (mInfo.IsBossRoom(distance), mInfo.GetName(eng: true)));
    }

    [Fact]
    public void AnEndlessStageDependsOnlyOnItsPlaceAndTheSeed()
    {
        FieldParamData first = Visit(900, SEED);
        Visit(1000, SEED);
        // 897 and 900 lie in the same stage, 895 to 900. The visit to 1000 in between makes sure
        // the stage is built again and not just still there.
        Assert.Equivalent(first, Visit(897, SEED));

        // Going back to 0 leaves the stage, so that the other seed meets it afresh.
        Visit(0, SEED);
        Assert.NotEqual(first.mEncount1st2nd3rd, Visit(900, SEED + 1000).mEncount1st2nd3rd);
    }

    [Fact]
    public void OnlyTheEndsOfAFieldShowItsEndPictures()
    {
        // The search is lazy and stops at the first match, which leaves mInfo on the field found;
        // the lines below rely on that. The field needs two kilometres or more and end pictures
        // that differ from the ordinary ones, or a mix-up would go unseen.
        FieldParamData field = Enumerable.Range(1, 797).Select(km => Visit(km, SEED)).First(row =>
            row.GetPicIndex(0) != row.GetPicIndex(2) && row.GetPicIndex(3) != row.GetPicIndex(1)
            && mInfo.mNextFieldParam.mStartDistance > row.mStartDistance + 1);
        int first = field.mStartDistance;
        int last = mInfo.mNextFieldParam.mStartDistance - 1;

        Assert.Equal((field.GetPicIndex(0), field.GetPicIndex(1)), (mInfo.GetPicIndex(first, 0), mInfo.GetPicIndex(first, 3)));
        Assert.Equal((field.GetPicIndex(2), field.GetPicIndex(3)), (mInfo.GetPicIndex(last, 0), mInfo.GetPicIndex(last, 3)));
    }

    [Fact]
    public void EveryDrawOfEveryFieldPicksByWeightWithOneExtraChanceForTheFirstEntry()
    {
        // Both generators start from seed 7 and must be used in step: one draw here for each
        // lottery there.
        var twin = new RandomGenerator(7);
        Runtime.Current.Random.Reseed(7);
        for (int km = 1; km < 798; km++)
        {
            FieldParamData field = Visit(km, SEED);
            List<MonsterId.ID> entries = [.. Enumerable.Range(0, 5).Select(field.GetEncountMonster).Where(id => id != 0)];
            // One ticket goes to the first entry, then each entry gets as many as its rare ratio.
            // Ratios of 3 and 1 would make 5 tickets, 4 of them for the first. Entries without a
            // row of their own get none.
            MonsterId.ID[] tickets =
            [
                entries.FirstOrDefault(),
                .. entries.Select(MonsterParamMaster.GetParam).Where(row => row.mMonsterId != 0)
                    .SelectMany(row => Enumerable.Repeat(row.mMonsterId, row.GetRareRatio())),
            ];

            for (int draw = 0; draw < 20; draw++)
            {
                Assert.Equal(tickets[twin.NextInt(0, tickets.Length)], mInfo.LotteryEncountMonster());
            }

            // The guardian is the first entry. Drawing a random number for it would put the two
            // generators out of step for the next field.
            Assert.Equal(field.GetEncountMonster(0), mInfo.LotteryEncountGuardian(7));
        }
    }

    /// <summary>
    /// Moves mInfo as well as returning the field, so the order of visits matters.
    /// </summary>
    private FieldParamData Visit(int distance, int seed)
    {
        mInfo.UpdateCurrentField(distance, seed);
        return mInfo.mCurrentFieldParam;
    }
}
