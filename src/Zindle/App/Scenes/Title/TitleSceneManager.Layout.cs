/*
 * Builds the title screen and wires its buttons to the handlers in the other half of the class.
 * The constructor creates every widget with empty text where the content depends on the slot, the
 * language or the frame rate; Start then fills these in through the Update methods. The colour
 * lists at the end search the scene for widgets by their colour marks, and PaintTheme uses them
 * whenever a slot is selected.
 */
using System.Globalization;

namespace Zindle.App;

public sealed partial class TitleSceneManager
{
    private const float TITLE_SCALE = 0.25f, LOGO_ZOOM = 2f;
    private const float HORIZON_Y = 2f, PANEL_TOP = -10f;
    private const float SIDE_X = 57f, UPPER_Y = -61.5f, LOWER_Y = -75.5f, FOOTER_Y = -91f;

    private static readonly Vector2 SIDE_BUTTON = new(38f, 12f);

    public readonly ScreenCurtain SCREEN_CURTAIN;
    public readonly Button BTN_DEBUG_ON, BTN_DEBUG_OFF;
    public readonly CreditPanel CREDIT_PANEL;
    public readonly Text TXT_TITLE, TXT_FPS_INFO, TXT_PLAYER_NAME, TXT_DELETE_COUNT;
    public readonly BitmapFont BF_VERSION, BF_FPS_LABEL, BF_NO, BF_LEVEL, BF_PLAY_TIME;
    public readonly Button[] LIST_SAVE_IDX_BTN;
    public readonly ObjActiveEffector OAE_DATA_DETAIL_BOARD;

    private readonly HoppingStage mStage;

    public TitleSceneManager(GameObject canvas)
        : base(canvas)
    {
        // The stage's ground line is GROUND_Y above its origin, so the origin goes to 2 - 18.75 =
        // -16.75 to put the ground at HORIZON_Y.
        mStage = new HoppingStage(canvas.AddChild("Stage", 0f, HORIZON_Y - HoppingStage.GROUND_Y), HoppingStage.TITLE, forward: true);
        GameObject logo = canvas.AddChild("Logo", 1f, 84f);
        logo.SetLocalScaleXY(LOGO_ZOOM, LOGO_ZOOM);
        // The face rests at 0.25 within a parent zoomed by 2, so 0.5 in all. Sway later scales the
        // face around TITLE_SCALE alone, as the parent adds the zoom.
        TXT_TITLE = new Logo(logo, TITLE_SCALE * LOGO_ZOOM).Face;
        // Both debug buttons share one place. Each label names the present state and its tap asks
        // for the opposite, so DEBUG ON passes false.
        BTN_DEBUG_ON = Kit.Button(canvas, "DEBUG ON", -SIDE_X, 111f, SIDE_BUTTON, () => BtnDebug(false));
        BTN_DEBUG_OFF = Kit.Button(canvas, "DEBUG OFF", -SIDE_X, 111f, SIDE_BUTTON, () => BtnDebug(true));

        // Hung from its top edge, the panel reaches down to the bottom of the screen: with a
        // height of 240, say, it would be 120 - 10 = 110 tall and run from -10 to -120.
        Kit.Fill(canvas, Theme.BOARD, 0f, PANEL_TOP, new Vector2(Screen.WIDTH, Screen.HEIGHT / 2f + PANEL_TOP)).Pivot = Element.TOP;
        // The order must match the index each handler passes, because a button's number and place
        // come from its position in this array.
        Action[] selectSlot = [BtnSelectSave1, BtnSelectSave2, BtnSelectSave3, BtnSelectSave4, BtnSelectSave5];
        LIST_SAVE_IDX_BTN = [.. selectSlot.Select(AddSlotButton)];

        GameObject summary = Kit.Board(canvas.AddChild("Summary", 0f, -40f), new Vector2(152f, 24f)).GameObject;
        OAE_DATA_DETAIL_BOARD = new ObjActiveEffector(summary);
        BF_NO = Kit.Bitmap(summary, "", -70f, 4.5f, TextStyle.BOLD);
        BF_LEVEL = Kit.Bitmap(summary, "", -70f, -4.5f, TextStyle.NORMAL.Within(26f));
        TXT_PLAYER_NAME = Kit.Text(summary, "", -39f, 4.5f, (TextStyle.BOLD with { FontSize = 6f }).Within(50f));
        BF_PLAY_TIME = Kit.Bitmap(summary, "", -39f, -4.5f, TextStyle.NORMAL.Within(50f));
        TXT_DELETE_COUNT = Kit.Text(summary, "", 25f, 0f, TextStyle.SMALL.Centered.Within(28f));
        Kit.Button(summary, new Caption("DELETE", "削除"), 56f, 0f, new Vector2(30f, 13f), BtnDelete);

        // Centred at -68.5 and 26 tall, it spans exactly the two rows of side buttons, from -55.5
        // down to -81.5.
        Kit.Button(
            canvas, new Caption("START", "スタート"), 0f, (UPPER_Y + LOWER_Y) / 2f, new Vector2(72f, 26f), BtnGameStart,
            TextStyle.LARGE with { Scale = 1.25f, FontSize = 12f });
        AddLanguageButton();
        Button fps = Kit.BlankButton(canvas, "FPS", -SIDE_X, LOWER_Y, SIDE_BUTTON, BtnSwitchFps);
        // Two labels lie on the same spot, one for each language; UpdateFpsButtonLabel keeps one
        // of them empty.
        BF_FPS_LABEL = Kit.Bitmap(fps.Content, "", 0f, 0.5f, Kit.ButtonStyle(fps));
        TXT_FPS_INFO = Kit.Text(fps.Content, "", 0f, 0.5f, Kit.ButtonStyle(fps));
        Kit.Button(canvas, new Caption("COLOR", "カラー"), SIDE_X, UPPER_Y, SIDE_BUTTON, BtnColorEdit);
        Kit.Button(canvas, new Caption("CREDIT", "クレジット"), SIDE_X, LOWER_Y, SIDE_BUTTON, BtnCredit);

        BF_VERSION = Kit.Bitmap(canvas, GameConst.VERSION_CODE, -75f, FOOTER_Y, TextStyle.SMALL);
        Kit.Button(canvas, new Caption("PRIVACY POLICY", "プライバシーポリシー"), 51f, FOOTER_Y, new Vector2(50f, 11f), ButtonPrivacyPolicy, TextStyle.SMALL)
            .Interactable = Link.HasPrivacyPolicy;

        CREDIT_PANEL = new CreditPanel(canvas.AddChild("Credits"));
        // Added after everything else, so that the curtain covers the credits as well.
        SCREEN_CURTAIN = new ScreenCurtain(canvas.AddChild("Curtain"));
    }

