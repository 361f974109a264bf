/*
 * Builds the record board's frame and its empty readouts, and holds the row grid that they all
 * share. Upper and Lower turn a row number into a height for the two bands, and GapBelow uses the
 * same grid to find a height that cuts no text. The constructor stores the readouts in arrays
 * whose order the update methods rely on. FitLevelBack is the one step of layout that is repeated
 * later, whenever the level is written.
 */
namespace Zindle.Screens;

// A heading over two bands: points, status and equipment; then skills and records. Rows are placed from the board's top edge.
public sealed partial class DataBoard
{
    private const float LEFT = -76f, RIGHT = 76f;
    private const float DIVIDER_X = -15.5f;
    private const float EQUIP_LEFT = -12.5f, RECORD_MIDDLE = 31.5f;
    private const float HEADING_Y = -7f, UPPER_Y = -15f, LOWER_Y = -55.5f, ROW_PITCH = 6.25f;
    private const float NAME_RIGHT = 28f;

    // Under the heading: a row for each status from ATK to LUK, then one for each skill slot.
    private const int UPPER_ROWS = StatusId.ID.NUM - StatusId.ID.ATK, LOWER_ROWS = HeroStatusData.MAX_SKILL_NUM;
    private const float LEVEL_LETTER_WIDTH = 4.25f;

    private readonly Image IMG_LEEL_BACK, IMG_LIBRARY_BAR;
    private readonly Text TXT_PLAYER_NAME;
    private readonly BitmapFont BSF_LEVEL, BSF_NEXT_LEVEL;
    private readonly BitmapFont BSF_PLAY_TIME, BSF_KILL_NUM, BSF_RECORD_DISTANCE, BSF_SUM_DISTANCE, BSF_LIBRARY;

    // From POW to LUK, from ATK to LUK, and from fire to dark.
    private readonly BitmapFont[] BSF_POINTS, BSF_STATUS_VALUES, BSF_ELEMENT_VALUES;
    private readonly (Label Name, BitmapFont Level)[] BSF_EQUIPS;
    private readonly Label[] BSF_SKILLS;

    public DataBoard(GameObject gameObject)
        : base(gameObject)
    {
        GameObject board = AddFrame();
        IMG_LEEL_BACK = Kit.Fill(board, Theme.FONT, LEFT, HEADING_Y, new(LEVEL_LETTER_WIDTH, 7f));
        // Pinned at its left edge, so that scaling it in FitLevelBack makes it grow to the right
        // only.
        IMG_LEEL_BACK.Pivot = Element.LEFT;
        BSF_LEVEL = Kit.Bitmap(board, "", LEFT, HEADING_Y, TextStyle.BOLD.Centered.OnButton);
        TXT_PLAYER_NAME = Kit.Text(board, "", LEFT, HEADING_Y, TextStyle.NORMAL with { FontSize = 6f });
        BSF_NEXT_LEVEL = Readout.Row(board, new("NEXT", "次まで"), RECORD_MIDDLE + 2f, RIGHT, HEADING_Y, 12.5f);

        // Each array's position stands for an id: row 0 here is StPointId 0, and row 0 of the
        // status values is ATK. The update methods count through them in the same way.
        BSF_POINTS = [.. Enumerable.Range(0, (int)StPointId.ID.NUM)
            .Select(row => Readout.Row(board, Readout.NameOf((StPointId.ID)row), LEFT, -47.5f, Upper(row), 8f))];
        BSF_STATUS_VALUES = [.. Enumerable.Range(0, StatusId.ID.NUM - StatusId.ID.ATK)
            .Select(row => Readout.Row(board, Readout.NameOf(StatusId.ID.ATK + row), -44f, DIVIDER_X - 2f, Upper(row), 8f))];
        BSF_EQUIPS = [.. EquipPartId.ALL.Select(part => AddEquipRow(board, part))];
        // Takes the row right under the equipment: with five parts that is row 5, at -46.25.
        BSF_ELEMENT_VALUES = Readout.Elements(board, EQUIP_LEFT - 0.5f, RIGHT, Upper(EquipPartId.ALL.Length));

        BSF_SKILLS = [.. Enumerable.Range(0, HeroStatusData.MAX_SKILL_NUM).Select(slot => AddSkillRow(board, slot))];
        BSF_PLAY_TIME = Readout.Row(board, new("TIME", "時間"), EQUIP_LEFT, RECORD_MIDDLE - 2f, Lower(0), 17.5f);
        BSF_KILL_NUM = Readout.Row(board, new("KILLS", "撃破数"), RECORD_MIDDLE + 2f, RIGHT, Lower(0), 12.5f);
        BSF_RECORD_DISTANCE = Readout.Row(board, new("BEST", "最高記録"), EQUIP_LEFT, RECORD_MIDDLE - 2f, Lower(1), 17.5f);
        BSF_SUM_DISTANCE = Readout.Row(board, new("TOTAL", "総距離"), RECORD_MIDDLE + 2f, RIGHT, Lower(1), 12.5f);
        BSF_LIBRARY = Readout.Row(board, new("LIBRARY", "収集率"), EQUIP_LEFT, RECORD_MIDDLE - 2f, Lower(2), 17.5f);
        // The width of a full bar, 42.5. UpdateLibrary scales it by the ratio, so 0.4 shows 17.
        var barSize = new Vector2(RIGHT - RECORD_MIDDLE - 2f, 2f);
        Readout.Groove(board, RECORD_MIDDLE + 2f, Lower(2), barSize);
        IMG_LIBRARY_BAR = Readout.Bar(board, Color.FromHex(0xffc933), RECORD_MIDDLE + 2f, Lower(2), barSize);
    }

