using System.Globalization;

namespace Zindle.Screens;

/// <summary>An element's icon with a value after it.</summary>
public sealed record ElementSlot(Image Icon, BitmapFont Value)
{
    /// <summary>An item has this many element ranks.</summary>
    public const int SLOT_NUM = 3;

    private static SpriteSheet Icons => Resources.LoadSheet(ElementalId.GetIconFilePath());

    /// <summary>Builds a slot whose icon begins at x.</summary>
    public static ElementSlot Create(GameObject parent, float x, float y, TextStyle style, float iconScale = 0.75f)
    {
        float iconWidth = Icons.CellWidth * iconScale;
        return new ElementSlot(
            Kit.Picture(parent, Icons[0], x + iconWidth / 2f, y, iconScale), Kit.Bitmap(parent, "", x + iconWidth + 1f, y, style));
    }

    /// <summary>Shows the item's element of a rank.</summary>
    public void Show(IEquipParam item, int rank) => Show(item.GetElementalIdByRank(rank), item.GetElementalValueByRank(rank));

    /// <summary>NONE hides the slot.</summary>
    public void Show(ElementalId.ID element, int value)
    {
        Icon.SetActive(element != ElementalId.ID.NONE);
        Value.SetActive(element != ElementalId.ID.NONE);
        Icon.Sprite = Icons[(int)element];
        Value.UpdateString(value.ToString(CultureInfo.InvariantCulture));
    }
}
