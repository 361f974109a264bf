namespace Zindle.Screens;

/// <summary>The small rows that the field's boards are made of.</summary>
public static class Readout
{
    private const float GAP = 2.5f;
    /// <summary>Room for the text of any readout. Those that change every second are written on the stack.</summary>
    public const int MAX_LENGTH = 32;

    private const float ICON_SCALE = 0.75f;

    private static readonly Caption[] POINT_NAMES =
        [new("POW", "腕力"), new("VIT", "体力"), new("INT", "知力"), new("SPD", "敏捷"), new("LUK", "幸運")];

    /// <summary>A small caption, dimmed so that the value beside it stands out.</summary>
    public static Label Caption(GameObject parent, Caption caption, float x, float y, float width) =>
        Kit.Label(parent, caption, x, y, TextStyle.SMALL.Within(width)).Faint();

    /// <summary>A caption at the left of a column; returns the value that follows it.</summary>
    public static BitmapFont Row(GameObject parent, Caption caption, float left, float right, float y, float captionWidth)
    {
        Caption(parent, caption, left, y, captionWidth);
        return Kit.Bitmap(parent, "", left + captionWidth + GAP, y, TextStyle.SMALL.Within(right - left - captionWidth - GAP));
    }

    /// <summary>An icon at the left of a cell; returns the value that follows it.</summary>
    public static BitmapFont Counter(GameObject parent, Sprite icon, float left, float y, float width)
    {
        float iconWidth = icon.Size.X * ICON_SCALE;
        Kit.Picture(parent, icon, left + iconWidth / 2f, y, ICON_SCALE);
        return Kit.Bitmap(parent, "0", left + iconWidth + 1f, y, TextStyle.SMALL.Within(width - iconWidth - 1f));
    }

    /// <summary>The five elements side by side, from fire to dark.</summary>
    public static BitmapFont[] Elements(GameObject parent, float left, float right, float y)
    {
        const int COUNT = ElementalId.ID.NUM - ElementalId.ID.FIRE;
        float width = (right - left) / COUNT;
        return [.. Enumerable.Range(0, COUNT)
            .Select(i => Counter(parent, Icons.Of(ElementalId.ID.FIRE + i), left + width * i, y, width))];
    }

    /// <summary>A bar that grows from its left end; its length is its x scale.</summary>
    public static Image Bar(GameObject parent, Color color, float left, float y, Vector2 size) =>
        new(parent.AddChild("Bar", left, y)) { Color = color, Size = size, Pivot = Element.LEFT };

    /// <summary>The faint groove that a bar lies in.</summary>
    public static Image Groove(GameObject parent, float left, float y, Vector2 size)
    {
        Image groove = Kit.Fill(parent, Theme.FONT, left, y, size, 0.25f);
        groove.Pivot = Element.LEFT;
        return groove;
    }

    public static Caption NameOf(StatusId.ID id) => new(StatusId.GetName(id, eng: true), StatusId.GetName(id, eng: false));

    public static Caption NameOf(StPointId.ID id) => POINT_NAMES[(int)id];
}