    /// <summary>How far below the board's top edge the first gap between two rows lies, at a depth or deeper: an edge there cuts no row.</summary>
    public static float GapBelow(float depth)
    {
        // Must list the rows from top to bottom, since neighbours are paired to find the gaps.
        float[] rows = [HEADING_Y, .. Enumerable.Range(0, UPPER_ROWS).Select(Upper), .. Enumerable.Range(0, LOWER_ROWS).Select(Lower)];
        // A gap lies halfway between two rows. The first two are at (7 + 15) / 2 = 11 and (15 +
        // 21.25) / 2 = 18.125, so a depth of 12 gives 18.125. First throws if the depth lies
        // beyond the last gap.
        return rows.Zip(rows.Skip(1), (above, below) => -(above + below) / 2f).First(gap => gap >= depth);
    }

    /// <summary>
    /// Heights count down from the board's top edge, so they are negative: row 2 is at -27.5.
    /// </summary>
    private static float Upper(int row) => UPPER_Y - ROW_PITCH * row;

    private static float Lower(int row) => LOWER_Y - ROW_PITCH * row;

    private static (Label, BitmapFont) AddEquipRow(GameObject board, EquipPartId.ID part)
    {
        // Placed by the part's number, while UpdateEquipBoard finds the row by its place in the
        // array. The two agree only if EquipPartId.ALL is in numeric order.
        float y = Upper((int)part);
        Kit.Picture(board, Icons.Of(part), EQUIP_LEFT + 2.5f, y, 0.75f);
        Label name = Kit.Label(board, "", EQUIP_LEFT + 7f, y, TextStyle.SMALL.Within(60f));
        return (name, Kit.Bitmap(board, "", RIGHT, y, TextStyle.SMALL.Right));
    }

    private static Label AddSkillRow(GameObject board, int slot)
    {
        Kit.Fill(board, Theme.FONT, LEFT + 0.75f, Lower(slot), new(1.5f, 1.5f), 0.5f);
        // Starts past the small square and ends 2 short of the divider: 55 wide, from -72.5 to
        // -17.5.
        return Kit.Label(board, "", LEFT + 3.5f, Lower(slot), TextStyle.SMALL.Within(DIVIDER_X - LEFT - 5.5f));
    }

    private GameObject AddFrame()
    {
        const float HEIGHT = FieldScene.RECORD_TOP - FieldScene.RECORD_BOTTOM;
        const float RULE_OPACITY = 0.3f;

        // The closed log and the sky reach on down behind the board and the ad banner.
        var rest = new Vector2(Screen.WIDTH, FieldScene.RECORD_TOP + Screen.HEIGHT / 2f);
        Kit.Fill(GameObject, Theme.BOARD, 0f, FieldScene.RECORD_TOP, rest).Pivot = Element.TOP;

        // Sits at the top edge and carries all the rows, which is why their heights can be given
        // from there.
        GameObject board = GameObject.AddChild("Board", 0f, FieldScene.RECORD_TOP);
        Kit.Board(board, new(Screen.WIDTH, HEIGHT), readOnly: true).Pivot = Element.TOP;
        Kit.Rule(board, LEFT, RIGHT, LOWER_Y + 4.5f, RULE_OPACITY);
        Kit.Fill(board, Theme.FONT, DIVIDER_X, UPPER_Y + 2.5f, new(0.5f, 58f), RULE_OPACITY).Pivot = Element.TOP;
        return board;
    }

    /// <summary>The plate behind the level grows with it, and the name moves along.</summary>
    private void FitLevelBack(int letters)
    {
        // For "Lv42", 4 letters make the plate 17 wide, centre the level at -67.5 and start the
        // name at -56 with room for 84.
        float width = letters * LEVEL_LETTER_WIDTH;
        IMG_LEEL_BACK.GameObject.SetLocalScaleX(letters);
        BSF_LEVEL.GameObject.X = LEFT + width / 2f;
        TXT_PLAYER_NAME.GameObject.X = LEFT + width + 3f;
        TXT_PLAYER_NAME.MaxWidth = NAME_RIGHT - TXT_PLAYER_NAME.GameObject.X;
    }
}
