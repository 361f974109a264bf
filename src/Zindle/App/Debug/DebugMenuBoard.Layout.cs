/*
 * Lays out the cheat board: a backing, a title and a grid of buttons, each tied to a handler of
 * the class. Cells are handed out in call order, so the list's order is the order on screen, with
 * AUTO MOVE and CLOSE after it. The board ends its construction hidden, until OpenDebugMenuBoard
 * shows it.
 */
namespace Zindle.App;

public sealed partial class DebugMenuBoard
{
    private const int COLUMNS = 3;

    private static readonly Vector2 BUTTON_SIZE = new(47f, 14f);

    public readonly Text TXT_AUTO_MOVE_BTN_LABEL;

    private readonly FieldScene mScene;

    public DebugMenuBoard(GameObject gameObject, FieldScene scene)
        : base(gameObject)
    {
        mScene = scene;
        (string Caption, Action Clicked)[] cheats =
        [
            ("LEVEL UP", BtnLevelup), ("SUPER LEVEL", BtnSuperLevelUp), ("RECOVERY", BtnRecovery),
            ("GET GOLD", BtnGetGold), ("RICH", BtnRich), ("HP 1", BtnDeath),
            ("RECORD +10", BtnAddRecordPosition), ("GOAL", BtnGoalDistance), ("WARP POINT", BtnEnterWarp),
            ("STRONG GEAR", BtnStrongEquip), ("ALL GEAR", BtnEquipComplete), ("HOUSE", BtnEnterHouse),
            ("MOVIE 1", BtnMovie1), ("SHOT 1", BtnScreenShot1), ("SHOT 2", BtnScreenShot2),
            ("TEST", BtnTest),
        ];

        gameObject.Y = 60f;
        Kit.Board(gameObject, new Vector2(Screen.WIDTH, 120f));
        Kit.Bitmap(gameObject, "DEBUG", 0f, 49f, TextStyle.LARGE.Centered);
        int cell = 0;
        foreach ((string caption, Action clicked) in cheats)
        {
            Kit.Button(NextCell(), caption, 0f, 0f, BUTTON_SIZE, clicked);
        }

        // Its label is a separate text because ShowAutoMove rewrites it.
        Button autoMove = Kit.BlankButton(NextCell(), "AUTO MOVE", 0f, 0f, BUTTON_SIZE, BtnSwitchAutoMove);
        TXT_AUTO_MOVE_BTN_LABEL = Kit.Text(autoMove.Content, "", 0f, Kit.BUTTON_LIFT, Kit.ButtonStyle(autoMove));
        Kit.Button(NextCell(), "CLOSE", 0f, 0f, BUTTON_SIZE, BtnClose);
        SetActive(false);

        // Fills rows from the left, with the middle column at x 0. CLOSE is cell 17, so row 5,
        // column 2: x = 1 × 49 = 49 and y = 34 − 5 × 16 = −46.
        GameObject NextCell()
        {
            (int row, int column) = Math.DivRem(cell++, COLUMNS);
            return gameObject.AddChild("Cell", (column - 1) * (BUTTON_SIZE.X + 2f), 34f - row * (BUTTON_SIZE.Y + 2f));
        }
    }
}
