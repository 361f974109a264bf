using System.Numerics;
using System.Text;

namespace Zindle.Engine;

/// <summary>
/// Text in the system font. The object's x is the lines' left end, middle or right end, by <see cref="Align"/>; its y is the
/// middle of the block, or its top when the pivot's y is 1.
/// </summary>
public sealed class Text(GameObject gameObject) : Graphic(gameObject)
{
    /// <summary>How far the baseline lies below the middle of a line, as a fraction of the font size.</summary>
    private const float BASELINE = 0.38f;

    private const float BOLD_OFFSET = 0.25f;

    private static readonly Vector2[] ONCE = [Vector2.Zero];

    /// <summary>Marks that hang over the end of a full line rather than begin the next.</summary>
    private const string NEVER_FIRST = "、。，．！？」）…ー▼,.!?)";

    private readonly List<(int Start, int End, float Width)> mLines = [];
    private (string Value, float FontSize, float MaxWidth, bool Wraps) mLaidOut;

    public string Value { get; set; } = "";

    /// <summary>The height of a full-width character, in local units.</summary>
    public float FontSize { get; set; } = 5f;

    public Align Align { get; set; }

    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>Extra room after each character, as a fraction of the font size. Set it before the first frame.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>A longer line is wrapped if <see cref="Wraps"/> is set, and otherwise pressed narrower.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public bool Wraps { get; set; }

    /// <summary>The scale at which the text rests between animations; it is sharpest there.</summary>
    public float RestingScale { get; set; } = 1f;

    /// <summary>Strikes the letters twice, side by side.</summary>
    public bool Bold { get; set; }

    /// <summary>An edge all round the letters, for text over scenery.</summary>
    public Color? Outline { get; set; }

    /// <summary>
    /// Layers struck one over another, from the bottom up, and drawn as one picture for each letter; where they are set they
    /// take the place of the colour, edge, strikes and boldness, and the colour gives only the opacity.
    /// </summary>
    public TextLayer[]? Layers { get; set; }

    public int LineCount => Lines.Count;

    /// <summary>The width of the longest line before any pressing.</summary>
    public float NaturalWidth
    {
        get
        {
            float width = 0f;
            foreach (var line in Lines)
            {
                width = MathF.Max(width, line.Width);
            }

            return width;
        }
    }

    private List<(int Start, int End, float Width)> Lines
    {
        get
        {
            if (mLaidOut != (Value, FontSize, MaxWidth, Wraps))
            {
                mLaidOut = (Value, FontSize, MaxWidth, Wraps);
                mLines.Clear();
                for (int start = 0; start <= Value.Length;)
                {
                    start = AddLine(start);
                }
            }

            return mLines;
        }
    }

    public override void Draw(Painter painter)
    {
        if (Layers is { } layers)
        {
            DrawLines(painter, Vector2.Zero, layers, Color.White.WithAlpha(Opacity));
            return;
        }

        if (Outline is { } edge)
        {
            // The edge lies under the letters too, so it fades sooner than they do.
            DrawLines(painter, Vector2.Zero, [new TextLayer(ONCE, edge.WithAlpha(edge.A * Opacity * Opacity), FontSize / 16f)], Color.White);
        }

        // Letters in the colour of their own edge would not show over it.
        if (Outline != Color || Color.A < 1f)
        {
            DrawLines(painter, Vector2.Zero, [new TextLayer(ONCE, Color)], Color.White);
        }

        if (Bold)
        {
            DrawLines(painter, new Vector2(BOLD_OFFSET, 0f), [new TextLayer(ONCE, Color)], Color.White);
        }
    }

    private void DrawLines(Painter painter, Vector2 offset, scoped ReadOnlySpan<TextLayer> layers, Color tint)
    {
        float pitch = FontSize * LineSpacing;
        float y = (1f - Pivot.Y) * Lines.Count * pitch - pitch / 2f - BASELINE * FontSize;
        foreach (var (start, end, width) in Lines)
        {
            float squeeze = Wraps || width <= MaxWidth ? 1f : MaxWidth / width;
            float x = -width * squeeze * (int)Align / 2f;
            foreach (Rune letter in Value.AsSpan(start, end - start).EnumerateRunes())
            {
                painter.DrawGlyph(letter.Value, new Vector2(x, y) + offset, FontSize, RestingScale, squeeze, layers, tint);
                x += Advance(letter) * squeeze;
            }

            y -= pitch;
        }
    }

    /// <summary>Lays out the line that begins at an index, and returns where the next begins.</summary>
    private int AddLine(int start)
    {
        (int Index, float Width)? lastBlank = null;
        float width = 0f;
        int index = start;
        while (index < Value.Length && Value[index] is not ('\r' or '\n'))
        {
            Rune.DecodeFromUtf16(Value.AsSpan(index), out Rune letter, out int length);
            if (Rune.IsWhiteSpace(letter) && index > start)
            {
                lastBlank = (index, width);
            }

            if (Wraps && index > start && width + Advance(letter) > MaxWidth && !Hangs(index, width))
            {
                // Western words move down whole; Japanese breaks anywhere.
                bool atBlank = lastBlank is not null && letter.Value is < 0x3001 or > 0xFF00;
                mLines.Add(atBlank ? (start, lastBlank!.Value.Index, lastBlank.Value.Width) : (start, index, width));
                return atBlank ? lastBlank!.Value.Index + 1 : index;
            }

            width += Advance(letter);
            index += length;
        }

        mLines.Add((start, index, width));
        return index + (Value.AsSpan(index).StartsWith("\r\n") ? 2 : 1);
    }

    private bool Hangs(int index, float width) => width <= MaxWidth && NEVER_FIRST.Contains(Value[index]);

    private float Advance(Rune letter) => (Runtime.Current.Font.Advance(letter.Value) + LetterSpacing) * FontSize;
}
