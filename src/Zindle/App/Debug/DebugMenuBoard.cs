/*
 * Carries out the cheats behind the board's buttons. They act on two objects: the player's save
 * data, and the hero's live status in the scene. Some handlers change only one of them, while
 * those that alter level or gear also recompute the status, save or redraw the boards through the
 * small helpers at the end. Item cheats go through Own, which sets levels in the collection, and
 * Wear, which puts the items on.
 */
namespace Zindle.App;

/// <summary>A developer's board of cheats. Only the menu's debug button opens it, and that needs the debug flag.</summary>
public sealed partial class DebugMenuBoard : Component
{
    private const int STRONG_LEVEL = 99_999;
    private const int RANDOM_LEVEL_LIMIT = 1000;
    private const int RECORD_STEP = 10;
    private const int GOLD_PER_KM = 10;
    private const int SUPER_LEVEL_UPS = 1000;

    private static PlayerSaveData Player => Global.Instance.GetPlayerSD();

    private HeroStatusData Hero => mScene.HeroStatus;

    public void OpenDebugMenuBoard()
    {
        if (mScene.MENU_PANEL.IsOpenMenu())
        {
            mScene.MENU_PANEL.CloseMenu();
        }

        // The label is set from the flag at each opening, so it also follows changes made away
        // from this board.
        ShowAutoMove();
        SetActive(true);
    }

    public void CloseDebugMenuBoard() => SetActive(false);

    public void BtnOpen() => OpenDebugMenuBoard();

    public void BtnClose() => CloseDebugMenuBoard();

    /// <summary>Wears the five items at the levels that the collection holds.</summary>
    public void ChangeEquips(WeaponId.ID weapon, ArmorId.ID armor, ShieldId.ID shield, AccessoryId.ID accessory, MonsterId.ID pet) =>
        Wear([weapon, armor, shield, accessory, pet]);

    public void BtnGoalDistance() => Player.UpdateRecordPosition(FieldParamMaster.GetApologyDistance());

    public void BtnEnterWarp() => Enter(BuildingId.ID.WARP_POINT);

    public void BtnEnterHouse() => Enter(BuildingId.ID.HOUSE);

    public void BtnStrongEquip()
    {
        OwnAndWear((WeaponId.ID.SHURIKEN, STRONG_LEVEL), (ArmorId.ID.NINJA, STRONG_LEVEL), (ShieldId.ID.NETGUARD, STRONG_LEVEL),
            (AccessoryId.ID.DASHSHOES, STRONG_LEVEL), (MonsterId.ID.ROADRUNNER, STRONG_LEVEL));
        SavePlayer();
        Global.Instance.SaveAllBoxSD();
    }

    /// <summary>
    /// Gives every item of every part a level and saves the collection, but wears nothing. At
    /// position 41 all items get level 41; at 0 or below each item gets its own random level
    /// instead. Item ids start at 1.
    /// </summary>
    public void BtnEquipComplete()
    {
        int position = Player.mCurrentPosition;
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            for (int id = 1; id <= EquipMaster.GetNum(part); id++)
            {
                int level = position > 0 ? position : RandomManager.Instance.GetIntRand(1, RANDOM_LEVEL_LIMIT);
                Global.Instance.GetBoxSD(part).SetLevel(part, id, level);
            }
        }