    public Image IMG_GROUND => mStage.IMG_GROUND;

    public RoomUnit ROOM_UNIT => mStage.ROOM_UNIT;

    // The kit marks each widget with its theme colour, so these lists are read off the scene.
    private IEnumerable<Button> LIST_BTN_BUTTON_COLOR => All<Button>();

    /// <summary>
    /// Evaluated anew at each use, so a widget added after the constructor is found too.
    /// </summary>
    private IEnumerable<BitmapFont> LIST_BF_BOARD_COLOR =>
        All<BitmapFont>().Where(font => font.INIT_COLOR == BitmapFont.COLOR_TYPE.BOARD);

    private IEnumerable<Image> LIST_IMG_BOARD_COLOR => ImagesIn(InitImageColor.TYPE.BOARD);

    private IEnumerable<Image> LIST_IMG_FONT_COLOR => ImagesIn(InitImageColor.TYPE.FONT);

    /// <summary>
    /// A text without a colour mark gives null here, which equals no type, and is left out.
    /// </summary>
    private IEnumerable<Text> LIST_TXT_BOARD_COLOR =>
        All<Text>().Where(text => text.GameObject.GetComponent<InitTextColor>()?.COLOR_TYPE == InitTextColor.TYPE.BOARD);

    private List<SwitchLocalizationObj> LIST_SWITCH_LOCALIZATION_OBJ => [.. All<SwitchLocalizationObj>()];

    private IEnumerable<T> All<T>() => GameObject.GetComponentsInChildren<T>();

    private IEnumerable<Image> ImagesIn(InitImageColor.TYPE color) =>
        All<Image>().Where(image => image.GameObject.GetComponent<InitImageColor>()?.COLOR_TYPE == color);

    private Button AddSlotButton(Action select, int index)
    {
        string number = (index + 1).ToString(CultureInfo.InvariantCulture);
        // Index 2 is the middle: the five centres run from -61.5 to 61.5, and a width of 29 leaves
        // gaps of 1.75.
        Button slot = Kit.Button(GameObject, number, (index - 2) * 30.75f, -20f, new Vector2(29f, 12f), select);
        // MarkSlot disables the selected slot yet shows it at full strength, so being disabled
        // must not grey it.
        slot.GreysOut = false;
        return slot;
    }

    /// <summary>It names the other language in that language, for the player who cannot read this one.</summary>
    private void AddLanguageButton()
    {
        Button button = Kit.BlankButton(GameObject, "LANGUAGE", -SIDE_X, UPPER_Y, SIDE_BUTTON, BtnSwitchLang);
        Text inEnglish = Kit.Text(button.Content, "日本語", 0f, 0.5f, Kit.ButtonStyle(button));
        BitmapFont inJapanese = Kit.Bitmap(button.Content, "ENGLISH", 0f, 0.5f, Kit.ButtonStyle(button));
        // The Japanese word goes in as the object for English and the English word as the one for
        // Japanese. BtnSwitchLang refreshes the pair.
        _ = new SwitchLocalizationObj(button.Content, inEnglish.GameObject, inJapanese.GameObject);
    }
}
