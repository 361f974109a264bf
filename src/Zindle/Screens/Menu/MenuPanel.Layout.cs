namespace Zindle.Screens;

public sealed partial class MenuPanel
{
    private const float LIST_HEIGHT = 33f;
    private const int LIST_COLUMNS = 4;

    private static readonly Vector2 BUTTON_SIZE = new(37.5f, 12.5f);

    public readonly Image IMG_BACK_SCREEN;
    public readonly ObjActiveEffector OAE_MENU_LIST_BOARD;
    public readonly Button BTN_SP_ASSIGNMENT, BTN_AUTO_ASSIGNMENT, BTN_INFO, BTN_LOG, BTN_OPTION, BTN_FEEDBACK, BTN_DEBUG;
    public readonly StPtAssignmentBoard ST_PT_ASSIGNMENT_BOARD;
    public readonly AutoPtAssignmentBoard AUTO_PT_ASSIGNMENT_BOARD;
    public readonly DetailInfoBoard DETAIL_INFO_BOARD;
    public readonly OptionBoard OPTION_BOARD;
    public readonly PellawickBoard PELLAWICK_BOARD;
    public readonly DebugMenuBoard DEBUG_MENU_BOARD;

    private readonly FieldScene mScene;
    private readonly Label mCaption;
    private readonly TouchArea mBlocker;
    private readonly Panel mListBoard;
    private readonly Entry[] mEntries;

    /// <param name="backScreen">An object behind the log, so that the log is not dimmed with the field.</param>
    public MenuPanel(GameObject gameObject, GameObject backScreen, FieldScene scene)
        : base(gameObject)
    {
        mScene = scene;
        IMG_BACK_SCREEN = AddBackScreen(backScreen);

        // It names what is open, and claims no pause: the field stands still, but the play time runs on.
        mCaption = Kit.Label(IMG_BACK_SCREEN.GameObject, new("MENU", "メニュー"), 0f, 4f, TextStyle.LARGE.Centered);
        IMG_BACK_SCREEN.SetActive(false);
        mBlocker = Kit.Blocker(gameObject.AddChild("Blocker"), Kit.FULL_SCREEN);
        mBlocker.Pressed = _ => PutLogAway();
        mBlocker.SetActive(false);

        GameObject list = gameObject.AddChild("List");
        OAE_MENU_LIST_BOARD = new ObjActiveEffector(list);
        mListBoard = Kit.Board(list, new Vector2(Screen.WIDTH, LIST_HEIGHT));
        BTN_SP_ASSIGNMENT = AddButton(list, 0, "SP_ASSIGNMENT", new("POINTS", "割り振り"), BtnMenuListSpAssignment);
        BTN_AUTO_ASSIGNMENT = AddButton(list, 1, "AUTO_ASSIGNMENT", new("AUTO", "自動振り"), BtnMenuListAutoAssignment);
        BTN_INFO = AddButton(list, 2, "INFO", new("INFO", "詳細"), BtnMenuListInfo);
        BTN_LOG = AddButton(list, 3, "LOG", new("LOG", "ログ"), BtnMenuListLog);
        BTN_OPTION = AddButton(list, 4, "OPTION", new("OPTION", "設定"), BtnMenuListOption);
        BTN_FEEDBACK = AddButton(list, 5, "FEEDBACK", new("LINKS", "リンク"), BtnMenuListFeedback);
        AddButton(list, 6, "TITLE", new("TITLE", "タイトル"), BtnGoTitle);
        AddButton(list, 7, "CLOSE", new("CLOSE", "とじる"), BtnCloseMenu);
        BTN_DEBUG = Kit.Button(list, "DEBUG", 59f, 0f, BUTTON_SIZE, BtnDebug);
        PlaceList(clearOfLog: false);
        list.SetActive(false);

        ST_PT_ASSIGNMENT_BOARD = new StPtAssignmentBoard(gameObject.AddChild("StPtAssignmentBoard"), scene);
        AUTO_PT_ASSIGNMENT_BOARD = new AutoPtAssignmentBoard(gameObject.AddChild("AutoPtAssignmentBoard"), scene);
        DETAIL_INFO_BOARD = new DetailInfoBoard(gameObject.AddChild("DetailInfoBoard"), scene);
        OPTION_BOARD = new OptionBoard(gameObject.AddChild("OptionBoard"), scene);
        PELLAWICK_BOARD = new PellawickBoard(gameObject.AddChild("PellawickBoard"));
        DEBUG_MENU_BOARD = new DebugMenuBoard(gameObject.AddChild("DebugMenuBoard"), scene);
        mEntries = CreateEntries();
    }

    /// <summary>Dims everything above the record board.</summary>
    public static Image AddBackScreen(GameObject parent)
    {
        var size = new Vector2(Screen.WIDTH, Screen.HEIGHT / 2f - FieldScene.RECORD_TOP);
        return Kit.Fill(parent, Theme.BOARD, 0f, FieldScene.RECORD_TOP + size.Y / 2f, size, BACK_SCREEN_OPACITY);
    }

    /// <summary>
    /// The list rests on the record board's top edge. The log needs the whole height above that edge for its twenty lines, so
    /// while it is up the list steps down onto the record board, and reaches on to the next gap between its rows: the top row
    /// left in sight is a whole one.
    /// </summary>
    private void PlaceList(bool clearOfLog)
    {
        float height = clearOfLog ? DataBoard.GapBelow(LIST_HEIGHT) : LIST_HEIGHT;
        mListBoard.Size = new Vector2(Screen.WIDTH, height);
        OAE_MENU_LIST_BOARD.GameObject.Y = FieldScene.RECORD_TOP + (clearOfLog ? -height : height) / 2f;
        BTN_DEBUG.GameObject.Y = height / 2f + 8f;
    }

    private static Button AddButton(GameObject list, int cell, string icon, Caption caption, Action clicked)
    {
        (int row, int column) = Math.DivRem(cell, LIST_COLUMNS);
        float x = (column - (LIST_COLUMNS - 1) / 2f) * (BUTTON_SIZE.X + 1f);
        float y = (0.5f - row) * (BUTTON_SIZE.Y + 1f);
        Button button = Kit.BlankButton(list, caption.English, x, y, BUTTON_SIZE, clicked);

        // The open entry is told by its opacity alone.
        button.GreysOut = false;
        Kit.Picture(button.Content, Icons.Menu[icon], -12.75f, Kit.BUTTON_LIFT);
        Kit.Label(button.Content, caption, 4.25f, Kit.BUTTON_LIFT, Kit.ButtonStyle(button).Within(23f));
        return button;
    }
}
