/*
 * Builds the colour screen from top to bottom: a preview board with sample words and buttons, the
 * three tabs with the picker below them, the presets, and the buttons to cancel or save. The
 * constructor wires each button to a handler of the class's other half and keeps the preview's
 * images and texts in fields and lists. That half repaints the preview through them, so a preview
 * widget that is not kept there would not follow an edit.
 */
namespace Zindle.App;

public sealed partial class ColorEditSceneManager
{
    private const float WIDTH = 148f;

    public readonly ScreenCurtain SCREEN_CURTAIN;
    public readonly ColorPicker CUI_COLOR_PICKER;
    public readonly Image IMG_RESULT_BOARD, IMG_RESULT_FRAME;
    public readonly Text TXT_RESULT_FONT;
    /// <summary>
    /// AddSampleButton fills this list and the two below it. ChangeButtonColor repaints this one,
    /// ChangeBoardColor the other two.
    /// </summary>
    public readonly List<Image> LIST_IMG_RESULT_BUTTON = [];
    public readonly List<Text> LIST_TXT_RESULT_BOARD = [];
    public readonly List<BitmapFont> LIST_BF_RESULT_BOARD = [];
    public readonly Label TXT_DEFAULT_COLOR, TXT_COLOR_EDIT, TXT_EDIT_RESULT;
    public readonly Button BTN_BOARD, BTN_BUTTON, BTN_FONT;

    public ColorEditSceneManager(GameObject canvas)
        : base(canvas)
    {
        // The bands take the board colour in force, not the edited copy, and the edits leave them
        // alone.
        canvas.Scene.BandColor = Global.Instance.GetBoardColor();

        TXT_EDIT_RESULT = AddHeading(new Caption("EDIT RESULT", "エディット結果"), 111f);
        Panel preview = Kit.Board(canvas.AddChild("Preview", 0f, 81f), new Vector2(WIDTH, 48f));
        (IMG_RESULT_BOARD, IMG_RESULT_FRAME) = (preview.Back, preview.Frame);
        var sample = new Caption("Your words will look like this.", "文字はこんな色になります。");
        // Platform text serves both languages here, so one object carries the font colour of the
        // preview. The language is read once, when the screen is built.
        TXT_RESULT_FONT = Kit.Text(preview.GameObject, sample.Current, 0f, 9f, TextStyle.LARGE.Centered.Within(WIDTH - 12f));
        AddSampleButton(preview, new Caption("MENU", "メニュー"), 1);
        AddSampleButton(preview, new Caption("SHOP", "おみせ"), 2);
        AddSampleButton(preview, new Caption("WARP", "ワープ"), 3);

        TXT_COLOR_EDIT = AddHeading(new Caption("COLOR EDIT", "カラーエディット"), 48f);
        BTN_BOARD = AddTab(new Caption("BOARD", "ボード"), -50f, BtnSelectBoard);
        BTN_BUTTON = AddTab(new Caption("BUTTON", "ボタン"), 0f, BtnSelectButton);
        BTN_FONT = AddTab(new Caption("FONT", "文字"), 50f, BtnSelectFont);
        GameObject palette = Kit.Board(canvas.AddChild("Palette", 0f, -6f), new Vector2(WIDTH, 66f)).GameObject;
        CUI_COLOR_PICKER = new ColorPicker(palette.AddChild("Picker"), new Vector2(WIDTH - 10f, 56f));

        TXT_DEFAULT_COLOR = AddHeading(new Caption("DEFAULT COLOR", "デフォルトカラー"), -48f);
        // Counts from 1, because BtnDefaultColor and AddPreset both subtract 1 to index PRESETS.
        for (int no = 1; no <= PRESETS.Length; no++)
        {
            AddPreset(no);
        }

        Kit.Button(canvas, new Caption("CANCEL", "キャンセル"), -38f, -87f, new Vector2(72f, 17f), BtnCancel, TextStyle.LARGE);
        Kit.Button(canvas, new Caption("SAVE", "保存"), 38f, -87f, new Vector2(72f, 17f), BtnSave, TextStyle.LARGE);
        SCREEN_CURTAIN = new ScreenCurtain(canvas.AddChild("Curtain"));
    }

    /// <summary>
    /// The text is left-aligned from 1 - 74 = -73, one unit inside the left edge of the boards.
    /// </summary>
    private Label AddHeading(Caption caption, float y) => Kit.Label(GameObject, caption, 1f - WIDTH / 2f, y, TextStyle.BOLD);

    private Button AddTab(Caption caption, float x, Action select)
    {
        Button tab = Kit.Button(GameObject, caption, x, 35.5f, new Vector2(48f, 13f), select);
        // MarkTarget disables the chosen tab and shows the choice by opacity, so the greying of a
        // disabled button is turned off.
        tab.GreysOut = false;
        return tab;
    }

    /// <summary>The preview's buttons seem to do nothing; they are the keys of the secret.</summary>
    private void AddSampleButton(Panel preview, Caption caption, int no)
    {
        // Numbers 1, 2 and 3 land at -45, 0 and 45. The same number goes to BtnSwitchLang as the
        // key pressed.
        Button button = Kit.Button(preview.GameObject, caption, (no - 2) * 45f, -10f, new Vector2(41f, 14f), () => BtnSwitchLang(no));
        LIST_IMG_RESULT_BUTTON.Add(button.Image);
        // A caption with a Japanese form is made as both pixel text and platform text, so both
        // kinds are collected and stay in step.
        LIST_TXT_RESULT_BOARD.AddRange(button.Content.GetComponentsInChildren<Text>());
        LIST_BF_RESULT_BOARD.AddRange(button.Content.GetComponentsInChildren<BitmapFont>());
    }

    /// <summary>A button in the preset's colour, on a black board like the preset's own.</summary>
    private void AddPreset(int no)
    {
        // Six swatches at a pitch of 25 are centred from -62.5 to 62.5. At 23 wide, their outer
        // edges reach 74 either way, flush with the boards.
        GameObject swatch = GameObject.AddChild("Swatch", (no - 3.5f) * 25f, -63f);
        Kit.Patch(swatch, "FILL", Theme.NONE, new Vector2(23f, 18f)).Color = Color.Black;
        GameObject face = swatch.AddChild($"PRESET {no}");
        var size = new Vector2(21f, 16f);
        Image image = Kit.Patch(face, "BUTTON", Theme.NONE, size);
        image.Color = PRESETS[no - 1];
        // Made without Kit's button helpers, because those dress the face in the theme's button
        // colour and this one needs the preset's.
        _ = new Button(face) { Image = image, Size = size, Clicked = () => BtnDefaultColor(no) };
    }
}
