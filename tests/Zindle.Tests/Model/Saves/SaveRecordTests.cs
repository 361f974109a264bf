/*
 * Checks the rules that the save records apply to their own values, without files or a running
 * game: rounding, caps, valid indexes and ties. Each test fills a fresh record through its methods
 * or fields and reads it back.
 */
namespace Zindle.Tests.Model;

public class SaveRecordTests
{
    [Fact]
    public void TheDividingLineStaysWhereItWasPut()
    {
        var system = new SystemSaveData();
        for (int percent = 1; percent <= 99; percent++)
        {
            system.mInputAreaRatioValue = percent;
            system.SetInputAreaRatio(system.GetInputAreaRatio());
            Assert.Equal(percent, system.mInputAreaRatioValue);
        }

        // Ratios round to the nearest percent, so 0.536 gives 54, and the result is held between 1
        // and 99.
        Assert.Equal([1, 54, 99], new[] { 0f, 0.536f, 0.995f }.Select(ratio =>
        {
            system.SetInputAreaRatio(ratio);
            return system.mInputAreaRatioValue;
        }));
    }

    [Fact]
    public void TheBestItemIsTheFirstAboveLevelOne()
    {
        const EquipPartId.ID PET = EquipPartId.ID.PET;
        var box = new BoxSaveData();
        box.SetLevel(PET, 5, 1);
        box.SetLevel(PET, 318, 9);
        // Ids 318 and -1 and the level -1 are ignored, so id 5 keeps level 1 and is the one item
        // counted.
        box.SetLevel(PET, -1, 9);
        box.SetLevel(PET, 5, -1);
        Assert.Equal((0, 1, 1), (box.GetMaxId(PET), box.GetMaxLevel(PET), box.CountHasNum(PET)));
        // Id 0 reads as level 1 although nothing was set, while ids outside the range read as 0.
        Assert.Equal([0, 1, 0], new[] { -1, 0, 318 }.Select(id => box.GetLevel(PET, id)));

        box.SetLevel(PET, 317, 4);
        // On equal levels the lower id wins, even though it was set later.
        box.SetLevel(PET, 200, 4);
        Assert.Equal((200, 4, 3), (box.GetMaxId(PET), box.GetMaxLevel(PET), box.CountHasNum(PET)));
        Assert.Null(box.mWeaponArray);
    }

    [Fact]
    public void TheSetCountFollowsTheHighestValidIndex()
    {
        var sets = new SetSaveData();
        foreach (int index in new[] { 7, 3, 20, -1 })
        {
            sets.UpdateEquipSet(index, _ => 1);
        }

        // Index 7 makes the count 8; index 3 does not lower it, and 20 and -1 are refused.
        Assert.Equal(8, sets.mEquipSetNum);
        Assert.Equal([1, 0, 0, 0], new[] { 3, 4, 20, -1 }.Select(index => (int)sets.GetShield(index)));
    }

    /// <summary>
    /// The cap is 9,999, or 20,000 when lovely. Savings already above the lower cap stay at 12,000
    /// instead of being cut.
    /// </summary>
    [Theory]
    [InlineData(9800, false, 9999)]
    [InlineData(9800, true, 10300)]
    [InlineData(19800, true, 20000)]
    [InlineData(12000, false, 12000)]
    public void TheKingSavesUpToHisCap(int saved, bool lovely, int after)
    {
        var player = new PlayerSaveData { mKingsGold = saved };
        player.AddKingsGold(lovely, 500);

        Assert.Equal(after, player.mKingsGold);
    }

    [Fact]
    public void CountersStopAtTheirCapsAndOnlyAFartherFloorIsARecord()
    {
        var player = new PlayerSaveData { mGemRuby = 99998, mTotalKillNum = 999999998, mRecordPosition = 8 };
        player.AddGemValue(GemId.ID.RUBY, 5);
        Assert.Equal((99999, 999999999, 999999999), (player.mGemRuby, player.AddTotalKillNum(), player.AddTotalKillNum()));

        // Equalling the record is no record but still raises mMaxPosition; the tuple runs the
        // update before reading it.
        Assert.Equal((false, 8), (player.UpdateRecordPosition(8), player.mMaxPosition));
        Assert.Equal((true, 9), (player.UpdateRecordPosition(9), player.mRecordPosition));
    }
}
