namespace Zindle.App;

/// <summary>One line of pixel text. Its object's x is the line's left end, middle or right end, and its y the line's middle.</summary>
public sealed class BitmapFont(GameObject gameObject) : Graphic(gameObject)
{
    private const int UNKNOWN_GLYPH = '?' - ' ';

    public TYPE FONT_TYPE;
    public ALIGN FONT_ALIGN = ALIGN.LEFT;
    public COLOR_TYPE INIT_COLOR;

    private SpriteSheet? mSheet;

    public enum TYPE
    {
        FONT_8X10,
        FONT_7X9,
    }

    public enum ALIGN
    {
        ZERO,
        LEFT,
        CENTER,
        RIGHT,
    }

    public enum COLOR_TYPE
    {
        FONT,
        BOARD,
        BUTTON,
        WHITE,
        BLACK,
    }

    public string Value { get; private set; } = "";

    /// <summary>Whether the glyphs have their dark edge, for text over scenery. Set it before the first frame.</summary>
    public bool Outlined { get; set; }

    /// <summary>A longer line is pressed narrower to this width, in the font's own pixels.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The step between characters, in the font's own pixels.</summary>
    public float IntervalX => FONT_TYPE == TYPE.FONT_7X9 ? 5f : 7f;

    /// <summary>The line's width before any pressing; the last character has no gap after it.</summary>
    public float NaturalWidth => MathF.Max(0f, Value.Length * IntervalX - 1f);

    /// <summary>Starts the line afresh, in the colour that <see cref="INIT_COLOR"/> stands for now.</summary>
    public void InitString(string str, ALIGN align)
    {
        (Value, FONT_ALIGN) = (str, align);
        SetColor(INIT_COLOR switch
        {
            COLOR_TYPE.FONT => Global.Instance.GetFontColor(),
            COLOR_TYPE.BOARD => Global.Instance.GetBoardColor(),
            COLOR_TYPE.BUTTON => Global.Instance.GetButtonColor(),
            COLOR_TYPE.BLACK => Color.Black,
            _ => Color.White,
        });
    }

    /// <summary>A text of the same length keeps the line's colour; another length starts it afresh.</summary>
    public void UpdateString(string str)
    {
        if (str.Length == Value.Length)
        {
            Value = str;
        }
        else
        {
            InitString(str, FONT_ALIGN);
        }
    }

    public void SetOpacity(float opacity) => Opacity = opacity;

    public void SetColor(Color col) => Color = col.WithAlpha(Opacity);

    public override void Draw(Painter painter)
    {
        mSheet ??= Resources.LoadSheet((FONT_TYPE == TYPE.FONT_7X9 ? "Sprites/font_7x9" : "Sprites/font_8x10") + (Outlined ? "" : "_face"));
        float squeeze = NaturalWidth > MaxWidth ? MaxWidth / NaturalWidth : 1f;
        float start = FONT_ALIGN switch { ALIGN.RIGHT => -NaturalWidth, ALIGN.CENTER => -NaturalWidth / 2f, _ => 0f };
        for (int i = 0; i < Value.Length; i++)
        {
            if (Value[i] != ' ')
            {
                // A cell begins one pixel before its glyph, with the edge.
                var cell = new Rect((start + i * IntervalX - 1f) * squeeze, -mSheet.CellHeight / 2f, mSheet.CellWidth * squeeze, mSheet.CellHeight);
                int index = AsciiMaster.GetCodeIndex(Value[i]);
                painter.Draw(mSheet[index < 0 ? UNKNOWN_GLYPH : index], cell, Color);
            }
        }
    }
}
