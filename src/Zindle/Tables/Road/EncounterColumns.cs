namespace Zindle.Tables;

/// <summary>Packs a field's monsters, up to five and a boss, into its two encounter columns.</summary>
internal static class EncounterColumns
{
    public static (int First, int Second) Pack(ReadOnlySpan<MonsterId.ID> monsters, MonsterId.ID boss)
    {
        Span<MonsterId.ID> entries = stackalloc MonsterId.ID[FieldParamData.ENCOUNT_NUM];
        monsters.CopyTo(entries);
        return (Triple(entries[0], entries[1], entries[2]), Triple(entries[3], entries[4], boss));
    }

    private static int Triple(MonsterId.ID first, MonsterId.ID second, MonsterId.ID third) =>
        PackedColumn.EMPTY + (int)first * 1_000_000 + (int)second * 1_000 + (int)third;
}
