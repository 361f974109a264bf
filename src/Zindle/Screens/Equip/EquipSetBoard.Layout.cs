/*
 * Builds the fixed parts of the set board: the readout of worn items, the sort buttons, the note
 * for an empty list and the footer. Texts that depend on the mode or the hero start empty and are
 * written when the board opens. Rows are not built here but added to LIST_SET_BTN as the list
 * needs them.
 */
namespace Zindle.Screens;

public sealed partial class EquipSetBoard
{
    private const float SET_BUTTON_INTERVAL_Y = 26f;

    public static readonly Caption EQUIP_TITLE = new("WEAR A SET", "セットを装備"), ENTRY_TITLE = new("STORE A SET", "セットに登録");

    private static readonly Caption EQUIP_OK = new("OK", "装備"), ENTRY_OK = new("SET", "登録");

    /// <summary>
    /// Stays in index order and keeps rows that are hidden at the moment. The sorted view is a
    /// separate list.
    /// </summary>
    public readonly List<EquipSetButton> LIST_SET_BTN = [];
    public readonly Button BTN_SORT_NO, BTN_SORT_TOTAL_LEVEL;

    private readonly Label BSF_TITLE, BSF_BTN_OK_LABEL;
    private readonly BitmapFont BSF_TOTAL_LEVEL;
    private readonly Label[] BSF_WORN_NAME;
    private readonly GameObject NO_SETS_NOTE;

    /// <summary>Builds the board, closed, on an object at the middle of the screen.</summary>
    public EquipSetBoard(GameObject gameObject, UnitHero hero, DataBoard dataBoard, LifeBoard lifeBoard)
        : base(gameObject, hero, dataBoard, lifeBoard, SET_BUTTON_INTERVAL_Y)
    {
        Kit.Label(gameObject, new Caption("TOTAL", "合計"), READOUT_LEFT, 110f, TextStyle.NORMAL).Faint();
        BSF_TOTAL_LEVEL = Kit.Bitmap(gameObject, "", RIGHT, 110f, TextStyle.LARGE.Right.Within(41f));
        BuildRule(READOUT_LEFT, 103.75f);
        // Read by (int)part later, so EquipPartId.ALL must list the parts in numeric order from 0.
        BSF_WORN_NAME = [.. EquipPartId.ALL.Select(BuildWornName)];

        BSF_TITLE = Kit.Label(gameObject, "", LEFT + 1f, HEADING_Y, TextStyle.LARGE.Within(90f));
        BTN_SORT_NO = BuildSortButton(0, new Caption("NO.", "番号順"), BtnSortNo);
        BTN_SORT_TOTAL_LEVEL = BuildSortButton(1, new Caption("LEVEL", "レベル順"), BtnSortTotalLevel);
        var noSets = new Caption("NO SETS STORED YET", "登録したセットはまだありません");
        // Half the visible height below the content's top, which puts the note in the middle of
        // the view.
        float middle = -SCROLL_RECT.Size.Y / 2f;
        NO_SETS_NOTE = Kit.Label(SCROLL_RECT.Content, noSets, 0f, middle, TextStyle.NORMAL.Centered).Faint().GameObject;
        BSF_BTN_OK_LABEL = BuildFooter(buttonWidth: 73f);
    }

    private Label BuildWornName(EquipPartId.ID part)
    {
        const float ICON_ROOM = 9.5f;
        // Part 0 lies at 97, part 1 at 86.25 and part 4 at 54.
        float y = 97f - (int)part * 10.75f;
        Kit.Picture(GameObject, Icons.Of(part), READOUT_LEFT + 4f, y);
        return Kit.Label(GameObject, "", READOUT_LEFT + ICON_ROOM, y, TextStyle.BOLD.Within(READOUT_WIDTH - ICON_ROOM));
    }
}
