namespace Zindle.Tables;

/// <summary>Packs a field's monsters, up to five and a boss, into its two encounter columns.</summary>
internal static class EncounterColumns
{
    public static (int First, int Second) Pack(ReadOnlySpan<MonsterId.ID> monsters, MonsterId.ID boss)
    {
        Span<MonsterId.ID> entries = stackalloc MonsterId.ID[FieldParamData.ENCOUNT_NUM];
        monsters.CopyTo(entries);
        return (
            PackedColumn.Pack((int)entries[0], (int)entries[1], (int)entries[2]),
            PackedColumn.Pack((int)entries[3], (int)entries[4], (int)boss));
    }
}
