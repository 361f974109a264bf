namespace Zindle.Engine;

/// <summary>Something drawn: under the canvas in tree order, under the world by sorting layer and order.</summary>
public abstract class Graphic(GameObject gameObject) : Element(gameObject)
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha.</summary>
    public float Opacity { get => Color.A; set => Color = Color.WithAlpha(value); }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>Whether it fills its whole rectangle, and nothing shows through.</summary>
    internal virtual bool IsSolid => false;

    internal long SortingKey => ((long)SortingLayer << 32) + SortingOrder;

    /// <summary>Draws in the object's own space, y up.</summary>
    public abstract void Draw(Painter painter);
}
