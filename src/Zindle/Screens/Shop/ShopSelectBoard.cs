/*
 * Lets the hero wear goods before paying, and tells the two states apart by comparing the worn
 * level with the level he owns. OpenShopSelectBoard notes his own item and life and fills the
 * rows; a touched row comes back through SelectButton, which changes his equipment and shows the
 * buttons for a try-on. BtnBuy turns the worn level into an owned one, while TakeOff puts the
 * noted item back. ShopExitAction has to be called when he leaves, or unpaid goods stay on him,
 * and HasEquipChangeAction after he has changed elsewhere, or the noted item is out of date.
 */
namespace Zindle.Screens;

/// <summary>A shop's list. An item that is touched goes on the hero at once; unless he buys it, it comes off when he leaves.</summary>
public sealed class ShopSelectBoard : Component
{
    /// <summary>
    /// UpdateShopItemButtons reads one list entry for each row, so the stock list must hold at
    /// least this many, with id 0 for an empty place.
    /// </summary>
    private const int MAX_BUTTON_NUM = 4;
    private const float FIRST_ROW_Y = -24.5f, ROW_PITCH = 14f, ROW_X = -39f;

    public readonly RoomBoard ROOM_BOARD;
    public readonly EquipInfoBoard EQUIP_INFO_BOARD;
    public readonly List<ShopSelectButton> LIST_BTN = [];
    public readonly BlinkPanel BLINK_PANEL;
    public readonly ObjActiveEffector OAE_BTN_EQUIP_CHANGE;
    public readonly ObjActiveEffector OAE_BTN_TAKE_OFF;
    public readonly ObjActiveEffector OAE_BTN_BUY;

    private EquipPartId.ID mEquipPartId;
    /// <summary>
    /// Serves as the level of the goods too: each row is filled with it.
    /// </summary>
    private int mDistance = 1;
    private List<int> mItemList = [];

    /// <summary>The hero's own item of the shop's part, which a try-on gives way to.</summary>
    private int mPrevId;

    /// <summary>His life before any try-on, which may lower the maximum and cut it down.</summary>
    private long mPrevLife;

    /// <summary>Of the item tried on.</summary>
    private int mPrice;

    public ShopSelectBoard(GameObject gameObject, RoomBoard room)
        : base(gameObject)
    {
        ROOM_BOARD = room;
        for (int i = 0; i < MAX_BUTTON_NUM; i++)
        {
            LIST_BTN.Add(new ShopSelectButton(gameObject.AddChild($"Item {i + 1}", ROW_X, FIRST_ROW_Y - i * ROW_PITCH), this));
        }

        BLINK_PANEL = new BlinkPanel(gameObject.AddChild("Highlight")) { OPACITY_MIN = 0.15f, OPACITY_MAX = 0.35f, BLINK_TIME = 1f };
        Kit.Patch(BLINK_PANEL.GameObject, "FILL", Theme.FONT, ShopSelectButton.SIZE).Opacity = BLINK_PANEL.OPACITY_MIN;
        EQUIP_INFO_BOARD = new EquipInfoBoard(gameObject.AddChild("Card", 0f, RoomKit.SERVICE_TOP));
        // As wide as the two middle footer columns together, where BUY and TAKE OFF lie, so it has
        // to give way while an item is being tried on.
        OAE_BTN_EQUIP_CHANGE = RoomKit.MainButton(gameObject, new("CHANGE EQUIPMENT", "装備を変更"), OpenEquipChange).Animated();
        OAE_BTN_BUY = RoomKit.FooterButton(gameObject, new("BUY", "買う"), 1, BtnBuy).Animated();
        OAE_BTN_TAKE_OFF = RoomKit.FooterButton(gameObject, new("TAKE OFF", "はずす"), 2, () => TakeOff(sound: true)).Animated();
    }

    private int WornId => ROOM_BOARD.HeroStatus.GetEquipId(mEquipPartId);

    private int WornLevel => ROOM_BOARD.HeroStatus.GetEquipLevel(mEquipPartId);

    /// <summary>
    /// Compares levels and not just ids, so a better copy of an item he owns also counts: owned at
    /// 3 and worn at 10 is unbought, until BtnBuy raises the owned level to 10.
    /// </summary>
    private bool IsWearingUnbought => Global.Instance.GetOwnedLevel(mEquipPartId, WornId) < WornLevel;

    public void OpenShopSelectBoard(EquipPartId.ID partId, int distance)
    {
        (mEquipPartId, mDistance) = (partId, distance);
        // Needs the part set above, since WornId looks it up, and must come before TakeOff, which
        // puts the remembered item on.
        RememberOwnItem();
        mItemList = ShopStock.CreateShopItemList(partId, distance, MAX_BUTTON_NUM);
        UpdateShopItemButtons();
        TakeOff(sound: false);
        SetActive(true);
    }

    public void CloseShopSelectBoard()
    {
        SetActive(false);
        OAE_BTN_EQUIP_CHANGE.SetActive(false);
        OAE_BTN_TAKE_OFF.SetActive(false);
        OAE_BTN_BUY.SetActive(false);
    }

