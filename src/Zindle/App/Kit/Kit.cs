namespace Zindle.App;

/// <summary>
/// The widgets that every screen is built from, so that all share one look, both languages and the theme colours.
/// Each adds a child to a parent, centred at x and y in the parent's units unless its style aligns it otherwise.
/// </summary>
public static class Kit
{
    /// <summary>The room between a board's edge and what it holds.</summary>
    public const float PADDING = 4f;

    /// <summary>A button's face lies this far above its middle, because of its thick lower edge.</summary>
    public const float BUTTON_LIFT = 0.5f;

    public static readonly Vector2 FULL_SCREEN = new(Screen.WIDTH, Screen.HEIGHT);

    /// <summary>The dark edge of text over scenery.</summary>
    public static readonly Color TEXT_EDGE = Color.FromHex(0x1b1530);

    private const int PATCH_BORDER = 6;
    private const float PATCH_SCALE = 0.5f;
    private const float BUTTON_MARGIN = 2.5f;
    private const float UNCHOSEN_OPACITY = 0.5f;

    /// <summary>Dresses an object itself as a board. A read-only board lets touches through to the field.</summary>
    public static Panel Board(GameObject board, Vector2 size, bool readOnly = false)
    {
        Image back = Patch(board, "FILL", Theme.BOARD, size);
        Image frame = Patch(board.AddChild("Frame"), "FRAME", Theme.FONT, size);
        return new Panel(back, frame, readOnly ? null : Blocker(board, size));
    }

    /// <summary>Makes an object dim the whole screen and take its touches; returns a board in the middle, clear of the banner.</summary>
    public static GameObject Modal(GameObject cover, Vector2 size)
    {
        Blocker(cover, FULL_SCREEN);
        _ = new Image(cover) { Size = FULL_SCREEN, Color = Color.Black.WithAlpha(0.75f) };
        return Board(cover.AddChild("Board", 0f, AdBanner.HEIGHT / 2f), size).GameObject;
    }

    /// <summary>Keeps touches from whatever lies under an object.</summary>
    public static TouchArea Blocker(GameObject target, Vector2 size) => new(target) { Size = size };

    /// <summary>A button named after its English caption.</summary>
    public static Button Button(
        GameObject parent, Caption caption, float x, float y, Vector2 size, Action clicked, TextStyle? style = null)
    {
        Button button = BlankButton(parent, caption.English, x, y, size, clicked);
        if (caption.Japanese is null)
        {
            ButtonBitmap(button, caption.English, style);
        }
        else
        {
            ButtonLabel(button, caption, style);
        }

        return button;
    }

    /// <summary>A button whose handler opens a page with <see cref="Link.Open(Uri)"/>; greyed out while there is none.</summary>
    public static Button LinkButton(
        GameObject parent, Caption caption, float x, float y, Vector2 size, Uri? page, Action clicked, TextStyle? style = null)
    {
        Button button = Button(parent, caption, x, y, size, clicked, style);
        button.Interactable = page is not null;
        return button;
    }

    /// <summary>A button whose content the caller adds.</summary>
    public static Button BlankButton(GameObject parent, string name, float x, float y, Vector2 size, Action clicked)
    {
        GameObject button = parent.AddChild(name, x, y);
        return new Button(button) { Image = Patch(button, "BUTTON", Theme.BUTTON, size), Size = size, Clicked = clicked };
    }

    /// <summary>Puts words on a blank button, and returns them for the caller to change.</summary>
    public static Label ButtonLabel(Button button, Caption caption, TextStyle? style = null) =>
        Label(button.Content, caption, 0f, BUTTON_LIFT, ButtonStyle(button, style));

    /// <summary>Puts pixel text on a blank button, and returns it for the caller to change.</summary>
    public static BitmapFont ButtonBitmap(Button button, string text, TextStyle? style = null) =>
        Bitmap(button.Content, text, 0f, BUTTON_LIFT, ButtonStyle(button, style));

    /// <summary>Of buttons that exclude each other, those not chosen are faded.</summary>
    public static void ShowChosen(this Button button, bool chosen) => button.Image.SetOpacity(chosen ? 1f : UNCHOSEN_OPACITY);

    /// <summary>The style of a caption on a button: centred, in the board colour, and no wider than the button.</summary>
    public static TextStyle ButtonStyle(Button button, TextStyle? style = null) =>
        (style ?? TextStyle.BOLD).Centered.OnButton.Within(button.Size.X - 2f * BUTTON_MARGIN);

    /// <summary>Words in both languages.</summary>
    public static Label Label(GameObject parent, Caption caption, float x, float y, TextStyle style)
    {
        GameObject label = parent.AddChild(caption.English, x, y);
        BitmapFont english = Bitmap(label, caption.English, 0f, 0f, style);
        Text japanese = Text(label, caption.Japanese ?? caption.English, 0f, 0f, style);
        _ = new SwitchLocalizationObj(label, english.GameObject, japanese.GameObject);
        return new Label(label, english, japanese);
    }

