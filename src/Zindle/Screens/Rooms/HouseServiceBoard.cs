/*
 * Gives the hero buttons to the equipment boards and, in a house, a rest that refills his life for
 * gold or a watched clip. OpenHouseServiceBoard settles which buttons show, then EquipChangeAction
 * works out the price and whether to offer the rest; the room calls the latter again when his
 * equipment has changed. Asking, paying and the clip run in the base class, which reads Price and
 * calls back NamePrice and Serve. mRecoveryPrice must be up to date before the player asks, since
 * the spoken price and the payment both come from it.
 */
namespace Zindle.Screens;

/// <summary>The wardrobe of the houses and the castle, and the rest that a house sells.</summary>
public sealed class HouseServiceBoard : PaidServiceBoard
{
    private const int LIFE_PER_GOLD = 10;

    /// <summary>From this price on, the longer Japanese phrase would not fit the bubble.</summary>
    private const int LONG_PRICE = 10_000_000;

    private const float PART_HEIGHT = 28f;
    private const float SLOT_OPACITY = 0.2f;

    private static readonly Caption OFFER = new("ＬＩＦＥ　ＩＳ　ＭＯＮＥＹ", "ちょっと回復してっちゃう？");
    private static readonly Caption[] PART_CAPTIONS =
        [new("WEAPON", "武器"), new("SHIELD", "盾"), new("ARMOR", "防具"), new("ACCESSORY", "アクセサリー"), new("PET", "ペット")];

    public readonly LifeBoard MY_LIFE_BOARD;

    /// <summary>By <see cref="EquipPartId"/>.</summary>
    public readonly Button[] BTN_EQUIP_CHANGE;
    public readonly GameObject BTN_EQUIP_OPTION_GROUP;

    private bool mRecoveryEnableFlg;
    private int mRecoveryPrice;

    public HouseServiceBoard(GameObject gameObject, RoomBoard room)
        : base(gameObject, room, new("REST", "休んでいく"))
    {
        MY_LIFE_BOARD = new LifeBoard(gameObject.AddChild("Life", -41f, -8.5f));
        GameObject slots = gameObject.AddChild("Slots");
        // Built in the order of ALL but looked up by (int)part, so ALL must list the parts by
        // value, starting from 0.
        BTN_EQUIP_CHANGE = [.. EquipPartId.ALL.Select(part => AddPartButton(slots, part))];
        // Has to exist before the AddSetButton calls, which put their buttons into it.
        BTN_EQUIP_OPTION_GROUP = gameObject.AddChild("Sets");
        AddSetButton(slots, EquipSetBoard.EQUIP_TITLE, 0, room.BtnSetEquip);
        AddSetButton(slots, EquipSetBoard.ENTRY_TITLE, 1, room.BtnSetEntry);
    }

    public ObjActiveEffector OAE_BTN_RECOVERY => AskButton;

    protected override int Price => mRecoveryPrice;

    public void OpenHouseServiceBoard(bool recoveryEnable)
    {
        mRecoveryEnableFlg = recoveryEnable;
        MY_LIFE_BOARD.SetActive(recoveryEnable);
        UpdateEquipButtons();
        // Comes before EquipChangeAction: with the asking button closed, a hurt hero hears the
        // offer afresh, and otherwise nothing is said, so the words that the room has already set,
        // such as the king's speech, stand.
        HideButtons();
        EquipChangeAction();
        SetActive(true);
    }

    public void CloseHouseServiceBoard() => SetActive(false);

    public bool IsOpenHouseServiceBoard() => IsActiveInScene;

    /// <summary>The hero's maximum life may have changed, and with it the price.</summary>
    public void EquipChangeAction()
    {
        MY_LIFE_BOARD.InitLifeBoard(ROOM_BOARD.HeroStatus);
        mRecoveryPrice = CalcRecoveryPrice(ROOM_BOARD.HeroStatus.GetNowLife());
        UpdateRecoveryButtons();
    }

    /// <summary>
    /// One gold for each full 10 life missing, and at least 1: with 955 of 1000 left, 45 / 10 gives
    /// 4, while 5 missing gives 0 and is raised to 1. The clamp works on the long, before the cast
    /// to int.
    /// </summary>
    public int CalcRecoveryPrice(long nowLife) =>
        (int)Math.Clamp((ROOM_BOARD.HeroStatus.GetMaxLife() - nowLife) / LIFE_PER_GOLD, 1, GameConst.MAX_GOLD_VALUE);

    public void BtnRecovery() => Ask();

    protected override Caption NamePrice(string digits) => new(digits + "Ｇ！", digits + (Price < LONG_PRICE ? "Ｇちょうだい" : "Ｇだよ"));

