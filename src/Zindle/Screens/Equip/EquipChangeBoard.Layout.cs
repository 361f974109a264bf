/*
 * Builds the change board's own widgets once, in the constructor, and leaves them empty for later
 * calls to fill. The base constructor runs first and supplies the stage, the skills, the scroll
 * view, the cover and the highlight, so the rows can be hung in SCROLL_RECT here. The readouts go
 * beside the stage, then come the heading with its sort buttons, the rows, and the footer with the
 * page buttons.
 */
namespace Zindle.Screens;

public sealed partial class EquipChangeBoard
{
    private const int ELEMENTS_PER_ROW = 3;
    private const float SELECT_BUTTON_INTERVAL_Y = 26f;

    private static readonly Caption MOVE = new("MOVE", "移動速度"), TACKLE = new("TACKLE", "衝突耐性");

    /// <summary>
    /// ShowHeading indexes this by the part's number, so the order must follow EquipPartId.
    /// </summary>
    private static readonly Caption[] TITLES =
        [new("WEAPONS", "武器"), new("SHIELDS", "盾"), new("ARMORS", "防具"), new("ACCESSORIES", "アクセサリー"), new("PETS", "ペット")];

    public readonly List<EquipSelectButton> LIST_SELECT_BTN = [];
    public readonly Button BTN_SORT_LEVEL, BTN_SORT_NAME;

    private readonly Image IMG_PART;
    private readonly Label BSF_TITLE, BSF_NAME;
    private readonly BitmapFont BSF_LEVEL, BSF_LIST_NUM, BSF_PAGE_INDEX;
    private readonly TotalLine BSF_ITEM1, BSF_ITEM2, BSF_WEIGHT, BSF_MOVE, BSF_TACKLE;
    private readonly ElementSlot[] BSF_ELM;

    /// <summary>Builds the board, closed, on an object at the middle of the screen.</summary>
    public EquipChangeBoard(GameObject gameObject, UnitHero hero, DataBoard dataBoard, LifeBoard lifeBoard)
        : base(gameObject, hero, dataBoard, lifeBoard, SELECT_BUTTON_INTERVAL_Y)
    {
        BSF_NAME = Kit.Label(gameObject, "", READOUT_LEFT, 112f, TextStyle.BOLD.Within(READOUT_WIDTH));
        BSF_LEVEL = Kit.Bitmap(gameObject, "", READOUT_LEFT, 105.5f, TextStyle.BOLD.Within(READOUT_WIDTH));
        BuildRule(READOUT_LEFT, 101.25f);
        BSF_ITEM1 = BuildLine(0);
        BSF_ITEM2 = BuildLine(1);
        BSF_WEIGHT = BuildLine(2);
        BSF_MOVE = BuildLine(3);
        BSF_TACKLE = BuildLine(4);
        // One slot for each element from FIRE up to, but not including, NUM. ShowTotals counts on
        // slot i standing for FIRE + i.
        BSF_ELM = [.. Enumerable.Range(0, ElementalId.ID.NUM - ElementalId.ID.FIRE).Select(BuildElement)];

        IMG_PART = Kit.Picture(gameObject, Icons.Of(EquipPartId.ID.WEAPON), LEFT + 4f, HEADING_Y);
        BSF_TITLE = Kit.Label(gameObject, "", TITLE_X, HEADING_Y, TextStyle.LARGE.Within(52f));
        BSF_LIST_NUM = Kit.Bitmap(gameObject, "", 17f, HEADING_Y, TextStyle.NORMAL.Right);
        BTN_SORT_LEVEL = BuildSortButton(0, new Caption("LEVEL", "レベル順"), BtnSortLevel);
        BTN_SORT_NAME = BuildSortButton(1, new Caption("NAME", "名前順"), BtnSortName);
        BuildRows();

        BuildFooter(buttonWidth: 38f);
        Kit.Button(gameObject, "<", -24f, FOOTER_Y, new Vector2(16f, FOOTER_HEIGHT), BtnPrevPage);
        Kit.Button(gameObject, ">", 24f, FOOTER_Y, new Vector2(16f, FOOTER_HEIGHT), BtnNextPage);
        BSF_PAGE_INDEX = Kit.Bitmap(gameObject, "", 0f, FOOTER_Y, TextStyle.NORMAL.Centered);
    }

    /// <summary>
    /// Lines run downwards from place 0 at 96.5, so place 4 lies at 67.5.
    /// </summary>
    private TotalLine BuildLine(int place) => new(GameObject, READOUT_LEFT, RIGHT, 96.5f - place * 7.25f);

    /// <summary>
    /// Fills the grid row by row. Place 4 gives row 1, column 1, and so x = 13 + 62 / 3, about
    /// 33.7, and y = 52.
    /// </summary>
    private ElementSlot BuildElement(int place)
    {
        (int row, int column) = Math.DivRem(place, ELEMENTS_PER_ROW);
        const float WIDTH = READOUT_WIDTH / ELEMENTS_PER_ROW;
        return ElementSlot.Create(GameObject, READOUT_LEFT + column * WIDTH, 59.5f - row * 7.5f, TextStyle.NORMAL.Within(WIDTH - 8f));
    }

    /// <summary>
    /// The rows are made once and reused by every page: OpenPage refills or hides them. The content
    /// height is fixed for ten rows at 1 + 26 * 10 = 261, however few of them a page shows.
    /// </summary>
    private void BuildRows()
    {
        for (int place = 0; place < MAX_BTN_NUM; place++)
        {
            LIST_SELECT_BTN.Add(new EquipSelectButton(SCROLL_RECT.Content.AddChild("Row"), this));
            PlaceRow(LIST_SELECT_BTN[place], place);
        }

        SetRowCount(MAX_BTN_NUM);
    }
}
