/*
 * Runs a visit from OpenRoomBoard to CloseRoomBoard and links the hero, his gold and the one
 * service that suits the building. During the visit Update types the clerk's words, follows the
 * gold and notices when an equipment board has closed, so that the service can catch up. Equipment
 * that is only being tried on in a shop must come off before anything is saved, which is why
 * closing, drawing an outfit and quitting all go through TakeOffUnbought. mBuildingId decides the
 * service, the music and the meaning of several buttons, and stays set after the room has closed.
 */
namespace Zindle.Screens;

/// <summary>The inside of a building, laid over the field: the scenery, the clerk and the hero, and the building's service.</summary>
public sealed partial class RoomBoard : Component
{
    private const float PET_ACTION_INTERVAL = 0.5f;
    private const float OPEN_TIME = 0.3f, CLOSE_TIME = 0.1f;

    private BuildingId.ID mBuildingId;

    /// <summary>An equipment board was open on the last frame.</summary>
    private bool mEquipChangeBoardCheckFlg;
    private float mPetActionCount;
    /// <summary>
    /// The gold last shown. It starts at -1 so that even an empty purse differs from it.
    /// </summary>
    private int mCacheGold = -1;

    public FieldScene Field { get; }

    public EquipChangeBoard EQUIP_CHANGE_BOARD => Field.EQUIP_CHANGE_BOARD;

    public EquipSetBoard EQUIP_SET_BOARD => Field.EQUIP_SET_BOARD;

    public HeroStatusData HeroStatus => Field.HeroStatus;

    private static PlayerSaveData Player => Global.Instance.GetPlayerSD();

    private EquipBoard? OpenEquipBoard =>
        EQUIP_CHANGE_BOARD.IsOpenEquipChangeBoard() ? EQUIP_CHANGE_BOARD
        : EQUIP_SET_BOARD.IsOpenEquipSetBoard() ? EQUIP_SET_BOARD
        : null;

    /// <summary>The warp point is silent.</summary>
    private SoundId.ID RoomBgm => mBuildingId == BuildingId.ID.WARP_POINT ? SoundId.ID.SE_ZERO : SoundId.ID.BGM_BUILDING;

    public void OpenRoomBoard(BuildingId.ID id, int distance)
    {
        // Set first, because Furnish, OpenService and RoomBgm all read it.
        mBuildingId = id;
        ResetRandomEquip();
        ROOM_UNIT.InitRoomUnit(Field.UNIT_HERO);
        UpdateRoomGold();

        RoomStyle style = RoomStyle.Of(id);
        Furnish(style);
        SetMobSerif(id == BuildingId.ID.KINGS_CASTLE ? KingsSpeech.Compose(HeroStatus) : style.Greeting.Current);
        // SetMobSerif has just started the bubble's own unfolding; this shows it at full size at
        // once, since the whole room is about to grow.
        OAE_MOB_SERIF_GROUP.ToActiveInstant(1f);
        OpenService(distance);

        AudioManager.Instance.SwitchBgm(RoomBgm);
        Field.ROOM_BACK_PANEL.OpenRoomBackPanel(OPEN_TIME);
        mEffector.ToActive(ObjActiveEffector.TYPE.SCALE_XY_NYON, 1f, 0f, OPEN_TIME);
    }

    public void CloseRoomBoard()
    {
        // A room that is shut, or already on its way out, stops here, so a second call neither
        // saves again nor restarts the shrinking.
        if (!mEffector.IsOpen)
        {
            return;
        }

        // Has to come before the save, or items that were never bought would be stored as worn.
        TakeOffUnbought();
        if (mBuildingId == BuildingId.ID.KINGS_CASTLE)
        {
            // The king heals on the way out. At the opening KingsSpeech.Compose must still see
            // whether the hero has fallen, as it picks the greeting by that.
            HealHero();
        }

        Global.Instance.SavePlayerSD(HeroStatus);

        // After a warp the new floor's music is playing already, and stays.
        if (AudioManager.Instance.IsCurrentBgm(RoomBgm))
        {
            AudioManager.Instance.SwitchBgm(SoundId.ID.NUM);
        }

        Field.ROOM_BACK_PANEL.CloseRoomBackPanel(CLOSE_TIME);
        mEffector.ToDisable(ObjActiveEffector.TYPE.SCALE_Y, 1f, 0f, CLOSE_TIME);
    }

    public bool IsOpenRoomBoard() => IsActiveInScene;

    public bool IsOpenShopRoomBoard() => IsOpenRoomBoard() && ShopPart(mBuildingId) is not null;

