/*
 * Runs the set list in two modes that share its rows. Opening records the mode and the worn ids,
 * and ShowList then fills and sorts the rows. In EQUIP mode a tap dresses the hero at once,
 * TryConfirm keeps the outfit and Revert puts the recorded ids back on. In ENTRY mode a tap only
 * marks a target slot, and TryConfirm writes the recorded ids into it and saves.
 */
namespace Zindle.Screens;

/// <summary>The numbered sets: put one on, or store what the hero wears as one. A set holds ids, never levels.</summary>
public sealed partial class EquipSetBoard : EquipBoard
{
    private const float OPEN_WAIT_TIME = 0.4f, OPEN_TIME = 0.2f, FOLD_TIME = 0.4f;
    private const int NO_TARGET = -1;

    /// <summary>
    /// The rows in use, in the order shown. They are the same objects as in LIST_SET_BTN, so
    /// sorting here leaves that list's index order alone.
    /// </summary>
    private readonly List<EquipSetButton> mSortList = [];
    /// <summary>
    /// The ids worn at opening, by (int)part. They must be taken before the first Wear, since they
    /// serve both Revert and a new entry.
    /// </summary>
    private readonly int[] mPrevIdArray = new int[EquipPartId.ALL.Length];
    private OPERATION_TYPE mOpeType;
    private int mEntryTargetIndex = NO_TARGET;

    public enum OPERATION_TYPE
    {
        /// <summary>Put a stored set on.</summary>
        EQUIP,

        /// <summary>Store the worn set.</summary>
        ENTRY,
    }

    public enum BTN_SORT_TYPE
    {
        NO,
        TOTAL_LEVEL,
    }

    private static SetSaveData Sets => Global.Instance.GetSetSD();

    private bool IsEntry => mOpeType == OPERATION_TYPE.ENTRY;

    public void OpenEquipSetBoard(OPERATION_TYPE operationType)
    {
        (mOpeType, mEntryTargetIndex) = (operationType, NO_TARGET);
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            mPrevIdArray[(int)part] = HeroSt.GetEquipId(part);
        }