    /// <summary>Pixel text, the same in both languages: numbers and English words.</summary>
    public static BitmapFont Bitmap(GameObject parent, string text, float x, float y, TextStyle style)
    {
        var font = new BitmapFont(parent.AddChild("Bitmap", x, y))
        {
            FONT_TYPE = style.Font,
            INIT_COLOR = style.Ink switch
            {
                Theme.BOARD => BitmapFont.COLOR_TYPE.BOARD,
                Theme.BUTTON => BitmapFont.COLOR_TYPE.BUTTON,
                Theme.FONT => BitmapFont.COLOR_TYPE.FONT,
                _ => BitmapFont.COLOR_TYPE.WHITE,
            },
            Outlined = style.Ink == Theme.NONE,
            MaxWidth = style.MaxWidth / style.Scale,
        };
        font.GameObject.SetLocalScaleXY(style.Scale, style.Scale);
        font.InitString(text, BitmapFont.ALIGN.LEFT + (int)style.Align);
        return font;
    }

    /// <summary>Platform text: Japanese words, speech, and anything the player typed.</summary>
    public static Text Text(GameObject parent, string text, float x, float y, TextStyle style)
    {
        GameObject line = parent.AddChild("Text", x, y);
        _ = new InitTextColor(line) { COLOR_TYPE = (InitTextColor.TYPE)style.Ink };
        return new Text(line)
        {
            Value = text,
            FontSize = style.FontSize,
            Align = style.Align,
            MaxWidth = style.MaxWidth,
            Bold = style.Font == BitmapFont.TYPE.FONT_8X10 && style.Ink != Theme.NONE,
            Outline = style.Ink == Theme.NONE ? TEXT_EDGE : null,
        };
    }

    /// <summary>A picture in its own colours, one unit to a pixel unless scaled.</summary>
    public static Image Picture(GameObject parent, Sprite sprite, float x, float y, float scale = 1f) =>
        new(parent.AddChild("Picture", x, y)) { Sprite = sprite, Size = sprite.Size * scale };

    /// <summary>A plain rectangle: a bar or a dimmer.</summary>
    public static Image Fill(GameObject parent, Theme color, float x, float y, Vector2 size, float opacity = 1f)
    {
        GameObject fill = parent.AddChild("Fill", x, y);
        _ = new InitImageColor(fill) { COLOR_TYPE = (InitImageColor.TYPE)color };
        return new Image(fill) { Size = size, Opacity = opacity };
    }

    /// <summary>A thin line across, between two groups of rows.</summary>
    public static void Rule(GameObject parent, float left, float right, float y, float opacity = 0.4f) =>
        Fill(parent, Theme.FONT, (left + right) / 2f, y, new Vector2(right - left, 0.5f), opacity);

    /// <summary>Gives an object itself a nine-patch of the frame sheet: "FILL", "FRAME", "LINE" or "BUTTON".</summary>
    public static Image Patch(GameObject target, string name, Theme color, Vector2 size)
    {
        _ = new InitImageColor(target) { COLOR_TYPE = (InitImageColor.TYPE)color };
        return new Image(target)
        {
            Sprite = Resources.LoadSheet("Sprites/frame")[name],
            Border = PATCH_BORDER,
            BorderScale = PATCH_SCALE,
            IsHollow = name is "FRAME" or "LINE",
            Size = size,
        };
    }

    public static Slider Slider(GameObject parent, float x, float y, float width, Action changed)
    {
        GameObject group = parent.AddChild("Slider", x, y);
        Patch(group.AddChild("Track"), "FILL", Theme.FONT, new Vector2(width + 2f, 2f)).Opacity = 0.5f;
        var slider = new Slider(group.AddChild("Grip")) { Size = new(width, 14f), ValueChanged = changed };
        Patch(slider.Handle, "BUTTON", Theme.BUTTON, new Vector2(7f, 12f));
        return slider;
    }

    /// <summary>A scrolling list, with a thin bar just outside its right edge.</summary>
    public static ScrollView ScrollView(GameObject parent, float x, float y, Vector2 size)
    {
        GameObject group = parent.AddChild("List", x, y);
        Image thumb = Fill(group, Theme.FONT, size.X / 2f + 1f, 0f, new Vector2(1f, 0f), 0.6f);
        thumb.Pivot = Element.TOP;
        return new ScrollView(group.AddChild("View")) { Size = size, Thumb = thumb };
    }

    public static InputField InputField(GameObject parent, string name, float x, float y, Vector2 size)
    {
        GameObject field = parent.AddChild(name, x, y);
        var button = new InputFieldButton(field) { Image = Patch(field, "LINE", Theme.FONT, size), Size = size };
        return new InputField(field, Text(field, "", PADDING - size.X / 2f, 0f, TextStyle.NORMAL.Within(button.Size.X - 2f * PADDING)));
    }
}
