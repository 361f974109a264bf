/*
 * Pins down how the packed columns and the table lookups answer, both for known rows and for ids,
 * slots and distances past their ends. The lookups are static, while the host is new for each
 * test, since xUnit builds the class afresh every time; making a host runs its Restart, which
 * gives the tables their first values again.
 */
using static Zindle.Model.ElementalId.ID;

namespace Zindle.Tests.Tables;

public sealed class CatalogueTests : IDisposable
{
    private readonly TestHost mHost = new();

    public void Dispose() => mHost.Dispose();

    [Fact]
    public void RowsPackIntoTheirColumns()
    {
        var cane = WeaponParamMaster.GetParam(WeaponId.ID.FLOWERCANE);
        var ring = AccessoryParamMaster.GetParam(AccessoryId.ID.LIFERING);
        var slime = MonsterParamMaster.GetParam(MonsterId.ID.GOLDSLIME);

        // After the leading 1 a column holds three fields of three digits: the cane's first column
        // reads 080, 095 and 520.
        Assert.Equal((1080095520, 1325215410, 1010033001), (cane.mPhysicalElementalWeight, cane.mElm1st2nd3rd, cane.mSkill1st2nd3rd));
        Assert.Equal(1035700050, ring.mStatus1st2ndWeight);
        Assert.Equal((1160130140, 1260260080, 1120300005), (slime.mHpAtkDef, slime.mIntMenSpd, slime.mLukExpRare));
        Assert.Equal((1400000000, 1425000000, 1316416612), (slime.mElm1st2nd3rd, slime.mPetElm1st2nd3rd, slime.mPetStatus1st2nd3rd));
        Assert.Equal((1065022074, 1030600000), (slime.mDropWpnAmrSld, slime.mDropAceGemTmp));
    }

