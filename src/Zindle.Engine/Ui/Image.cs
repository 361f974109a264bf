namespace Zindle.Engine;

/// <summary>A picture stretched over a rectangle, a nine-patch, or without a sprite a plain rectangle of colour.</summary>
public sealed class Image(GameObject gameObject) : Graphic(gameObject)
{
    private static readonly Color GREY = new(0.5f, 0.5f, 0.5f);

    public Sprite? Sprite { get; set; }

    /// <summary>For a nine-patch, how many of the sprite's pixels at each side do not stretch.</summary>
    public int Border { get; set; }

    /// <summary>The size of one of the border's pixels.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Whether a nine-patch is only a frame. Otherwise its middle is plain colour, which is far cheaper to draw.</summary>
    public bool IsHollow { get; set; }

    /// <summary>How far the colour is shown towards grey, which tells a button's states apart in any colour.</summary>
    public float Dim { get; set; }

    internal override bool IsSolid => Sprite is null && Opacity >= 1f;

    public override void Draw(Painter painter)
    {
        Color color = Color.Lerp(Color, GREY with { A = Opacity }, Dim);
        if (Sprite is null)
        {
            painter.Fill(LocalBounds, color);
        }
        else if (Border == 0)
        {
            painter.Draw(Sprite, LocalBounds, color);
        }
        else
        {
            DrawPatches(painter, Sprite, color);
        }
    }

    private void DrawPatches(Painter painter, Sprite sprite, Color color)
    {
        Rect area = LocalBounds;
        float edge = MathF.Min(Border * BorderScale, MathF.Min(area.Width, area.Height) / 2f);
        ReadOnlySpan<float> xs = [area.X, area.X + edge, area.Max.X - edge, area.Max.X];
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - edge, area.Y + edge, area.Y];
        ReadOnlySpan<float> us = [0f, Border, sprite.Size.X - Border, sprite.Size.X];
        ReadOnlySpan<float> vs = [0f, Border, sprite.Size.Y - Border, sprite.Size.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var place = new Rect(xs[column], ys[row + 1], xs[column + 1] - xs[column], ys[row] - ys[row + 1]);
                if (row != 1 || column != 1)
                {
                    painter.Draw(sprite, new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]), place, color);
                }
                else if (!IsHollow)
                {
                    painter.Fill(place, color);
                }
            }
        }
    }
}
