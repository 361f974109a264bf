namespace Zindle.Tables;

/// <summary>The words that catalogue rows are written in. Each packs a column the way <see cref="PackedColumn"/> reads it.</summary>
internal static class Columns
{
    public const int NoElement = PackedColumn.EMPTY;
    public const int NoSkill = PackedColumn.EMPTY;

    /// <summary>The group of a rank that raises no stat.</summary>
    public const int NO_BONUS = (int)StatusId.ID.NUM * 100;

    public static int Triple(int first, int second, int third) => PackedColumn.Pack(Group(first), Group(second), Group(third));

    public static int Ratios(int physical, int elemental, int weight) => Triple(physical, elemental, weight);

    public static int Element(ElementalId.ID id, int value) => Elements((id, value), default);

    public static int Elements((ElementalId.ID, int) first, (ElementalId.ID, int) second, (ElementalId.ID, int) third = default) =>
        Triple(Rank(first), Rank(second), Rank(third));

    public static int Skills(SkillId.ID first, SkillId.ID second, SkillId.ID third = SkillId.ID.ZERO) =>
        Triple((int)first, (int)second, (int)third);

    /// <summary>One group of a ranked triple: the id digit, then the value, with 100 written as 00.</summary>
    public static int Rank(int id, int value)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(value, PackedColumn.FULL_VALUE);
        return id * 100 + value % PackedColumn.FULL_VALUE;
    }

    public static int Rank((StatusId.ID Id, int Ratio) bonus) => Rank((int)bonus.Id, bonus.Ratio);

    private static int Rank((ElementalId.ID Id, int Value) element) => Rank((int)element.Id, element.Value);

    // A number too wide would spill into its neighbour without a sign.
    private static int Group(int value) =>
        value is >= 0 and <= 999 ? value : throw new ArgumentOutOfRangeException(nameof(value));
}
