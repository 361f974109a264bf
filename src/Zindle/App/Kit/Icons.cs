namespace Zindle.App;

/// <summary>The small pictures that stand for a part, an element, a place or an entry of the menu.</summary>
public static class Icons
{
    /// <summary>The buildings by their ids' names, and "ROAD" and "BOSS" for the floors without one.</summary>
    public static SpriteSheet Places => Resources.LoadSheet("Sprites/icon_place12x12");

    /// <summary>The menu's entries and the five stats.</summary>
    public static SpriteSheet Menu => Resources.LoadSheet("Sprites/icon_menu8x8");

    private static SpriteSheet mElementalIconArray => Resources.LoadSheet(ElementalId.GetIconFilePath());

    public static Sprite Of(EquipPartId.ID part) =>
        Resources.LoadSheet("Sprites/icon_part8x8")[part is >= 0 and < EquipPartId.ID.NUM ? part.ToString() : "NONE"];

    public static Sprite Of(ElementalId.ID element) => mElementalIconArray[(int)element];

    public static Sprite Of(BuildingId.ID building) => Places[building.ToString()];
}
