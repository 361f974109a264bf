namespace Zindle.Tables;

/// <summary>The designed fields, from the castle to the start of the endless stages.</summary>
public static partial class FieldParamMaster
{
    private const int LAST_DISTANCE = 99999;

    /// <summary>The field in force at a distance. All floors left of the castle share one row.</summary>
    public static FieldParamData GetCurrentParam(int distance) => distance < 0 ? BOSS_RUSH_PARAM : PARAM_LIST[IndexAt(distance)];

    /// <summary>The field after the one in force; the last field follows itself.</summary>
    public static FieldParamData GetNextParam(int distance) =>
        distance < 0 ? BOSS_RUSH_PARAM : PARAM_LIST[Math.Min(IndexAt(distance) + 1, PARAM_LIST.Length - 1)];

    public static int GetEndlessStartDistance() => PARAM_LIST[^1].mStartDistance;

    public static int GetApologyDistance() => PARAM_LIST[^2].mStartDistance;

    public static int GetLastDistance() => LAST_DISTANCE;

    private static int IndexAt(int distance)
    {
        int index = PARAM_LIST.Length - 1;
        while (PARAM_LIST[index].mStartDistance > distance)
        {
            index--;
        }

        return index;
    }

    private static FieldPlan Field(int km, MonsterId.ID[] monsters, MonsterId.ID boss = MonsterId.ID.ZERO) =>
        new(km, monsters, boss);

    private static IEnumerable<FieldParamData> Through(Region region, params FieldPlan[] fields) =>
        Through(region, "", "", fields);

    private static IEnumerable<FieldParamData> Through(Region region, string nameEng, string nameJpn, params FieldPlan[] fields)
    {
        for (int i = 0; i < fields.Length; i++)
        {
            int pictures = region.PackPictures(isFirst: i == 0, isLast: i == fields.Length - 1);
            var (first, second) = EncounterColumns.Pack(fields[i].Monsters, fields[i].Boss);
            yield return new FieldParamData(fields[i].Km, nameEng, nameJpn, region.Bgm, pictures, region.PackOptions(), first, second);
        }
    }

    private sealed record FieldPlan(int Km, MonsterId.ID[] Monsters, MonsterId.ID Boss);
}