    /// <summary>
    /// Each field is one digit for the element and two for its value. In 1_110_220_330 the fields
    /// are 110, 220 and 330, so LEAF is met in the third and gives 30. An element that is not found
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(1_100_000_000, FIRE, 100)] // 00 beside an element is 100.
    [InlineData(1_110_220_330, LEAF, 30)]
    [InlineData(1_110_120_000, FIRE, 10)] // The first rank counts.
    [InlineData(1_030_100_000, FIRE, 0)] // An empty rank ends the search,
    [InlineData(1_600_120_000, FIRE, 0)] // and so does an unknown element.
    [InlineData(1_030_000_000, NONE, 0)]
    public void AnElementIsFoundFromTheLeft(int column, ElementalId.ID element, int value) =>
        Assert.Equal(value, PackedColumn.ElementValue(column, element));

    /// <summary>
    /// The fields are split as for elements, stat first: 035 is HP with 35, and 00 again stands for
    /// 100. Only the first BONUS_NUM fields are searched, and an unknown stat such as the 9 of 900
    /// ends the search before the ATK behind it.
    /// </summary>
    [Theory]
    [InlineData(1_000_700_050, StatusId.ID.HP, 100)]
    [InlineData(1_035_120_050, StatusId.ID.ATK, 20)]
    [InlineData(1_900_120_050, StatusId.ID.ATK, 0)]
    [InlineData(1_035_120_250, StatusId.ID.DEF, 0)] // The weight is no third bonus.
    public void AnAccessoryHasTwoBonusRanks(int column, StatusId.ID stat, int ratio) =>
        Assert.Equal(ratio, PackedColumn.StatusRatio(column, stat, AccessoryParamData.BONUS_NUM));

    /// <summary>
    /// The fields are 999, 064 and 063, one whole skill number each. The first two are no skills
    /// and read as ZERO, and so do the slots -1 and 3 on either side of the column.
    /// </summary>
    [Theory]
    [InlineData(-1, SkillId.ID.ZERO)]
    [InlineData(0, SkillId.ID.ZERO)]
    [InlineData(1, SkillId.ID.ZERO)]
    [InlineData(2, SkillId.ID.THIEVES_EYE)]
    [InlineData(3, SkillId.ID.ZERO)]
    public void AnUnknownSkillOrSlotReadsAsNone(int index, SkillId.ID skill) =>
        Assert.Equal(skill, SkillComboMaster.GetBonusSkill(1_999_064_063, index));

    [Fact]
    public void AMonsterSeenAsEquipmentIsThePet()
    {
        // One id leads to two sets of figures: 80 for DARK in the monster table, but 10 when the
        // same monster is worn as a pet, which also weighs nothing.
        var machine = MonsterParamMaster.GetParam(MonsterId.ID.MACHINENO3);
        var pet = EquipMaster.GetParam(EquipPartId.ID.PET, (int)MonsterId.ID.MACHINENO3);

        Assert.Equal((80, 80, 200), (machine.GetElemental(DARK), machine.GetMaxElemental(), machine.CalcTotalElemental()));
        Assert.Equal((10, 10, 0), (pet.GetElementalValue(DARK), pet.GetElementalValueByRank(0), pet.GetWeight()));
    }

    [Fact]
    public void ARewrittenMonsterStaysSoUntilTheNextStart()
    {
        // GetParam hands out the row itself, so a write shows in every later lookup, the pet's
        // sheet path included, until Restart undoes it.
        MonsterParamMaster.GetParam(MonsterId.ID.RAT).mSizeId = MonsterSizeId.ID.KIRUM_16;
        Assert.Equal("Sprites/Unit/kirum16x16", EquipMaster.GetParam(EquipPartId.ID.PET, (int)MonsterId.ID.RAT).SheetPath);

        mHost.Restart();
        Assert.Equal(MonsterSizeId.ID.SIZE_16, MonsterParamMaster.GetParam(MonsterId.ID.RAT).mSizeId);
    }

    /// <summary>
    /// All cases ask for level 3, yet the label may show a percentage, a plain figure, a level or
    /// the bare name. NUM is no skill and has an empty label in both languages.
    /// </summary>
    [Theory]
    [InlineData(SkillId.ID.ADD_ATK, "ATK +15%", "物攻+15％")]
    [InlineData(SkillId.ID.ADD_FIRE, "FIRE +30", "火属性+30")]
    [InlineData(SkillId.ID.ADD_MOVE, "MOVE +Lv15", "移動速度+Lv15")]
    [InlineData(SkillId.ID.POISON_ATTACK, "POISON ATTACK (15%)", "毒攻撃(15％)")]
    [InlineData(SkillId.ID.COUNTER, "COUNTER (Lv3)", "カウンター(Lv3)")]
    [InlineData(SkillId.ID.GUTS, "GUTS", "根性")]
    [InlineData(SkillId.ID.NUM, "", "")]
    public void ASkillIsLabelledByItsType(SkillId.ID id, string english, string japanese)
    {
        var skill = SkillParamMaster.GetParam(id);
        Assert.Equal((english, japanese), (skill.CreateNameStr(eng: true, level: 3), skill.CreateNameStr(eng: false, level: 3)));
    }

    /// <summary>
    /// A loop is 33 km long and begins at km 1, so km 34 is the WARP_POINT of km 1 again, one loop
    /// on. Km 798 is 24 × 33 + 6, the sixth km of loop 24. Km 0 and below stay in loop 0.
    /// </summary>
    [Theory]
    [InlineData(-2, BuildingId.ID.ZERO, 0)]
    [InlineData(0, BuildingId.ID.KINGS_CASTLE, 0)]
    [InlineData(1, BuildingId.ID.WARP_POINT, 0)]
    [InlineData(22, BuildingId.ID.ACCESSORY_SHOP, 0)]
    [InlineData(33, BuildingId.ID.ZERO, 0)]
    [InlineData(34, BuildingId.ID.WARP_POINT, 1)]
    [InlineData(61, BuildingId.ID.PET_SHOP, 1)]
    [InlineData(798, BuildingId.ID.APOLOGY_HOUSE, 24)]
    public void BuildingsRepeatInLoops(int km, BuildingId.ID building, int loop) =>
        Assert.Equal((building, loop), (BuildingId.GetBuildingByDistance(km), BuildingId.GetBuildingGroupRoopNum(km)));

    /// <summary>
    /// Loop and slot must each be checked on their own. Counted through at four to a loop, slot 4
    /// of loop 0 would be the first item of loop 1, and slot -1 of loop 1 the last of loop 0; both
    /// must read as ZERO.
    /// </summary>
    [Theory]
    [InlineData(0, 0, AccessoryId.ID.LIFERING)]
    [InlineData(24, 3, AccessoryId.ID.CANDLE)]
    [InlineData(25, 0, AccessoryId.ID.ZERO)]
    [InlineData(0, 4, AccessoryId.ID.ZERO)]
    [InlineData(1, -1, AccessoryId.ID.ZERO)]
    [InlineData(-1, 0, AccessoryId.ID.ZERO)]
    public void AShopHasFourFixedItemsUntilItsListEnds(int loop, int slot, AccessoryId.ID item) =>
        Assert.Equal(item, ShopMaster.GetAccessoryId(loop, slot));
}