    public void BtnOut()
    {
        // Tested here as well as in CloseRoomBoard, so that a second click makes no door sound.
        if (mEffector.IsOpen)
        {
            Se.Play(SoundId.ID.SE_DOOR_CLOSE);
            CloseRoomBoard();
        }
    }

    /// <summary>
    /// Goes back one step at a time: an open equipment board is cancelled first, and only the next
    /// press leaves the room.
    /// </summary>
    public void BackKeyAction()
    {
        if (OpenEquipBoard is { } board)
        {
            board.BtnCancel();
        }
        else
        {
            BtnOut();
        }
    }

    public void BtnChangeEquip(EquipPartId.ID part)
    {
        YieldToEquipBoard();
        EQUIP_CHANGE_BOARD.OpenEquipChangeBoard(part);
    }

    public void BtnChangeWeapon() => BtnChangeEquip(EquipPartId.ID.WEAPON);
    public void BtnChangeShield() => BtnChangeEquip(EquipPartId.ID.SHIELD);
    public void BtnChangeArmor() => BtnChangeEquip(EquipPartId.ID.ARMOR);
    public void BtnChangeAccessory() => BtnChangeEquip(EquipPartId.ID.ACCESSORY);
    public void BtnChangePet() => BtnChangeEquip(EquipPartId.ID.PET);

    public void BtnSetEquip() => OpenSets(EquipSetBoard.OPERATION_TYPE.EQUIP);

    public void BtnSetEntry() => OpenSets(EquipSetBoard.OPERATION_TYPE.ENTRY);

    public void UpdateRoomGold()
    {
        // Remembered along with being shown, so that Update does not bounce the same amount again.
        mCacheGold = Player.mGemGold;
        BF_ROOM_GOLD.Show($"{mCacheGold}G", bounce: true);
        FitGoldPlate();
    }

    /// <param name="actionPart">The part to flash; NUM for none.</param>
    public void UpdateRoomUnit(bool jumpFlg, EquipPartId.ID actionPart)
    {
        ROOM_UNIT.InitRoomUnit(Field.UNIT_HERO);
        if (jumpFlg)
        {
            ROOM_UNIT.DoJump();
        }

        ROOM_UNIT.DoPartAction(actionPart);
    }

    /// <summary>Works the hero's status out again after he has put something on, and shows it everywhere.</summary>
    public void ApplyEquipChange(bool jumpFlg, EquipPartId.ID actionPart)
    {
        // Comes first, since the boards and the figure below are refreshed from the hero whose
        // values it works out.
        HeroStatus.UpdateStatusValues();
        Field.DATA_BOARD.UpdateHeroStatusBoardsByEquipChange(HeroStatus);
        Field.LIFE_BOARD.InitLifeBoard(HeroStatus);
        UpdateRoomUnit(jumpFlg, actionPart);
    }

    public void HealHero()
    {
        // Asks for the largest amount instead of working out what is missing, and so relies on
        // AddLife to hold life to the maximum.
        HeroStatus.AddLife(GameConst.MAX_LONG_VALUE);
        Field.LIFE_BOARD.SetNowLife(HeroStatus, instant: true);
    }

    /// <summary>Takes a price from the player's gold, or refuses, each with its sound.</summary>
    public bool TryPay(int price)
    {
        // A price equal to the purse is accepted: 100 gold pays 100 and leaves 0, while 99 is
        // refused and stays whole. Nothing is saved here; HouseServiceBoard, for one, saves once
        // the hero is healed.
        if (Player.mGemGold < price)
        {
            Se.Refuse();
            return false;
        }

        ChangeGold(-price);
        return true;
    }

    public void SaveNow() => Global.Instance.SavePlayerNow(HeroStatus);

    protected override void Update(float deltaTime)
    {
        UpdateSpeech(deltaTime);
        // ChangeGold leaves this room's readout alone; the difference is picked up here, so gold
        // gained or spent by any route bounces it.
        if (Player.mGemGold != mCacheGold)
        {
            UpdateRoomGold();
        }

        WatchEquipBoards();
        if (Countdown.Repeat(ref mPetActionCount, deltaTime, PET_ACTION_INTERVAL))
        {
            ROOM_UNIT.SwitchPetPose();
        }
    }

    // On quitting, what is only being tried on comes off before the world saves.
    protected override void OnBackground(bool inBackground)
    {
        // Going to the background without quitting leaves the try-on and any open board as they
        // are.
        if (Runtime.Current.IsQuitting)
        {
            // An open board gives up its own changes first, then the shop takes off what was not
            // bought.
            OpenEquipBoard?.Discard();
            TakeOffUnbought();
        }
    }

