namespace Zindle.Screens;

/// <summary>What the two point boards share: a total, a minus and a plus for each stat, and a line of explanation.</summary>
public abstract class PointBoard : MenuBoard
{
    protected const int STAT_NUM = (int)StPointId.ID.NUM;

    /// <summary>The buttons that end the board stand in a column beside the rows.</summary>
    protected const float SIDE_X = 57f, SIDE_WIDTH = 30f;

    protected const float FIRST_ROW_Y = 22.5f, ROW_PITCH = 12f;
    protected const float MESSAGE_Y = -36f;

    /// <summary>Low enough to leave the life bar in view.</summary>
    private const float HEIGHT = 87f;

    /// <summary>Leaves room for a pointer before the heading and the stats.</summary>
    private const float INDENT_X = -66f;

    public readonly GameObject LABELS_ENG;
    public readonly GameObject LABELS_JPN;

    /// <summary>Whether the board takes presses.</summary>
    protected bool mOpenFlg;

    protected PointBoard(GameObject gameObject, Caption heading)
        : base(gameObject, heading, HEIGHT, INDENT_X)
    {
        LABELS_ENG = gameObject.AddChild("English");
        LABELS_JPN = gameObject.AddChild("Japanese");
    }

    protected static float RowY(StPointId.ID id) => FIRST_ROW_Y - (int)id * ROW_PITCH;

    protected static void ShowTotal(BitmapFont label, int points) => label.UpdateString($"{points}pt");

    protected static void ShowCount(BitmapFont label, int points) => label.UpdateString(points > 0 ? $"{points}" : "");

    protected BitmapFont AddTotal(Caption caption)
    {
        AddCaption(caption, 37f, HeadingY, TextStyle.BOLD.Right);
        return Kit.Bitmap(GameObject, "", RIGHT, HeadingY, TextStyle.LARGE.Right.Within(SIDE_WIDTH));
    }

    /// <param name="handlers">Each stat's handler, which is told whether the plus was pressed.</param>
    /// <returns>Each stat's count label.</returns>
    protected BitmapFont[] AddStatRows(params Action<bool>[] handlers)
    {
        var counts = new BitmapFont[STAT_NUM];
        for (StPointId.ID id = 0; id < StPointId.ID.NUM; id++)
        {
            Caption name = Readout.NameOf(id);
            GameObject row = GameObject.AddChild("Row", 0f, RowY(id));
            Kit.Picture(row, Icons.Menu[name.English], INDENT_X + 3f, 0f);
            AddCaption(name, INDENT_X + 10f, row.Y, HEADING);
            counts[(int)id] = AddStepper(row, name.English, 4f, handlers[(int)id]);
        }

        return counts;
    }

    /// <summary>A button of the side column, as tall as a run of rows.</summary>
    protected void AddSideButton(Caption caption, StPointId.ID first, StPointId.ID last, Action clicked, TextStyle style)
    {
        var size = new Vector2(SIDE_WIDTH, RowY(first) - RowY(last) + ROW_HEIGHT);
        Kit.Button(GameObject, caption, SIDE_X, (RowY(first) + RowY(last)) / 2f, size, clicked, style);
    }

    protected void OpenBoard()
    {
        bool english = Global.Instance.IsEnglish();
        LABELS_ENG.SetActive(english);
        LABELS_JPN.SetActive(!english);
        mOpenFlg = true;
        Open();
    }

    protected void CloseBoard()
    {
        mOpenFlg = false;
        Close(ObjActiveEffector.TYPE.SCALE_X);
    }

    private void AddCaption(Caption caption, float x, float y, TextStyle style)
    {
        Kit.Bitmap(LABELS_ENG, caption.English, x, y, style);
        Kit.Text(LABELS_JPN, caption.Japanese ?? caption.English, x, y, style);
    }
}
