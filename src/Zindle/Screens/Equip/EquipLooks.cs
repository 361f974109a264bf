namespace Zindle.Screens;

/// <summary>How an item appears on a board, in the current language.</summary>
public static class EquipLooks
{
    public static readonly Caption WEIGHT = new("WEIGHT", "重さ");

    /// <summary>Whether the row stands for going without an accessory or a pet.</summary>
    public static bool IsNothing(this IEquipParam item) => item is { Id: 0, Part: EquipPartId.ID.ACCESSORY or EquipPartId.ID.PET };

    public static Sprite GetPicture(this IEquipParam item) => Resources.LoadSheet(item.SheetPath)[item.PicNo];

    /// <summary>Empty for no accessory and no pet.</summary>
    public static string GetShownName(this IEquipParam item) => item.IsNothing() ? "" : item.GetName(Global.Instance.IsEnglish());

    /// <summary>"Lv12"; empty for no accessory and no pet.</summary>
    public static string GetShownLevel(this IEquipParam item, int level) => item.IsNothing() || level <= 0 ? "" : LevelText(level);

    /// <summary>Empty for all but the few accessories with a special effect.</summary>
    public static string GetDescription(this IEquipParam item) =>
        item is AccessoryParamData accessory ? new Caption(accessory.mInfoEng, accessory.mInfoJpn).Current : "";

    public static string LevelText(int level) => $"Lv{level}";
}
