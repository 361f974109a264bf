/*
 * Shows one offer in two lines, name above and level and price below, and keeps the item, level
 * and price for the board to read back. The constructor only builds empty parts; InitShopButton
 * fills them and is called again after a purchase, because the price depends on what the hero owns
 * by then. A touch goes through BtnAction to the board's SelectButton, which does the trying on.
 */
namespace Zindle.Screens;

/// <summary>One item on a shop's list, with its price. Touching it tries the item on.</summary>
public sealed class ShopSelectButton : Component
{
    public static readonly Vector2 SIZE = new(78f, 13.5f);

    private const string LEVEL_UP_MARK = "(+)";
    private const float TILE_SCALE = 0.5f, LINE_OFFSET = 2.875f, MARK_WIDTH = 10f;

    private static readonly Caption SOLD_OUT = new("SOLD OUT", "売り切れ");

    public readonly ShopSelectBoard SHOP_SELECT_BOARD;
    public readonly Label BF_NAME;
    public readonly BitmapFont BF_PRICE;

    private readonly Button mButton;
    private readonly EquipTile mTile;
    private readonly BitmapFont mMark;
    private readonly BitmapFont mLevelText;
    private int mLevel = 1;
    /// <summary>
    /// Stays 0 when there is nothing to pay, which IsSoldOut and the board's BUY button go by.
    /// </summary>
    private int mPrice;
    /// <summary>
    /// Set for an empty place on the list, and not for an item that he already owns; that one can
    /// still be touched.
    /// </summary>
    private bool mSoldOutFlg;

    public ShopSelectButton(GameObject gameObject, ShopSelectBoard shop)
        : base(gameObject)
    {
        SHOP_SELECT_BOARD = shop;
        Image face = Kit.Patch(gameObject, "FILL", Theme.BOARD, SIZE);
        // A sold-out row stops answering but keeps its colours.
        mButton = new Button(gameObject) { Image = face, Size = SIZE, Clicked = BtnAction, GreysOut = false };
        Kit.Patch(gameObject.AddChild("Frame"), "LINE", Theme.FONT, SIZE);

        float right = SIZE.X / 2f - 3f;
        float left = 15.5f - SIZE.X / 2f;
        GameObject picture = mButton.Content.AddChild("Picture", left - 8f);
        picture.SetLocalScaleXY(TILE_SCALE, TILE_SCALE);
        mTile = new EquipTile(picture, 0f);
        // The row is 78 wide, so left is -23.5 and right is 36. Of the 59.5 between them the name
        // may take 49.5, and the rest is left for the mark.
        BF_NAME = Kit.Label(mButton.Content, "", left, LINE_OFFSET, TextStyle.BOLD.Within(right - left - MARK_WIDTH));

        // Apart from the name, because the bold font has other pictures in the places of the brackets.
        mMark = Kit.Bitmap(BF_NAME.GameObject, "", 0f, 0f, TextStyle.NORMAL);
        mLevelText = Kit.Bitmap(mButton.Content, "", left, -LINE_OFFSET, TextStyle.SMALL);
        BF_PRICE = Kit.Bitmap(mButton.Content, "", right, -LINE_OFFSET, TextStyle.BOLD.Right);
    }

    /// <summary>Null until the row is filled.</summary>
    public IEquipParam? Item { get; private set; }

    public void InitShopButton(EquipPartId.ID part, int id, int level)
    {
        int owned = Global.Instance.GetOwnedLevel(part, id);
        Item = EquipMaster.GetParam(part, id);
        mLevel = level;
        // He pays for the step from his level to the shop's: owning 3 of an item offered at 10, he
        // is charged for 3 to 10. Owning 10 or more, he pays nothing.
        mPrice = owned < level ? GameCalcUtil.CalcEquipPrice(owned, level) : 0;
        mSoldOutFlg = id == 0;

        // A pet is marked whatever he owns. Other items are marked only when he has one already
        // and this would raise its level.
        bool marked = part == EquipPartId.ID.PET || (owned > 0 && mPrice > 0);
        BF_NAME.Value = mSoldOutFlg ? SOLD_OUT.Current : Item.GetShownName();
        mMark.UpdateString(marked && !mSoldOutFlg ? LEVEL_UP_MARK : "");
        // Follows the name's width, so the name must be set before this.
        mMark.GameObject.X = BF_NAME.Width + 0.5f;
        // Alone on the row, SOLD OUT sits in the middle. Otherwise the name is 2.875 above it and
        // the price, which takes the negative, as far below.
        BF_NAME.GameObject.Y = mSoldOutFlg ? 0f : LINE_OFFSET;
        BF_PRICE.GameObject.Y = -BF_NAME.GameObject.Y;
        BF_PRICE.UpdateString(mSoldOutFlg || mPrice <= 0 ? "-" : $"{mPrice}G");
        mLevelText.UpdateString(mSoldOutFlg ? "" : EquipLooks.LevelText(level));
        mTile.Show(Item);
        // An empty place has an item too, the one with id 0, so its picture has to be hidden.
        mTile.IMG_PIC.SetActive(!mSoldOutFlg);
        mButton.Interactable = !mSoldOutFlg;
    }

    public void InitShopWeaponButton(WeaponId.ID id, int level) => InitShopButton(EquipPartId.ID.WEAPON, (int)id, level);
    public void InitShopArmorButton(ArmorId.ID id, int level) => InitShopButton(EquipPartId.ID.ARMOR, (int)id, level);
    public void InitShopShieldButton(ShieldId.ID id, int level) => InitShopButton(EquipPartId.ID.SHIELD, (int)id, level);
    public void InitShopAccessoryButton(AccessoryId.ID id, int level) => InitShopButton(EquipPartId.ID.ACCESSORY, (int)id, level);
    public void InitShopPetButton(MonsterId.ID id, int level) => InitShopButton(EquipPartId.ID.PET, (int)id, level);

    public void BtnAction()
    {
        // The check is needed besides Interactable, since this method can also be called directly.
        if (!mSoldOutFlg)
        {
            SHOP_SELECT_BOARD.SelectButton(this);
        }
    }

    /// <summary>Whether there is nothing left to pay for.</summary>
    public bool IsSoldOut() => mPrice <= 0;

    /// <summary>
    /// NUM stands for no part while the row is unfilled.
    /// </summary>
    public EquipPartId.ID GetEquipPartId() => Item?.Part ?? EquipPartId.ID.NUM;

    public int GetLevel() => mLevel;

    public int GetPrice() => mPrice;

    /// <summary>
    /// These give null when the row is unfilled or holds an item of another kind, so a caller can
    /// use them to test the kind.
    /// </summary>
    public WeaponParamData? GetWeaponParam() => Item as WeaponParamData;
    public ArmorParamData? GetArmorParam() => Item as ArmorParamData;
    public ShieldParamData? GetShieldParam() => Item as ShieldParamData;
    public AccessoryParamData? GetAccessoryParam() => Item as AccessoryParamData;
    public MonsterParamData? GetPetParam() => Item as MonsterParamData;
}
