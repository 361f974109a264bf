namespace Zindle.App;

/// <summary>How a text looks, as pixel text and as platform text. The sizes land on whole pixels in a 640 by 960 window.</summary>
/// <param name="Scale">The pixel text's scale.</param>
/// <param name="FontSize">The platform text's size, in UI units.</param>
public readonly record struct TextStyle(BitmapFont.TYPE Font, float Scale, float FontSize)
{
    /// <summary>Dense readouts: 2.5 units a letter; rows 6 apart.</summary>
    public static readonly TextStyle SMALL = new(BitmapFont.TYPE.FONT_7X9, 0.5f, 4f);

    /// <summary>Running text and lists: 3.75 units a letter; rows 7 or 8 apart.</summary>
    public static readonly TextStyle NORMAL = new(BitmapFont.TYPE.FONT_7X9, 0.75f, 5f);

    /// <summary>Buttons and names: 3.5 units a letter.</summary>
    public static readonly TextStyle BOLD = new(BitmapFont.TYPE.FONT_8X10, 0.5f, 5f);

    /// <summary>Headings and main buttons: 5.25 units a letter.</summary>
    public static readonly TextStyle LARGE = new(BitmapFont.TYPE.FONT_8X10, 0.75f, 8f);

    public Align Align { get; init; }

    /// <summary><see cref="Theme.NONE"/> is white with a dark edge, for text over scenery.</summary>
    public Theme Ink { get; init; } = Theme.FONT;

    /// <summary>The room there is, in UI units; a longer text is pressed to fit.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    public TextStyle Centered => this with { Align = Align.Center };

    public TextStyle Right => this with { Align = Align.Right };

    public TextStyle OverScenery => this with { Ink = Theme.NONE };

    /// <summary>For text on a button or another surface in the button or font colour.</summary>
    public TextStyle OnButton => this with { Ink = Theme.BOARD };

    public TextStyle Within(float width) => this with { MaxWidth = width };
}
