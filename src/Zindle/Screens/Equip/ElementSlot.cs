namespace Zindle.Screens;

/// <summary>An element's icon with a value after it.</summary>
public sealed record ElementSlot(Image Icon, BitmapFont Value)
{
    /// <summary>An item has this many element ranks.</summary>
    public const int SLOT_NUM = 3;

    private const float ICON_SCALE = 0.75f;

    /// <summary>Builds a slot whose icon begins at x.</summary>
    public static ElementSlot Create(GameObject parent, float x, float y, TextStyle style)
    {
        Sprite icon = Icons.Of(ElementalId.ID.NONE);
        float iconWidth = icon.Size.X * ICON_SCALE;
        return new ElementSlot(
            Kit.Picture(parent, icon, x + iconWidth / 2f, y, ICON_SCALE), Kit.Bitmap(parent, "", x + iconWidth + 1f, y, style));
    }

    /// <summary>Shows the item's element of a rank.</summary>
    public void Show(IEquipParam item, int rank) => Show(item.GetElementalIdByRank(rank), item.GetElementalValueByRank(rank));

    /// <summary>NONE hides the slot.</summary>
    public void Show(ElementalId.ID element, int value)
    {
        Icon.SetActive(element != ElementalId.ID.NONE);
        Value.SetActive(element != ElementalId.ID.NONE);
        Icon.Sprite = Icons.Of(element);
        Value.UpdateString($"{value}");
    }
}