    protected override void Serve()
    {
        // Healing comes before the save, so the stored life is the refilled one, and gold already
        // taken by TryPay goes into the same save.
        ROOM_BOARD.HealHero();
        MY_LIFE_BOARD.SetNowLife(ROOM_BOARD.HeroStatus, instant: true);
        ROOM_BOARD.SaveNow();
        Se.Play(SoundId.ID.SE_RECOVERY);
        Say(RoomStyle.HOUSE.Greeting);
        HideButtons();
    }

    protected override void OnClipStart() => AudioManager.Instance.StopBgm();

    /// <summary>
    /// The same music that RoomBoard names for a house, so its check on closing still recognises
    /// it.
    /// </summary>
    protected override void OnClipEnd() => AudioManager.Instance.PlayBgm(SoundId.ID.BGM_BUILDING, loopFlg: true);

    /// <summary>
    /// Accessories and pets need at least one owned item; the other parts need only some recorded
    /// progress.
    /// </summary>
    private static bool IsUnlocked(EquipPartId.ID part) => part is EquipPartId.ID.ACCESSORY or EquipPartId.ID.PET
        ? Global.Instance.GetBoxSD(part).CountHasNum(part) > 0
        : Player.mRecordPosition > 0;

    /// <summary>The faint outline that holds the place of a button that is yet to come.</summary>
    private static GameObject AddSlot(GameObject slots, float x, float y, Vector2 size)
    {
        GameObject slot = slots.AddChild("Slot", x, y);
        Kit.Patch(slot, "LINE", Theme.FONT, size).Opacity = SLOT_OPACITY;
        return slot;
    }

    /// <summary>
    /// The slot and the button share place and size. UpdateEquipButtons switches only the button,
    /// so the outline remains where a button is hidden.
    /// </summary>
    private Button AddPartButton(GameObject slots, EquipPartId.ID part)
    {
        Vector2 size = RoomKit.ColumnSize(EquipPartId.ALL.Length, PART_HEIGHT);
        float x = RoomKit.ColumnX((int)part, EquipPartId.ALL.Length);
        float y = RoomKit.SERVICE_TOP - PART_HEIGHT / 2f;
        Sprite icon = Icons.Of(part);
        Kit.Picture(AddSlot(slots, x, y, size), icon, 0f, 0f, 1.5f).Opacity = SLOT_OPACITY;

        Caption caption = PART_CAPTIONS[(int)part];
        Button button = Kit.BlankButton(GameObject, caption.English, x, y, size, () => ROOM_BOARD.BtnChangeEquip(part));
        Kit.Picture(button.Content, icon, 0f, 4f, 1.75f);
        Kit.Label(button.Content, caption, 0f, -7.5f, Kit.ButtonStyle(button));
        return button;
    }

    private void AddSetButton(GameObject slots, Caption caption, int column, Action clicked)
    {
        float x = RoomKit.ColumnX(column, 2);
        GameObject slot = AddSlot(slots, x, RoomKit.OPTION_Y, RoomKit.ColumnSize(2));
        Kit.Label(slot, caption, 0f, 0f, TextStyle.BOLD.Centered).Faint(SLOT_OPACITY);
        Kit.Button(BTN_EQUIP_OPTION_GROUP, caption, x, RoomKit.OPTION_Y, RoomKit.ColumnSize(2), clicked);
    }

    /// <summary>A beginner is shown only the buttons that he has a use for.</summary>
    private void UpdateEquipButtons()
    {
        bool seasoned = Player.mRecordPosition >= ShopMaster.GetFirstAccessoryShopDistance();
        BTN_EQUIP_OPTION_GROUP.SetActive(seasoned);
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            BTN_EQUIP_CHANGE[(int)part].SetActive(seasoned || IsUnlocked(part));
        }
    }

    /// <summary>
    /// A hurt hero in a house gets the asking button, and the offer is spoken only if that button
    /// was not up already, so a change of equipment does not retype it. If he no longer needs a
    /// rest, an open offer or named price gives way to the greeting; with neither open, the clerk's
    /// words are left alone.
    /// </summary>
    private void UpdateRecoveryButtons()
    {
        if (mRecoveryEnableFlg && ROOM_BOARD.HeroStatus.GetLifeRatio() < 1f)
        {
            if (!OAE_BTN_RECOVERY.IsOpen)
            {
                Say(OFFER);
            }

            OAE_BTN_RECOVERY.ToActiveInstant(1f);
            // New equipment may have changed the price, so one already named is withdrawn and the
            // player has to ask again.
            HidePayment();
        }
        else if (OAE_BTN_RECOVERY.IsOpen || IsPriceNamed)
        {
            Say(RoomStyle.HOUSE.Greeting);
            HideButtons();
        }
    }
}