        BSF_TITLE.Value = (IsEntry ? ENTRY_TITLE : EQUIP_TITLE).Current;
        BSF_BTN_OK_LABEL.Value = (IsEntry ? ENTRY_OK : EQUIP_OK).Current;
        UpdateResultBoard();
        Open(OPEN_WAIT_TIME, OPEN_TIME);
    }

    public bool IsOpenEquipSetBoard() => IsActiveInScene;

    public void InitSetButtonList()
    {
        // Storing offers one slot past the last set until the maximum is reached: with 4 sets,
        // EQUIP shows 4 rows and ENTRY 5. Once full, a set can only be stored over another.
        int count = Math.Min(Sets.mEquipSetNum + (IsEntry ? 1 : 0), GameConst.MAX_EQUIP_SET_NUM);
        // Cleared before the sort, which scrolls to a highlighted row if it finds one.
        Highlight(null);
        SizeList(count);
        mSortList.Clear();
        for (int index = 0; index < count; index++)
        {
            FillRow(LIST_SET_BTN[index], index);
            mSortList.Add(LIST_SET_BTN[index]);
        }

        DoListSort(BTN_SORT_TYPE.NO);
        FoldCover(FOLD_TIME);
    }

    public void BtnSelectSet(int index)
    {
        // Searches only the rows in use, as hidden ones keep the index of an earlier fill.
        if (mSortList.Find(row => row.GetIndex() == index) is not { } chosen)
        {
            return;
        }

        Highlight(chosen);
        if (IsEntry)
        {
            Se.Ok();
            mEntryTargetIndex = index;
            return;
        }

        Se.Play(SoundId.ID.SE_EQUIP);
        Wear(part => Sets.GetEquipId(index, part));
        UpdateResultBoard();
        STAGE.HERO_BODY_GROUP.DoJump();
        STAGE.HERO_BODY_GROUP.DoPartAction(EquipPartId.ID.PET);
    }

    public void BtnSortNo() => BtnSort(BTN_SORT_TYPE.NO);

    public void BtnSortTotalLevel() => BtnSort(BTN_SORT_TYPE.TOTAL_LEVEL);

    protected override void ShowList() => InitSetButtonList();

    protected override bool TryConfirm()
    {
        if (!IsEntry)
        {
            KeepOutfit();
            return true;
        }

        // Without a chosen slot there is nothing to write to, so the confirmation is refused.
        if (mEntryTargetIndex == NO_TARGET)
        {
            return false;
        }

        Sets.UpdateEquipSet(mEntryTargetIndex, GetPrevId);
        Global.Instance.SaveSetSD();
        return true;
    }

    protected override void Revert()
    {
        // ENTRY mode never changes what the hero wears, so it has nothing to undo.
        if (!IsEntry)
        {
            Wear(GetPrevId);
        }
    }

    private static void FillRow(EquipSetButton row, int index)
    {
        // The weapon alone decides whether a slot counts as empty.
        if (Sets.GetWeapon(index) == WeaponId.ID.ZERO)
        {
            row.InitEmptySetButton(index);
            return;
        }

        // Summed from the levels owned now, so a stored set's total rises with its items: 30, 20,
        // 25, 10 and 15 give 100.
        int totalLevel = EquipPartId.ALL.Sum(part => Global.Instance.GetOwnedLevel(part, Sets.GetEquipId(index, part)));
        row.InitEquipSetButton(index, totalLevel, part => Sets.GetEquipId(index, part));
    }

    private int GetPrevId(EquipPartId.ID part) => mPrevIdArray[(int)part];

    /// <summary>Puts five items on, each at the level that the collection holds now.</summary>
    private void Wear(Func<EquipPartId.ID, int> idOf)
    {
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            UNIT_HERO.WearOwned(part, idOf(part));
        }

        UpdateStatus();
    }

    private void SizeList(int count)
    {
        // Rows are only ever added. Going from 5 rows to 4 hides the fifth, ready for the next
        // longer list.
        while (LIST_SET_BTN.Count < count)
        {
            LIST_SET_BTN.Add(new EquipSetButton(SCROLL_RECT.Content.AddChild("Row"), this));
        }

        for (int index = 0; index < LIST_SET_BTN.Count; index++)
        {
            LIST_SET_BTN[index].SetActive(index < count);
        }

        SetRowCount(count);
        NO_SETS_NOTE.SetActive(count == 0);
    }

    private void BtnSort(BTN_SORT_TYPE type)
    {
        Se.Ok();
        DoListSort(type);
    }

    private void DoListSort(BTN_SORT_TYPE type)
    {
        bool byNo = type == BTN_SORT_TYPE.NO;
        BTN_SORT_NO.ShowChosen(byNo);
        BTN_SORT_TOTAL_LEVEL.ShowChosen(!byNo);
        // List.Sort does not keep equal rows in order, so ties fall back to the index: totals of
        // 120, 95 and 120 give indexes 0, 2, 1. Totals must not be negative, or the subtraction
        // could overflow next to an empty set's huge total.
        mSortList.Sort((a, b) =>
            byNo || a.GetTotalLevel() == b.GetTotalLevel() ? a.GetIndex() - b.GetIndex() : b.GetTotalLevel() - a.GetTotalLevel());
        for (int place = 0; place < mSortList.Count; place++)
        {
            PlaceRow(mSortList[place], place);
        }

        int chosenPlace = mSortList.FindIndex(row => row.HasBlinkPanel());
        // 1 is the top and 0 the bottom: place 2 of 5 rows gives 0.5. The test covers no chosen
        // row (-1) and also avoids dividing by zero when there is a single row.
        SCROLL_RECT.VerticalNormalizedPosition = chosenPlace > 0 ? 1f - chosenPlace / (mSortList.Count - 1f) : 1f;
    }

    private void UpdateResultBoard()
    {
        BSF_TOTAL_LEVEL.UpdateString(EquipLooks.LevelText(EquipPartId.ALL.Sum(HeroSt.GetEquipLevel)));
        STAGE.Show(HeroSt);
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            BSF_WORN_NAME[(int)part].Value = HeroSt.GetEquipParam(part).GetName(Global.Instance.IsEnglish());
        }

        ShowSkills();
    }
}
