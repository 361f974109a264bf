/*
 * Checks the hero's own record: status values, life, experience, stat points, saving and the gear
 * list entries. Points, gear, pet and gems feed mStatusValueArray, ordered HP, ATK, DEF, INT, MEN,
 * SPD, LUK. A point is worth 10 in its stat, while a defense point also gives 50 HP.
 */
using static Zindle.Model.StatusId.ID;

namespace Zindle.Tests.Model;

public sealed class HeroStatusTests : IDisposable
{
    private readonly TestHost mHost = new();

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void ABareHeroStillHasTheValuesOfTheEmptyRows()
    {
        HeroStatusData hero = new HeroStatusData().WithPoints(1, 1, 1, 1, 1);
        Assert.Equal([50, 20, 20, 20, 20, 10, 10], hero.mStatusValueArray);
        Assert.Equal((1500, 50, 50), (hero.mWeightValue, hero.mMoveSpeedLevel, hero.mTackleLevel));

        hero.ChangeWeapon(WeaponId.ID.ZERO, 10);
        hero.ChangeArmor(ArmorId.ID.ZERO, 100);
        // Changing gear alone does not refresh the values; this call does. ATK is then 10 from the
        // point and 102 from the level 10 weapon.
        hero.UpdateStatusValues();
        Assert.Equal([50, 112, 734, 112, 734, 10, 10], hero.mStatusValueArray);
    }

    [Fact]
    public void AccessoryPetAndGemsAddToTheirOwnStats()
    {
        for (GemId.ID gem = 0; gem < GemId.ID.NUM; gem++)
        {
            // Each gem gets a different amount, so the expected sums show which gem went to which
            // stat.
            Global.Instance.GetPlayerSD().AddGemValue(gem, (int)gem + 1);
        }

        // HP 35 and fire 30; a pet with INT in two ranks (22, then 06), LUK 10, fire 5 and dark 100.
        HeroStatusData hero = Outfit.HeroWith()
            .Wearing(Outfit.Accessory(bonuses: 1_035_700_050, elements: 1_130_000_000), 50)
            .Wearing(Outfit.Monster(petBonuses: 1_322_306_610, petElements: 1_105_500_000), 100);

        // HP gains five times the curve value for level 50 at 35: 193 * 5 = 965. The pet's LUK is
        // 10% of 1200 at level 100. HP has no gem.
        Assert.Equal([50 + 965, 10 + 1, 10 + 2, 10 + 2 * 264 + 3, 10 + 4, 10 + 5, 10 + 120 + 6], hero.mStatusValueArray);
        // Fire adds up over accessory and pet, 30 + 5.
        Assert.Equal([0, 35, 0, 0, 0, 100], hero.mElementalValueArray);
        Assert.Equal((135, 100, 50), (hero.CalcTotalElementalValue(), hero.GetMaxElementalValue(), hero.GetWeightValue()));
    }

    [Fact]
    public void LifeStaysWithinItsMaximum()
    {
        HeroStatusData hero = Outfit.HeroWith().WithPoints(1, 10);
        hero.AddLife(GameConst.MAX_LONG_VALUE);
        Assert.Equal(500, hero.GetNowLife());
        // Lowering the maximum to 2 * 50 cuts the life down with it; raising it again in the next
        // line does not heal.
        Assert.Equal(100, hero.WithPoints(1, 2).GetNowLife());
        Assert.Equal(100, hero.WithPoints(1, 10).GetNowLife());

        hero.AddLife(-101);
        Assert.Equal((0, false), (hero.GetNowLife(), hero.IsLive()));
    }

    [Theory]
    [InlineData(1, 20, 19, 0, 1)]
    [InlineData(1, 20, 20, 1, 100)]
    [InlineData(1, 20, 500, 4, 220)]
    [InlineData(999998, 10, 15, 1, 49999945)]
    [InlineData(999998, 10, int.MaxValue, 1, 0)]
    [InlineData(999999, 0, int.MaxValue, 0, 0)]
    public void ExperienceRaisesLevelsUpToTheCap(int level, int need, int gain, int gained, int needAfter)
    {
        // A level n above the first asks for 50 * n. A gain of 500 at level 1 pays 20, 100, 150
        // and 200, reaching level 5 with 30 left, so 250 - 30 = 220 remain. Level 999999 is the
        // last, and further experience there leaves the need at 0.
        var hero = new HeroStatusData { mLevel = level, mNextLevelExp = need };

        Assert.Equal((gained, level + gained, needAfter), (hero.AddExp(gain), hero.GetLevel(), hero.GetNextLevelExp()));
    }

