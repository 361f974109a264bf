/*
 * Builds a MonsterParamData for each monster and hands it out by id through GetParam. The row
 * lists call Monster, whose arguments come from small helpers that read like labelled columns:
 * Walks or Flies, Nature, Stats, Pet or NoPet, Drops or DropsOnly. Each helper returns packed
 * ints, some grouped in a private record struct, and Monster spreads these over the constructor.
 * PARAM_MAP joins the three lists and belongs to a run, so a row should be fetched again instead
 * of being kept across runs.
 */
using static Zindle.Tables.Columns;

namespace Zindle.Tables;

/// <summary>The bestiary. The rows are in the files beside this one, by class of monster.</summary>
public static partial class MonsterParamMaster
{
    private const int PET_ELEMENT_DIVISOR = 4;

    /// <summary>
    /// Set before PARAM_MAP because static initialisers run from top to bottom, and NoPet reads it
    /// while the rows are built.
    /// </summary>
    private static readonly int NoBonus = Triple(NO_BONUS, NO_BONUS, NO_BONUS);

    // Per run, because the title screen's hidden mode rewrites some rows.
    private static readonly PerRun<Dictionary<MonsterId.ID, MonsterParamData>> PARAM_MAP = new(() =>
        OrdinaryRows().Concat(BossRows()).Concat(SpecialRows()).ToDictionary(row => row.mMonsterId));

    /// <summary>The shared row of a monster; the ZERO row for an unknown id.</summary>
    public static MonsterParamData GetParam(MonsterId.ID id) =>
        PARAM_MAP.Value.GetValueOrDefault(id) ?? PARAM_MAP.Value[MonsterId.ID.ZERO];

    /// <summary>
    /// A pet without elements of its own (null) gets a tamed share of the monster's, while
    /// NoElement is a real value and stops that.
    /// </summary>
    private static MonsterParamData Monster(
        MonsterId.ID id, string nameEng, string nameJpn, Looks looks, EffectId.ID effect, int elements,
        StatRatios stats, int exp, int weight, PetGifts pet, Loot drops) =>
        new(
            id, nameEng, nameJpn, looks.Size, looks.PicNo, looks.Flies,
            stats.HpAtkDef, stats.IntMenSpd, Triple(stats.Luk, exp, weight), elements, effect,
            pet.Bonuses, pet.Elements ?? Tamed(elements), pet.Skills, drops.WpnAmrSld, drops.AceGem);

    private static Looks Walks(MonsterSizeId.ID size, int picNo) => new(size, picNo, Flies: false);

    private static Looks Flies(MonsterSizeId.ID size, int picNo) => new(size, picNo, Flies: true);

    /// <summary>The monster's own elements, at the values that battle sees.</summary>
    private static int Nature(
        (ElementalId.ID, int) first, (ElementalId.ID, int) second = default, (ElementalId.ID, int) third = default)
    {
        return Elements(Stored(first), Stored(second), Stored(third));

        // Whole-number division drops any remainder, and an omitted rank stays 0.
        static (ElementalId.ID, int) Stored((ElementalId.ID Id, int Value) rank) =>
            (rank.Id, rank.Value / MonsterParamData.ELEMENT_SCALE);
    }

    private static int Nature(ElementalId.ID id, int value) => Nature((id, value));

    /// <summary>A pet keeps its elements at a quarter of the stored values, halves rounded up.</summary>
    private static int Tamed(int elements)
    {
        // Adding 2 before dividing by 4 does the rounding: a stored 10 gives 12 / 4 = 3, a stored
        // 5 gives 7 / 4 = 1.
        return Elements(Quarter(0), Quarter(1), Quarter(2));

        (ElementalId.ID, int) Quarter(int rank) => (
            PackedColumn.ElementByRank(elements, rank),
            (PackedColumn.ElementValueByRank(elements, rank) + PET_ELEMENT_DIVISOR / 2) / PET_ELEMENT_DIVISOR);
    }

    /// <summary>
    /// Luck stays unpacked because Monster packs it with exp and weight.
    /// </summary>
    private static StatRatios Stats(int hp, int atk, int def, int intel, int men, int spd, int luk) =>
        new(Triple(hp, atk, def), Triple(intel, men, spd), luk);

    private static PetGifts Pet(
        (StatusId.ID, int) first, (StatusId.ID, int) second, (StatusId.ID, int) third, int skills, int? elements = null) =>
        new(Triple(Rank(first), Rank(second), Rank(third)), skills, elements);

    private static PetGifts NoPet() => new(NoBonus, NoSkill, NoElement);

    private static Loot Drops(WeaponId.ID weapon, ArmorId.ID armor, ShieldId.ID shield, AccessoryId.ID accessory, GemId.ID gem) =>
        new(Triple((int)weapon, (int)armor, (int)shield), Triple((int)accessory, Rank((int)gem, 0), 0));

    private static Loot DropsOnly(GemId.ID gem) =>
        Drops(WeaponId.ID.ZERO, ArmorId.ID.ZERO, ShieldId.ID.ZERO, AccessoryId.ID.ZERO, gem);

    private readonly record struct Looks(MonsterSizeId.ID Size, int PicNo, bool Flies);

    private readonly record struct StatRatios(int HpAtkDef, int IntMenSpd, int Luk);

    private readonly record struct PetGifts(int Bonuses, int Skills, int? Elements);

    private readonly record struct Loot(int WpnAmrSld, int AceGem);
}
