/*
 * Works out which building stands at a given distance, and supplies names and picture data for
 * buildings. Two distances are special, the castle at 0 and the apology house; beyond them a fixed
 * cycle repeats along the road.
 */
namespace Zindle.Model;

/// <summary>The buildings of the field and where they stand.</summary>
public static class BuildingId
{
    public enum ID
    {
        /// <summary>
        /// Also the answer of GetBuildingByDistance where nothing stands.
        /// </summary>
        ZERO,
        FLOOR_EDGE,
        KINGS_CASTLE,
        WEAPON_SHOP,
        ARMOR_SHOP,
        SHIELD_SHOP,
        ACCESSORY_SHOP,
        PET_SHOP,
        HOUSE,
        WARP_POINT,
        APOLOGY_HOUSE,
        NUM,
    }

    /// <summary>Kilometres from one building to the next.</summary>
    public const int BUILDING_INTERVAL = 3;

    /// <summary>Buildings in one loop of the cycle.</summary>
    public const int GROUP_INTERVAL = 11;

    public const int START_DISTANCE = 1;

    /// <summary>
    /// Must hold exactly GROUP_INTERVAL entries, because the index is taken modulo that constant
    /// and not modulo the array's length.
    /// </summary>
    private static readonly ID[] CYCLE =
    [
        ID.WARP_POINT, ID.WEAPON_SHOP, ID.HOUSE, ID.ARMOR_SHOP,
        ID.WARP_POINT, ID.SHIELD_SHOP, ID.HOUSE, ID.ACCESSORY_SHOP,
        ID.WARP_POINT, ID.PET_SHOP, ID.HOUSE,
    ];

    public static string GetName(bool eng, ID id) => id switch
    {
        ID.FLOOR_EDGE => eng ? "BLOCK" : "壁",
        ID.KINGS_CASTLE => eng ? "CASTLE" : "もこぺる城",
        ID.WEAPON_SHOP => eng ? "WEAPON SHOP" : "武器屋",
        ID.ARMOR_SHOP => eng ? "ARMOR SHOP" : "防具屋",
        ID.SHIELD_SHOP => eng ? "SHIELD SHOP" : "盾屋",
        ID.ACCESSORY_SHOP => eng ? "ORNAMENT SHOP" : "アクセサリーショップ",
        ID.PET_SHOP => eng ? "PET SHOP" : "ペットショップ",
        ID.HOUSE => eng ? "HOUSE" : "民家",
        ID.WARP_POINT => eng ? "WARP POINT" : "転送屋",
        ID.APOLOGY_HOUSE => eng ? "TERMINAL HOUSE" : "終端小屋",
        _ => "?",
    };

    public static string GetFilePath() => "Sprites/Unit/building32x32";

    public static int GetFloorEdgePicIndex() => 1;

    public static ID GetBuildingByDistance(int distance)
    {
        if (distance == 0)
        {
            return ID.KINGS_CASTLE;
        }

        // Tested before the cycle, so this house replaces whatever the cycle would place at the
        // same distance.
        if (distance == FieldParamMaster.GetApologyDistance())
        {
            return ID.APOLOGY_HOUSE;
        }

        // Distance 7 gives 6 / 3 = 2, a HOUSE; distance 34 gives 33 / 3 = 11, which wraps to 0, a
        // WARP_POINT. The lower bound keeps negative distances such as -2, which also divide
        // evenly, from producing a negative index.
        bool hasBuilding = distance >= START_DISTANCE && (distance - START_DISTANCE) % BUILDING_INTERVAL == 0;
        return hasBuilding ? CYCLE[(distance - START_DISTANCE) / BUILDING_INTERVAL % GROUP_INTERVAL] : ID.ZERO;
    }

    /// <summary>Which loop of the building cycle a distance lies in; shops pick their stock by it.</summary>
    public static int GetBuildingGroupRoopNum(int distance) =>
        distance < START_DISTANCE ? 0 : (distance - START_DISTANCE) / (BUILDING_INTERVAL * GROUP_INTERVAL);
}
