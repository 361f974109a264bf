/*
 * Fills the enemy panel from one monster at a time and scales it in and out. OpenEnemyBoard
 * remembers the monster, writes its identity, puts either status values or drop names into the
 * same rows, and ends with the elements and the life. UpdateEnemyLife can then be called alone,
 * since it reads the remembered monster. CloseEnemyBoard forgets it, which lets the same monster
 * be opened again.
 */
namespace Zindle.Screens;

/// <summary>The monster that the hero is facing: its life, status and elements, or with a thief's eye what it drops.</summary>
public sealed partial class EnemyBoard : Component
{
    public const int MAX_DROP_NAME_JPN = 6;
    public const int MAX_DROP_NAME_ENG = 9;

    private const int MAX_NAME_JPN = 8;
    private const float LIFE_SCALE = 0.6f;
    private const float ACTION_TIME = 0.3f;

    /// <summary>
    /// In row order. ShowDrops puts its heading in row 0 and these four in rows 1 to 4, so the
    /// status rows must number at least five.
    /// </summary>
    private static readonly EquipPartId.ID[] DROP_PARTS =
        [EquipPartId.ID.WEAPON, EquipPartId.ID.ARMOR, EquipPartId.ID.SHIELD, EquipPartId.ID.ACCESSORY];

    private UnitMonster? mCurrentMonster;

    /// <summary>A bullet and the name, cut with an ellipsis; in the pixel font "[" and "]" are those two marks.</summary>
    public static string CreateDropName(string name, bool eng)
    {
        (int limit, string bullet, string ellipsis) = eng ? (MAX_DROP_NAME_ENG, "[", "]") : (MAX_DROP_NAME_JPN, "・", "…");
        // The marks come on top of the limit: with nine letters allowed, "Leather Armor" becomes
        // "[Leather A]", while a name of exactly nine stays whole.
        return bullet + (name.Length > limit ? name[..limit] + ellipsis : name);
    }

    public void InitEnemyBoard() => SwitchLocalizationObj.RefreshAll(GameObject);

    public bool IsOpenEnemyBoard() => IsActiveInScene;

    public void OpenEnemyBoard(UnitMonster mns, bool thievesEye)
    {
        MonsterStatusData monster = mns.GetStatusData();
        // A repeated call for the monster on show must not restart the opening animation. ZERO is
        // turned away too, and leaves the board as it was.
        if (mns == mCurrentMonster || monster.mParam.mMonsterId == MonsterId.ID.ZERO)
        {
            return;
        }

        // Set before UpdateEnemyLife is called below, which does nothing while this is null.
        mCurrentMonster = mns;
        ShowIdentity(monster);
        if (thievesEye)
        {
            ShowDrops(monster.mParam);
        }
        else
        {
            ShowStatus(monster);
        }

        // The readouts must lie in the order of ElementalId from FIRE on, because the index is
        // added to that id.
        for (int i = 0; i < BSF_ELEMENT_VALUES.Length; i++)
        {
            BSF_ELEMENT_VALUES[i].UpdateString($"{monster.mParam.GetElemental(ElementalId.ID.FIRE + i)}");
        }

        UpdateEnemyLife(0);
        OAE_BOARD.ToActive(ObjActiveEffector.TYPE.SCALE_X, 1f, 0f, ACTION_TIME);
    }

    public void UpdateEnemyLife(long damage)
    {
        if (mCurrentMonster?.GetStatusData() is { } monster)
        {
            // The ratio is used directly as the x scale: 0.25 draws a quarter of the bar's full
            // length.
            IMG_LIFE_BAR.GameObject.SetLocalScaleX(monster.GetLifeRatio());
            BSF_LIFE.UpdateString(MyLongUtil.Long2Str(monster.GetLife()));
            OAE_LIFE.ToActive(ObjActiveEffector.TYPE.SCALE_Y, LIFE_SCALE, 0f, ACTION_TIME);
        }
    }

    public void CloseEnemyBoard(bool instant)
    {
        mCurrentMonster = null;
        if (instant)
        {
            SetActive(false);
        }
        else
        {
            OAE_BOARD.ToDisable(ObjActiveEffector.TYPE.SCALE_X, 1f, 0f, ACTION_TIME);
        }
    }

    private void ShowIdentity(MonsterStatusData monster)
    {
        bool eng = Global.Instance.IsEnglish();
        string name = monster.mParam.GetName(eng);
        BSF_LEVEL.UpdateString($"Lv{monster.mLevel}");
        // Only a Japanese name is cut, to eight characters and without an ellipsis.
        BSF_NAME.Value = eng || name.Length <= MAX_NAME_JPN ? name : name[..MAX_NAME_JPN];
        IMG_PET_FLG.SetActive(Global.Instance.GetOwnedLevel(EquipPartId.ID.PET, monster.mParam.Id) > 0);
        BSF_HP_VALUE.UpdateString("/" + MyLongUtil.Long2Str(monster.GetStatusValue(StatusId.ID.HP)));
    }

    private void ShowStatus(MonsterStatusData monster)
    {
        for (int i = 0; i < STATUS_NUM; i++)
        {
            BSF_LBL_STATUS[i].Value = Readout.NameOf(StatusId.ID.ATK + i).Current;
            BSF_STATUS_VALUES[i].UpdateString(MyLongUtil.Long2Str(monster.GetStatusValue(StatusId.ID.ATK + i)));
        }
    }

    private void ShowDrops(MonsterParamData row)
    {
        // Both boards share these rows, so whatever ShowStatus left there for an earlier monster
        // has to be blanked first.
        for (int i = 0; i < STATUS_NUM; i++)
        {
            BSF_LBL_STATUS[i].Value = "";
            BSF_STATUS_VALUES[i].UpdateString("");
        }

        bool eng = Global.Instance.IsEnglish();
        BSF_LBL_STATUS[0].Value = new Caption("DROP", "ドロップ").Current;
        foreach ((int i, EquipPartId.ID part) in DROP_PARTS.Index())
        {
            BSF_LBL_STATUS[i + 1].Value = CreateDropName(EquipMaster.GetParam(part, row.GetDropId(part)).GetName(eng), eng);
        }
    }
}
