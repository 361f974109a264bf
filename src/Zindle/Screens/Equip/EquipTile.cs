namespace Zindle.Screens;

/// <summary>An item's picture on a small plate, centred and as large as fits.</summary>
public sealed class EquipTile
{
    public static readonly Vector2 SIZE = new(24f, 21.5f);

    public readonly Image IMG_PIC;

    public EquipTile(GameObject parent, float x)
    {
        GameObject plate = parent.AddChild("Tile", x);

        // Lighter than a dark board, so that the pictures' dark outlines show.
        Kit.Patch(plate, "FILL", Theme.FONT, SIZE).Opacity = 0.25f;
        IMG_PIC = new Image(plate.AddChild("Picture"));
    }

    public void Show(IEquipParam item)
    {
        (float scale, Vector2 middle) = Framing(item);
        IMG_PIC.Sprite = item.GetPicture();
        IMG_PIC.Size = new Vector2(item.ImageSize * scale);
        IMG_PIC.Opacity = item.IsNothing() ? 0f : 1f;
        IMG_PIC.GameObject.SetLocalPositionXY(-middle.X * scale, -middle.Y * scale);
    }

    /// <summary>Weapons and shields are drawn where the hero holds them, off the middle of their cells.</summary>
    private static (float Scale, Vector2 Middle) Framing(IEquipParam item) => item switch
    {
        { Part: EquipPartId.ID.WEAPON } => (1f, new Vector2(5f, 0f)),
        { Part: EquipPartId.ID.SHIELD } => (1.5f, new Vector2(0f, -5f)),
        { ImageSize: >= 32f } => (20f / item.ImageSize, Vector2.Zero),
        { ImageSize: <= 16f } => (1.25f, Vector2.Zero),
        _ => (1f, Vector2.Zero),
    };
}
