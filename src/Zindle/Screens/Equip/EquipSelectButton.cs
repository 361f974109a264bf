/*
 * Fills one row of the change board with an item of any equipment part and hands the choice back
 * to the board. The typed Init methods cast their id and pass through the shared Init, which looks
 * the item up in EquipMaster, remembers part, id, level and name, and rewrites the whole row.
 * BtnAction later sends the remembered values to ChangeEquip, and the typed getters read them
 * through GetId. Nothing is drawn in the constructor but empty texts and the take-off label, so a
 * row needs an Init before it can be used.
 */
namespace Zindle.Screens;

/// <summary>One owned item in the change board's list, with what it adds at its level. A tap puts it on.</summary>
public sealed class EquipSelectButton : EquipRow
{
    private const float TILE_X = -61.5f, LEFT = -46.5f, RIGHT = 71.5f;
    private const float NAME_Y = 7f, VALUES_Y = 0f, ELEMENTS_Y = -7f;
    private const float COLUMN_WIDTH = 40f, LABEL_WIDTH = 9f, ELEMENT_WIDTH = 20f;
    /// <summary>
    /// What the element slots leave free of the lower line: the row is 118 wide, so three slots of
    /// 20 would leave 58.
    /// </summary>
    private const float INFO_WIDTH = RIGHT - LEFT - ElementSlot.SLOT_NUM * ELEMENT_WIDTH;

    private static readonly Caption WEIGHT = new("WGT", "重さ");

    public readonly EquipChangeBoard EQUIP_CHANGE_BOARD;

    private readonly EquipTile mTile;
    private readonly BitmapFont BSF_LEVEL;
    private readonly Label BSF_NAME, BSF_INFO, BSF_TAKE_OFF;
    private readonly EquipValueLine[] BSF_ITEM = new EquipValueLine[EquipValueLine.LINE_NUM];
    private readonly ElementSlot[] BSF_ELM = new ElementSlot[ElementSlot.SLOT_NUM];

    /// <summary>
    /// NUM marks a row that has not been filled yet. It keeps BtnAction from equipping anything and
    /// makes GetId answer 0 for a real part.
    /// </summary>
    private EquipPartId.ID mEquipPartId = EquipPartId.ID.NUM;
    private int mId;
    private int mLevel = 1;
    private string mName = "";

    public EquipSelectButton(GameObject gameObject, EquipChangeBoard board)
        : base(gameObject)
    {
        EQUIP_CHANGE_BOARD = board;
        GameObject card = BUTTON.Content;
        mTile = new EquipTile(card, TILE_X);
        BSF_NAME = Kit.Label(card, "", LEFT, NAME_Y, TextStyle.BOLD.Within(2f * COLUMN_WIDTH));
        BSF_LEVEL = Kit.Bitmap(card, "", RIGHT, NAME_Y, TextStyle.BOLD.Right.Within(COLUMN_WIDTH - 4f));
        BSF_INFO = Kit.Label(card, "", RIGHT, ELEMENTS_Y, TextStyle.SMALL.Right.Within(INFO_WIDTH));
        BSF_TAKE_OFF = Kit.Label(card, new Caption("TAKE OFF", "はずす"), LEFT, 0f, TextStyle.BOLD);
        // One loop fills both arrays, so SLOT_NUM has to match LINE_NUM, which is 3. Value columns
        // start at -46.5, -6.5 and 33.5, element slots at -46.5, -26.5 and -6.5.
        for (int rank = 0; rank < BSF_ITEM.Length; rank++)
        {
            float x = LEFT + rank * COLUMN_WIDTH;
            BSF_ITEM[rank] = new EquipValueLine(
                Kit.Label(card, "", x, VALUES_Y, TextStyle.SMALL.Within(LABEL_WIDTH)).Faint(),
                Kit.Bitmap(card, "", x + LABEL_WIDTH, VALUES_Y, TextStyle.NORMAL.Within(COLUMN_WIDTH - LABEL_WIDTH)));
            BSF_ELM[rank] = ElementSlot.Create(card, LEFT + rank * ELEMENT_WIDTH, ELEMENTS_Y, TextStyle.SMALL);
        }
    }

    public void Init(EquipPartId.ID part, int level, int id)
    {
        IEquipParam item = EquipMaster.GetParam(part, id);
        (mEquipPartId, mId, mLevel, mName) = (part, id, item.IsNothing() ? 0 : level, item.GetShownName());
        mTile.Show(item);
        BSF_LEVEL.UpdateString(item.GetShownLevel(mLevel));
        BSF_NAME.Value = mName;
        BSF_INFO.Value = item.GetDescription();
        BSF_TAKE_OFF.GameObject.SetActive(item.IsNothing());
        for (int rank = 0; rank < BSF_ITEM.Length; rank++)
        {
            BSF_ITEM[rank].ShowBonus(item, mLevel, rank);
            BSF_ELM[rank].Show(item, rank);
        }

        // Has to follow the loop, which has just written a third bonus into this line. A pet keeps
        // that bonus. Other items show their weight here instead, even a weight of 0, as "+0".
        if (part != EquipPartId.ID.PET && !item.IsNothing())
        {
            BSF_ITEM[EquipValueLine.WEIGHT_LINE].Show(WEIGHT.Current, item.GetWeight(), always: true);
        }
    }

    public override void BtnAction()
    {
        Se.Play(SoundId.ID.SE_EQUIP);
        if (mEquipPartId != EquipPartId.ID.NUM)
        {
            EQUIP_CHANGE_BOARD.ChangeEquip(mEquipPartId, mId, mLevel);
        }
    }

    /// <summary>The id when the row shows an item of the part, else 0.</summary>
    public int GetId(EquipPartId.ID part) => part == mEquipPartId ? mId : 0;

    public int GetLevel() => mLevel;

    public string GetName() => mName;

    public void InitWeaponSelectButton(int level, WeaponId.ID id) => Init(EquipPartId.ID.WEAPON, level, (int)id);
    public WeaponId.ID GetWeaponId() => (WeaponId.ID)GetId(EquipPartId.ID.WEAPON);

    public void InitShieldSelectButton(int level, ShieldId.ID id) => Init(EquipPartId.ID.SHIELD, level, (int)id);
    public ShieldId.ID GetShieldId() => (ShieldId.ID)GetId(EquipPartId.ID.SHIELD);

    public void InitArmorSelectButton(int level, ArmorId.ID id) => Init(EquipPartId.ID.ARMOR, level, (int)id);
    public ArmorId.ID GetArmorId() => (ArmorId.ID)GetId(EquipPartId.ID.ARMOR);

    public void InitAccessorySelectButton(int level, AccessoryId.ID id) => Init(EquipPartId.ID.ACCESSORY, level, (int)id);
    public AccessoryId.ID GetAccessoryId() => (AccessoryId.ID)GetId(EquipPartId.ID.ACCESSORY);

    public void InitPetSelectButton(int level, MonsterId.ID id) => Init(EquipPartId.ID.PET, level, (int)id);
    public MonsterId.ID GetPetId() => (MonsterId.ID)GetId(EquipPartId.ID.PET);
}