    /// <summary>
    /// Doubles as the test for an equipment shop: null means that the building sells none.
    /// </summary>
    private static EquipPartId.ID? ShopPart(BuildingId.ID building) => building switch
    {
        BuildingId.ID.WEAPON_SHOP => EquipPartId.ID.WEAPON,
        BuildingId.ID.ARMOR_SHOP => EquipPartId.ID.ARMOR,
        BuildingId.ID.SHIELD_SHOP => EquipPartId.ID.SHIELD,
        BuildingId.ID.ACCESSORY_SHOP => EquipPartId.ID.ACCESSORY,
        BuildingId.ID.PET_SHOP => EquipPartId.ID.PET,
        _ => null,
    };

    private void OpenService(int distance)
    {
        // All four are closed first, because the boards are reused and the last visit's service
        // may still be showing.
        SHOP_SELECT_BOARD.CloseShopSelectBoard();
        HOUSE_SERVICE_BOARD.CloseHouseServiceBoard();
        WARP_INPUT_BOARD.CloseWarpInputBoard();
        APOLOGY_BOARD.CloseApologyBoard();
        BTN_YES.SetActive(mBuildingId == BuildingId.ID.KINGS_CASTLE);
        switch (mBuildingId)
        {
            case BuildingId.ID.KINGS_CASTLE or BuildingId.ID.HOUSE:
                // The castle shares the wardrobe but sells no rest; its healing is free and comes
                // on leaving.
                HOUSE_SERVICE_BOARD.OpenHouseServiceBoard(recoveryEnable: mBuildingId == BuildingId.ID.HOUSE);
                break;
            case BuildingId.ID.WARP_POINT:
                WARP_INPUT_BOARD.OpenWarpInputBoard();
                break;
            case BuildingId.ID.APOLOGY_HOUSE:
                APOLOGY_BOARD.OpenApologyBoard();
                break;
            // Catches the equipment shops through ShopPart. A building that matches no case gets
            // no service board.
            case var shop when ShopPart(shop) is { } part:
                SHOP_SELECT_BOARD.OpenShopSelectBoard(part, distance);
                break;
        }
    }

    private void TakeOffUnbought()
    {
        // Outside a shop there is nothing on trial, so callers need not check the building
        // themselves.
        if (IsOpenShopRoomBoard())
        {
            SHOP_SELECT_BOARD.ShopExitAction();
        }
    }

    /// <summary>
    /// The amount is signed: a price of 30 comes in as -30, the king's allowance as a positive
    /// number. Saving is left to the caller.
    /// </summary>
    private void ChangeGold(int amount)
    {
        Player.AddGemValue(GemId.ID.GOLD, amount);
        Field.GEM_BOARD.UpdateGem(GemId.ID.GOLD, Player.mGemGold);
        Se.Play(SoundId.ID.SE_PAY);
    }

    private void OpenSets(EquipSetBoard.OPERATION_TYPE operation)
    {
        YieldToEquipBoard();
        EQUIP_SET_BOARD.OpenEquipSetBoard(operation);
    }

    // The room shows beside a board that is sliding open, and a try-on made then would be taken for the hero's own.
    private void YieldToEquipBoard()
    {
        Se.Ok();
        // Set within the click itself instead of waiting for the next Update, so no other button
        // of the room can be pressed in between.
        mInterior.SwallowsTouches = mEquipChangeBoardCheckFlg = true;
    }

    /// <summary>
    /// Acts once, on the change from open to closed. For frames open, open, closed, closed, only
    /// the third refreshes the figure and the service, because the flag is cleared right after it.
    /// </summary>
    private void WatchEquipBoards()
    {
        bool open = OpenEquipBoard is not null;
        if (mEquipChangeBoardCheckFlg && !open)
        {
            ROOM_UNIT.InitRoomUnit(Field.UNIT_HERO);
            RefreshService();
        }

        mInterior.SwallowsTouches = mEquipChangeBoardCheckFlg = open;
    }

    /// <summary>Lets the service catch up with what the hero now wears.</summary>
    private void RefreshService()
    {
        // OpenService opens at most one of these two boards, and in a warp point or the apology
        // house neither, so there is then nothing to refresh.
        if (SHOP_SELECT_BOARD.IsOpenShopSelectBoard())
        {
            SHOP_SELECT_BOARD.HasEquipChangeAction();
        }

        if (HOUSE_SERVICE_BOARD.IsOpenHouseServiceBoard())
        {
            HOUSE_SERVICE_BOARD.EquipChangeAction();
        }
    }
}
