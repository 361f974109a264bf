namespace Zindle.Screens;

/// <summary>One numbered set in the set board's list: its total level and the pictures of its five items.</summary>
public sealed class EquipSetButton : EquipRow
{
    /// <summary>The total of an empty set, which therefore sorts first by level.</summary>
    public const int EMPTY_TOTAL_LEVEL = GameConst.MAX_INT_VALUE;

    private const float NUMBER_X = -61.5f, FIRST_TILE_X = -37.5f, TILE_INTERVAL = 24.75f;

    public readonly EquipSetBoard EQUIP_SET_BOARD;

    private readonly BitmapFont BSF_NO, BSF_TOTAL_LEVEL;
    private readonly EquipTile[] IMG_PIC;
    private int mIndex;
    private int mTotalLevel = 1;

    public EquipSetButton(GameObject gameObject, EquipSetBoard board)
        : base(gameObject)
    {
        EQUIP_SET_BOARD = board;
        BSF_NO = Kit.Bitmap(BUTTON.Content, "", NUMBER_X, 4f, TextStyle.LARGE.Centered);

        // The total's text begins with a space, so it sits that much to the left to look centred.
        BSF_TOTAL_LEVEL = Kit.Bitmap(BUTTON.Content, "", NUMBER_X - 1.5f, -5f, TextStyle.SMALL.Centered.Within(24f));
        IMG_PIC = [.. EquipPartId.ALL.Select(part => new EquipTile(BUTTON.Content, FIRST_TILE_X + (int)part * TILE_INTERVAL))];
    }

    public void InitEquipSetButton(int index, int totalLevel, Func<EquipPartId.ID, int> idOf)
    {
        (mIndex, mTotalLevel) = (index, totalLevel);
        BSF_NO.UpdateString($"{index + 1:D2}");
        BSF_TOTAL_LEVEL.UpdateString(totalLevel < EMPTY_TOTAL_LEVEL ? " " + EquipLooks.LevelText(totalLevel) : " ---");
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            IMG_PIC[(int)part].Show(EquipMaster.GetParam(part, idOf(part)));
        }
    }

    public void InitEmptySetButton(int index) => InitEquipSetButton(index, EMPTY_TOTAL_LEVEL, _ => 0);

    public override void BtnAction() => EQUIP_SET_BOARD.BtnSelectSet(mIndex);

    public int GetIndex() => mIndex;

    public int GetTotalLevel() => mTotalLevel;
}
