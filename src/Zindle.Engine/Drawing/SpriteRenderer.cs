/*
 * Takes its size from the assigned sprite and draws that sprite over the local bounds, tinted by
 * the graphic's colour.
 */
namespace Zindle.Engine;

/// <summary>A picture in the world, standing on its object unless the pivot says otherwise.</summary>
public sealed class SpriteRenderer : Graphic
{
    public const float PIXELS_PER_UNIT = 100f;

    public SpriteRenderer(GameObject gameObject)
        : base(gameObject) => Pivot = BOTTOM;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            // A null sprite gives a zero size; a 50 by 200 pixel cell gives 0.5 by 2 units.
            Size = value?.Size / PIXELS_PER_UNIT ?? default;
        }
    }

    public bool FlipX { get; set; }

    public override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            Rect area = LocalBounds;
            // Mirrors about the object's origin: X -0.5 and width 1 become X 0.5 and width -1, so
            // the picture's left edge lands on the right.
            painter.Draw(Sprite, FlipX ? area with { X = -area.X, Width = -area.Width } : area, Color);
        }
    }
}