    public bool IsOpenShopSelectBoard() => IsActiveInScene;

    /// <summary>Tries a row's item on; no row takes it off.</summary>
    public void SelectButton(ShopSelectButton? btn)
    {
        if (btn is null)
        {
            TakeOff(sound: true);
            return;
        }

        mPrice = btn.GetPrice();

        // What he has just bought is his own item from now on.
        int ownId = IsWearingUnbought ? mPrevId : WornId;
        // The own item is worked out before this call changes WornId, and kept only if the change
        // succeeds. With own item 3, trying 5 and then 7 still remembers 3; had he bought 5 in
        // between, it would be 5.
        if (btn.Item is { } item && ROOM_BOARD.Field.UNIT_HERO.ChangeEquip(item.Part, item.Id, btn.GetLevel()))
        {
            mPrevId = ownId;
            Se.Play(SoundId.ID.SE_EQUIP);
            ApplyEquipChange(jumpFlg: mEquipPartId != EquipPartId.ID.PET);
            ShowTryOn(btn);
        }
    }

    public void TakeOff(bool sound)
    {
        if (sound)
        {
            Se.Play(SoundId.ID.SE_EQUIP);
        }

        EndTryOn();
        ROOM_BOARD.Field.UNIT_HERO.WearOwned(mEquipPartId, mPrevId);
        ApplyEquipChange(jumpFlg: true);
    }

    public void BtnBuy()
    {
        // The order matters: TryPay is reached only with something unbought on him, so a second
        // press after buying costs nothing.
        if (!IsWearingUnbought || !ROOM_BOARD.TryPay(mPrice))
        {
            return;
        }

        // From here on IsWearingUnbought is false, so leaving the shop no longer strips the item.
        // mPrevId is left alone, so TAKE OFF still returns to what he wore before.
        Global.Instance.GetBoxSD(mEquipPartId).SetLevel(mEquipPartId, WornId, WornLevel);
        Global.Instance.SaveBoxSD(mEquipPartId);
        ROOM_BOARD.SaveNow();
        ROOM_BOARD.Field.DATA_BOARD.UpdateLibrary(Global.Instance.CalcBoxLibraryRatio());
        OAE_BTN_BUY.SetActive(false);
        // Prices depend on the owned level, so the row just bought must be worked out again and
        // now costs nothing.
        UpdateShopItemButtons();
    }

    public void OpenEquipChange() => ROOM_BOARD.BtnChangeEquip(mEquipPartId);

    /// <summary>Takes off what has not been bought.</summary>
    public void ShopExitAction()
    {
        // Without this check, an item that he has paid for would be exchanged for the former one.
        if (IsWearingUnbought)
        {
            TakeOff(sound: false);
        }
    }

    /// <summary>The hero has changed into other things of his own.</summary>
    public void HasEquipChangeAction()
    {
        // Comes first so that a later TakeOff gives back the new choice, and his life as it is
        // now.
        RememberOwnItem();
        EndTryOn();
        UpdateEquipInfoBoard();
    }

    public void UpdateEquipInfoBoard() => EQUIP_INFO_BOARD.InitEquipInfo(mEquipPartId, ROOM_BOARD.HeroStatus);

    private void RememberOwnItem() => (mPrevId, mPrevLife) = (WornId, ROOM_BOARD.HeroStatus.GetNowLife());

    private void ApplyEquipChange(bool jumpFlg)
    {
        // Each change starts from the full remembered life. If one item cuts 100 down to 60, the
        // next starts at 100 again, and the losses do not add up.
        ROOM_BOARD.HeroStatus.mNowLife = mPrevLife;
        ROOM_BOARD.ApplyEquipChange(jumpFlg, mEquipPartId);
        UpdateEquipInfoBoard();
    }

    private void UpdateShopItemButtons()
    {
        for (int i = 0; i < LIST_BTN.Count; i++)
        {
            LIST_BTN[i].InitShopButton(mEquipPartId, mItemList[i], mDistance);
        }
    }

    private void ShowTryOn(ShopSelectButton row)
    {
        // One highlight serves all rows and is moved to the touched one.
        BLINK_PANEL.GameObject.SetLocalPositionXY(row.GameObject.X, row.GameObject.Y);
        BLINK_PANEL.SetActive(true);
        OAE_BTN_EQUIP_CHANGE.SetActive(false);
        OAE_BTN_TAKE_OFF.PopIn();
        // A price of 0 means that he owns the item at this level or better, so he can wear it but
        // has nothing to buy.
        if (mPrice > 0)
        {
            OAE_BTN_BUY.PopIn();
        }
        else
        {
            OAE_BTN_BUY.FoldAway();
        }
    }

    private void EndTryOn()
    {
        BLINK_PANEL.SetActive(false);
        OAE_BTN_TAKE_OFF.SetActive(false);
        OAE_BTN_BUY.FoldAway();
        OAE_BTN_EQUIP_CHANGE.ToActiveInstant(1f);
    }
}