        Global.Instance.SaveAllBoxSD();
    }

    public void BtnAddRecordPosition()
    {
        Se.Ok();
        Player.mRecordPosition += RECORD_STEP;
        mScene.DATA_BOARD.UpdateRecordDistance(Player.mRecordPosition);
    }

    public void BtnRich() => GiveGold(GameConst.MAX_GOLD_VALUE);

    /// <summary>
    /// At position 41 this gives 410 gold, and at position 0 it gives none.
    /// </summary>
    public void BtnGetGold() => GiveGold(GOLD_PER_KM * Player.mCurrentPosition);

    public void BtnSwitchAutoMove()
    {
        Se.Ok();
        Global.Instance.SetAutoMoveFlg(!Global.Instance.IsAutoMove());
        ShowAutoMove();
    }

    /// <summary>
    /// The sound plays once a level is gained, but recomputing, saving and redrawing wait until
    /// DoAutoPtAssignment also reports success.
    /// </summary>
    public void BtnLevelup()
    {
        int levels = GainLevel();
        if (levels == 0)
        {
            return;
        }

        Se.Play(SoundId.ID.JINGLE_LEVELUP);
        if (Hero.DoAutoPtAssignment(levels))
        {
            Hero.UpdateStatusValues();
            // Adds the life that the newly assigned VIT points are worth, after the recomputation,
            // so that AddLife works with the new status values.
            Hero.AddLife(Hero.GetAutoPt(StPointId.ID.VIT) * GameConst.LIFE_PER_VIT);
            SavePlayer();
            ShowStatus();
        }
    }

    public void BtnSuperLevelUp()
    {
        // The loop leaves out sound, recomputing, saving and redrawing. The closing BtnLevelup
        // does these once for all the levels instead of a thousand times.
        for (int i = 0; i < SUPER_LEVEL_UPS; i++)
        {
            Hero.DoAutoPtAssignment(GainLevel());
        }

        BtnLevelup();
    }

    public void BtnRecovery()
    {
        Se.Ok();
        Hero.AddLife(GameConst.MAX_LONG_VALUE);
    }

    /// <summary>
    /// Leaves the hero alive with a single point of life.
    /// </summary>
    public void BtnDeath()
    {
        Se.Ok();
        Hero.SetLife(1);
    }

    private static void GiveGold(int gold)
    {
        Se.Play(SoundId.ID.SE_COIN);
        Player.AddGemValue(GemId.ID.GOLD, gold);
    }

    /// <summary>Puts items of any part into the collection.</summary>
    private static void Own(params (Enum Id, int Level)[] items)
    {
        foreach ((Enum id, int level) in items)
        {
            // The part is found from the id itself, so one call can mix weapons, armour and pets.
            // The cast goes through object because an Enum can't be cast straight to int; it needs
            // enums whose underlying type is int.
            EquipPartId.ID part = EquipPartId.Of(id);
            Global.Instance.GetBoxSD(part).SetLevel(part, (int)(object)id, level);
        }
    }

    private void Wear(IEnumerable<Enum> items)
    {
        foreach (Enum id in items)
        {
            mScene.UNIT_HERO.WearOwned(EquipPartId.Of(id), (int)(object)id);
        }

        // Once after the loop, so the totals reflect all the items together.
        Hero.UpdateStatusValues();
        ShowStatus();
    }

    /// <summary>
    /// Doesn't save: BtnStrongEquip does so itself, and the presets leave it to Become.
    /// </summary>
    private void OwnAndWear(params (Enum Id, int Level)[] items)
    {
        Own(items);
        Wear(items.Select(item => item.Id));
    }

    /// <summary>
    /// Adds the experience that GetNextLevelExp asks for; callers take the result as the number of
    /// levels gained, 0 for none.
    /// </summary>
    private int GainLevel() => Hero.AddExp(Hero.GetNextLevelExp());

    private void Enter(BuildingId.ID building)
    {
        mScene.ROOM_BOARD.OpenRoomBoard(building, Player.mCurrentPosition);
        CloseDebugMenuBoard();
    }

    private void SavePlayer() => Global.Instance.SavePlayerNow(Hero);

    private void ShowStatus()
    {
        mScene.DATA_BOARD.UpdateLevelBoard(Hero);
        mScene.DATA_BOARD.UpdateStatusBoard(Hero);
    }

    private void ShowAutoMove() => TXT_AUTO_MOVE_BTN_LABEL.Value = Global.Instance.IsAutoMove() ? "自動" : "手動";
}
