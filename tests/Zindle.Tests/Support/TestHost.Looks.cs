namespace Zindle.Tests.Support;

// What the player can read: the canvas is drawn in tree order, so whatever comes later in the tree lies on top.
public partial class TestHost
{
    /// <summary>Where a graphic puts its ink on the canvas: a text's letters, or an image's rectangle.</summary>
    public static Rect InkBounds(Graphic graphic) => graphic switch
    {
        Text text => Letters(text, MathF.Min(text.NaturalWidth, text.MaxWidth), text.FontSize * text.LineCount, (int)text.Align / 2f),
        BitmapFont font => Letters(
            font,
            MathF.Min(font.NaturalWidth, font.MaxWidth),
            font.FONT_TYPE == BitmapFont.TYPE.FONT_7X9 ? 9f : 10f,
            font.FONT_ALIGN switch { BitmapFont.ALIGN.CENTER => 0.5f, BitmapFont.ALIGN.RIGHT => 1f, _ => 0f }),
        _ => graphic.SceneBounds,
    };

    /// <summary>What is drawn over a graphic and hides part of it, leaving out the board that it belongs to.</summary>
    public List<Graphic> Covering(Graphic graphic, Component board)
    {
        List<Graphic> drawn = [.. Scene.Canvas.GetComponentsInChildren<Graphic>().Where(other => other.IsActiveInScene)];
        Rect ink = InkBounds(graphic);
        return [.. drawn.Skip(drawn.IndexOf(graphic) + 1)
            .Where(other => other.Opacity > 0f && !IsWithin(other.GameObject, board.GameObject) && InkBounds(other).Overlaps(ink))];
    }

    /// <summary>The texts of a board that say something and lie under something else.</summary>
    public List<string> HiddenTexts(Component board) =>
    [
        .. board.GameObject.GetComponentsInChildren<Graphic>()
            .Where(text => text.IsActiveInScene && TextsOf(text).Count > 0 && Covering(text, board).Count > 0)
            .Select(text => $"{TextsOf(text)[0]} under {Covering(text, board)[0].GameObject}"),
    ];

    /// <param name="align">How much of the width lies left of the object's x.</param>
    private static Rect Letters(Graphic graphic, float width, float height, float align) =>
        new Rect(-align * width, -graphic.Pivot.Y * height, width, height).Transform(graphic.GameObject.LocalToScene);

    private static bool IsWithin(GameObject inner, GameObject outer)
    {
        for (GameObject? step = inner; step is not null; step = step.Parent)
        {
            if (step == outer)
            {
                return true;
            }
        }

        return false;
    }
}