    [Fact]
    public void StatPointsKeepToTheirRange()
    {
        var hero = new HeroStatusData { mLevel = 3 };
        // Five points come with each level after the first.
        Assert.Equal(10, hero.CalcRestStPt());
        Assert.False(hero.AddStPt(StPointId.ID.POW, -1));
        Assert.False(hero.AddStPt(StPointId.ID.POW, 9999999));
        // The hero starts with 1 point, so this reaches the maximum of 9999999 exactly, and the
        // call before would have passed it. The points left are reported as 0, not as a negative
        // number.
        Assert.True(hero.AddStPt(StPointId.ID.POW, 9999998));
        Assert.Equal((9999999, 0), (hero.GetStPt(StPointId.ID.POW), hero.CalcRestStPt()));
    }

    [Fact]
    public void AutomaticPointsAreAssignedWholeOrNotAtAll()
    {
        var hero = new HeroStatusData { mLevel = 2 };
        Assert.False(hero.DoAutoPtAssignment(1));

        // Level 2 has five points to give, and 2 + 1 + 1 + 1 + 0 uses them all.
        new[] { 2, 1, 1, 1, 0 }.CopyTo(hero.mAutoPtArray, 0);
        Assert.True(hero.DoAutoPtAssignment(2));
        Assert.Equal([3, 2, 2, 2, 1], hero.mStPtArray);
    }

    [Fact]
    public void TheHeroSurvivesTheCopyThroughThePlayerRecord()
    {
        HeroStatusData hero = new HeroStatusData { mLevel = 7, mNextLevelExp = 8 }.WithPoints(2, 3, 4, 5, 6);
        // Too large for an int, so the record keeps it in two parts split at a thousand million:
        // 1234 and 567890123. The other values are all different, so two swapped fields would be
        // noticed.
        hero.mNowLife = 1234567890123;
        new[] { 9, 10, 11, 12, 13 }.CopyTo(hero.mAutoPtArray, 0);
        var record = new PlayerSaveData();
        var loaded = new HeroStatusData();

        hero.DataCopyToPlayerSaveData(record);
        loaded.DataCopyFromPlayerSaveData(record);

        Assert.Equal((1234, 567890123, 4, 12), (record.mLifeUpper, record.mLifeLower, record.mStPtInt, record.mAutoPtSpd));
        Assert.Equal((7, 8, 1234567890123), (loaded.mLevel, loaded.mNextLevelExp, loaded.mNowLife));
        Assert.Equal([2, 3, 4, 5, 6, 9, 10, 11, 12, 13], loaded.mStPtArray.Concat(loaded.mAutoPtArray));
    }

    [Fact]
    public void AListEntryKeepsItsLanguageAndNoPetHasNoLevel()
    {
        var entry = new EquipLevelData();
        entry.InitWeapon(WeaponId.ID.LONGSWORD, 5);
        Global.Instance.SetEnglishFlg(false);
        // The name is fixed when the entry is filled, so a later change of language does not reach
        // it.
        Assert.Equal("LONGSWORD", entry.GetName());
        Assert.Equal((WeaponId.ID.LONGSWORD, ArmorId.ID.ZERO), (entry.GetWeaponId(), entry.GetArmorId()));

        // The empty weapon is still a real row and keeps its level, unlike the empty pet.
        entry.InitWeapon(WeaponId.ID.ZERO, 5);
        Assert.Equal(5, entry.GetLevel());
        entry.InitPet(MonsterId.ID.ZERO, 5);
        Assert.Equal(0, entry.GetLevel());
    }

    [Fact]
    public void WhatEveryFrameReadsAllocatesNothing()
    {
        HeroStatusData hero = Outfit.HeroWith();
        // A first round takes any one-time costs, so the measured second one shows only what every
        // call allocates.
        Read();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // The tuple is a value type and is discarded, so the reading itself puts nothing on the
        // heap.
        void Read() => _ = (hero.IsActiveSkill(SkillId.ID.RUSH), hero.GetLifeRatio(), hero.GetStatusValue(SPD), hero.GetSkillParam(3),
            hero.GetMoveSpeedRatio(), hero.GetPetParam(), Global.Instance.GetPlayerSD().GetGemValue(GemId.ID.GOLD));
    }
}
