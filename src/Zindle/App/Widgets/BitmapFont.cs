using System.Text;

namespace Zindle.App;

/// <summary>One line of pixel text. Its object's x is the line's left end, middle or right end, and its y the line's middle.</summary>
public sealed class BitmapFont(GameObject gameObject) : Graphic(gameObject)
{
    private const int UNKNOWN_GLYPH = '?' - ' ';

    /// <summary>In the small font these fill the whole step, and share the gap before them with the one after.</summary>
    private const string WIDE_GLYPHS = "MVWmv";

    public TYPE FONT_TYPE;
    public ALIGN FONT_ALIGN = ALIGN.LEFT;
    public COLOR_TYPE INIT_COLOR;

    // A copy of the characters, so that a readout which ticks needs no new string.
    private readonly StringBuilder mText = new();
    private SpriteSheet? mEdgedSheet;
    private SpriteSheet? mFaceSheet;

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

    public string Value => mText.ToString();

    /// <summary>Whether the glyphs have their dark edge, for text over scenery.</summary>
    public bool Outlined { get; set; }

    /// <summary>A longer line is pressed narrower to this width, in the font's own pixels.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The step between characters, in the font's own pixels.</summary>
    public float mIntervalX => FONT_TYPE == TYPE.FONT_7X9 ? 5f : 7f;

    /// <summary>The line's width before any pressing; the last character has no gap after it.</summary>
    public float NaturalWidth => MathF.Max(0f, mText.Length * mIntervalX - 1f);

    /// <summary>Starts the line afresh, in the colour that <see cref="INIT_COLOR"/> stands for now.</summary>
    public void InitString(ReadOnlySpan<char> str, ALIGN align)
    {
        mText.Clear().Append(str);
        FONT_ALIGN = align;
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
    public void UpdateString(ReadOnlySpan<char> str)
    {
        if (str.Length == mText.Length)
        {
            mText.Clear().Append(str);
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
        string path = FONT_TYPE == TYPE.FONT_7X9 ? "Sprites/font_7x9" : "Sprites/font_8x10";

        // Cells overlap, so all edges go down before any face.
        if (Outlined)
        {
            DrawGlyphs(painter, mEdgedSheet ??= Resources.LoadSheet(path));
        }

        DrawGlyphs(painter, mFaceSheet ??= Resources.LoadSheet(path + "_face"));
    }

    private void DrawGlyphs(Painter painter, SpriteSheet sheet)
    {
        float squeeze = NaturalWidth > MaxWidth ? MaxWidth / NaturalWidth : 1f;
        float start = FONT_ALIGN switch { ALIGN.RIGHT => -NaturalWidth, ALIGN.CENTER => -NaturalWidth / 2f, _ => 0f };
        for (int i = 0; i < mText.Length; i++)
        {
            if (mText[i] != ' ')
            {
                // A cell begins one pixel before its glyph, with the edge.
                float lead = FONT_TYPE == TYPE.FONT_7X9 && WIDE_GLYPHS.Contains(mText[i]) ? 1.5f : 1f;
                var cell = new Rect((start + i * mIntervalX - lead) * squeeze, -sheet.CellHeight / 2f, sheet.CellWidth * squeeze, sheet.CellHeight);
                int index = AsciiMaster.GetCodeIndex(mText[i]);
                painter.Draw(sheet[index < 0 ? UNKNOWN_GLYPH : index], cell, Color);
            }
        }
    }
}
