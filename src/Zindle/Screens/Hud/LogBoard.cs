namespace Zindle.Screens;

/// <summary>The last twenty things that happened. Closed, it shows only the newest; opened, it slides up over the field.</summary>
public sealed partial class LogBoard : Component
{
    public const int MAX_LINE_NUM = 20;
    public const float LINE_DIFF_Y = 7f;
    public const float OPEN_POS_Y = 0f;
    public const float CLOSE_POS_Y = -130.5f;
    public const float MOVE_TIME = 0.3f;

    /// <summary>The canvas y of the open board's top edge.</summary>
    private const float TOP = 114.5f;
    private const float TEXT_X = -76f;

    /// <summary>Where an item's icon lies: on the blank that its line leaves after the time.</summary>
    private const float ICON_X = 16.75f;

    private readonly GameObject BOARD;
    private readonly GameObject mLines;

    // While the log is up: what keeps touches from the buttons under it, and the hint above its top edge.
    private readonly GameObject mCover, mTab;
    private readonly List<(Text Text, Image Icon)> LIST_TXT_LINE = [];
    private int mCurrentIndex;
    private float mMoveCount;
    private bool mOpenFlg;

    public LogBoard(GameObject gameObject)
        : base(gameObject)
    {
        mCover = gameObject.AddChild("Cover");
        Kit.Blocker(mCover, Kit.FULL_SCREEN).Pressed = _ => TapToClose();
        BOARD = gameObject.AddChild("Board", 0f, CLOSE_POS_Y);
        mTab = BOARD.AddChild("Tab", 0f, TOP);
        Kit.Fill(mTab, Theme.BOARD, 0f, 0f, new(Screen.WIDTH, 2f * (Screen.HEIGHT / 2f - TOP)));
        Kit.Label(mTab, new("TAP TO CLOSE", "タップでとじる"), 0f, 2.75f, TextStyle.SMALL.Centered);
        Kit.Board(BOARD.AddChild("Frame", 0f, TOP), new(Screen.WIDTH, 146f), readOnly: true).Pivot = Element.TOP;
        mLines = BOARD.AddChild("Lines", TEXT_X, TOP - 3.75f);
        Slide();
    }

    public void InitLogBoard()
    {
        while (LIST_TXT_LINE.Count < MAX_LINE_NUM)
        {
            Text text = Kit.Text(mLines, "", 0f, 0f, TextStyle.NORMAL.Within(-2f * TEXT_X));
            LIST_TXT_LINE.Add((text, Kit.Picture(text.GameObject, Icons.Of(EquipPartId.ID.NUM), ICON_X, 0f, 0.625f)));
        }
    }

    /// <param name="perfectOpen">True asks whether it is open and at rest; false, whether it is anything but shut.</param>
    public bool IsOpenLogBoard(bool perfectOpen) => perfectOpen ? mOpenFlg && mMoveCount <= 0f : mOpenFlg || mMoveCount > 0f;

    public void OpenLogBoard() => TurnTowards(open: true);

    public void CloseLogBoard() => TurnTowards(open: false);

    /// <summary>
    /// A tap anywhere closes the log once it is fully up, as its caption says. Its own touches are not the field's: there
    /// a touch on the dividing line would walk nowhere, and report nothing.
    /// </summary>
    public void TapToClose()
    {
        if (IsOpenLogBoard(perfectOpen: true))
        {
            CloseLogBoard();
        }
    }

    protected override void Update(float deltaTime)
    {
        if (mMoveCount > 0f)
        {
            Countdown.Tick(ref mMoveCount, deltaTime);
            Slide();
        }
    }

    /// <summary>In mid-slide it turns back from where it is.</summary>
    private void TurnTowards(bool open)
    {
        if (open != mOpenFlg)
        {
            (mOpenFlg, mMoveCount) = (open, MOVE_TIME - mMoveCount);
        }
    }

    private void Slide()
    {
        float left = mMoveCount / MOVE_TIME;
        BOARD.Y = float.Lerp(OPEN_POS_Y, CLOSE_POS_Y, mOpenFlg ? left : 1f - left);
        mCover.SetActive(IsOpenLogBoard(perfectOpen: false));
        mTab.SetActive(mCover.IsActive);
        ShowLines();
    }

    /// <summary>Shut, the log shows its newest line alone: the top of the next one would peek out above the record board.</summary>
    private void ShowLines()
    {
        for (int i = 0; i < LIST_TXT_LINE.Count; i++)
        {
            LIST_TXT_LINE[(mCurrentIndex + i) % LIST_TXT_LINE.Count].Text.GameObject.SetActive(i == 0 || mCover.IsActive);
        }
    }

    private void AddLine(string message, EquipPartId.ID part = EquipPartId.ID.NUM)
    {
        int size = LIST_TXT_LINE.Count;
        mCurrentIndex = (mCurrentIndex + size - 1) % size;
        DateTime now = Runtime.Current.Clock.Now;
        (Text text, Image icon) = LIST_TXT_LINE[mCurrentIndex];
        text.Value = $"{now.Hour:D2}:{now.Minute:D2} {message}";
        icon.Sprite = Icons.Of(part);
        icon.GameObject.X = ICON_X * MathF.Min(text.MaxWidth / text.NaturalWidth, 1f);
        for (int i = 0; i < size; i++)
        {
            LIST_TXT_LINE[(mCurrentIndex + i) % size].Text.GameObject.Y = -LINE_DIFF_Y * i;
        }

        ShowLines();
    }
}
