/*
 * Lets the player try on the owned items of one part and compare the hero's totals with those he
 * had when the board opened. Opening takes a snapshot, puts the worn item on again to fill the
 * readouts, and lists the owned items behind the cover. When the wait is over, ShowList sorts the
 * entries, and OpenPage fills the rows and folds the cover. Each change of item goes through
 * ChangeEquip, cancelling included, which passes it the snapshot. The snapshot must therefore stay
 * untouched until the board closes.
 */
using System.Globalization;

namespace Zindle.Screens;

/// <summary>The collection of one part, ten to a page, beside the totals that the hero has with the chosen item.</summary>
public sealed partial class EquipChangeBoard : EquipBoard
{
    public const int MAX_BTN_NUM = 10;

    private const float OPEN_WAIT_TIME = 0.2f, OPEN_TIME = 0.1f, FOLD_TIME = 0.2f;

    /// <summary>A page with fewer rows is in view whole, and is not scrolled.</summary>
    private const int MIN_ROWS_TO_SCROLL = 5;

    /// <summary>
    /// Holds the entries of all pages in the order last sorted; a page is a window of ten on it.
    /// The entry objects are reused from one opening to the next.
    /// </summary>
    private readonly List<EquipLevelData> mHasEquipList = [];
    /// <summary>
    /// The hero's stats at opening, indexed by StatusId; ShowStatus marks a stat as raised against
    /// these, not against the item tried before.
    /// </summary>
    private readonly long[] mPrevStatusValueArray = new long[StatusId.GetSize()];
    private EquipPartId.ID mPartId = EquipPartId.ID.NUM;
    private int mPrevId;
    private int mPrevLevel = 1;
    private int mPrevWeight = 1, mPrevMoveSpeed = 1, mPrevTackle = 1;
    private int mCurrentPageIndex, mMaxPageIndex;

    public enum BTN_SORT_TYPE
    {
        LEVEL,
        NAME,
    }

    /// <summary>
    /// The part is set first, because the snapshot and the list both read mPartId, and the snapshot
    /// comes before ChangeEquip, which is given its id and level.
    /// </summary>
    public void OpenEquipChangeBoard(EquipPartId.ID id)
    {
        mPartId = id;
        TakeSnapshot();
        Open(OPEN_WAIT_TIME, OPEN_TIME);
        ShowHeading();
        ChangeEquip(id, mPrevId, mPrevLevel);
        ListOwnedItems();
        mCurrentPageIndex = 0;
        // The last page's index: 10 entries give 0 and 11 give 1. An empty list gives -1 / 10,
        // which truncates to 0, so there is still one page to show.
        mMaxPageIndex = (mHasEquipList.Count - 1) / MAX_BTN_NUM;
        ShowPageIndex();
    }

    public bool IsOpenEquipChangeBoard() => IsActiveInScene;

    /// <summary>Puts an item on the hero at once, and shows what comes of it.</summary>
    public void ChangeEquip(EquipPartId.ID part, int id, int level)
    {
        UNIT_HERO.ChangeEquip(part, id, level);
        // Must precede the readouts below, which take their values from the recomputed status.
        UpdateStatus();
        STAGE.Show(HeroSt);
        STAGE.HERO_BODY_GROUP.DoPartAction(part);
        if (part != EquipPartId.ID.PET)
        {
            STAGE.HERO_BODY_GROUP.DoJump();
        }

        IEquipParam item = HeroSt.GetEquipParam(part);
        BSF_LEVEL.UpdateString(item.GetShownLevel(HeroSt.GetEquipLevel(part)));
        BSF_NAME.Value = item.GetShownName();
        ShowTotals(item);
        ShowSkills();
        // Find returns null when no row has the item, for example when it is on another page, and
        // that hides the highlight.
        Highlight(LIST_SELECT_BTN.Find(row => row.GetId(part) == item.Id));
    }

    public void ChangeWeapon(WeaponId.ID id, int level) => ChangeEquip(EquipPartId.ID.WEAPON, (int)id, level);

    public void ChangeShield(ShieldId.ID id, int level) => ChangeEquip(EquipPartId.ID.SHIELD, (int)id, level);

    public void ChangeArmor(ArmorId.ID id, int level) => ChangeEquip(EquipPartId.ID.ARMOR, (int)id, level);

    public void ChangeAccessory(AccessoryId.ID id, int level) => ChangeEquip(EquipPartId.ID.ACCESSORY, (int)id, level);

    public void ChangePet(MonsterId.ID id, int level) => ChangeEquip(EquipPartId.ID.PET, (int)id, level);

    public void BtnPrevPage() => TurnPage(-1);

    public void BtnNextPage() => TurnPage(1);

    public void BtnSortLevel() => BtnSort(BTN_SORT_TYPE.LEVEL);

    public void BtnSortName() => BtnSort(BTN_SORT_TYPE.NAME);

    /// <summary>
    /// Each opening starts in order of level, whichever sort was chosen last time.
    /// </summary>
    protected override void ShowList() => DoListSort(BTN_SORT_TYPE.LEVEL);

    /// <summary>
    /// The hero already wears the chosen item, so confirming only has to save it and refresh the
    /// field's boards; it never refuses.
    /// </summary>
    protected override bool TryConfirm()
    {
        KeepOutfit();
        return true;
    }

    /// <summary>
    /// Going through ChangeEquip also restores the life he came with, since UpdateStatus starts
    /// from it.
    /// </summary>
    protected override void Revert() => ChangeEquip(mPartId, mPrevId, mPrevLevel);

    /// <summary>Japanese dictionary order, which files hiragana with katakana and suits English as well.</summary>
    private static CompareInfo NameOrder()
    {
        try
        {
            return CompareInfo.GetCompareInfo("ja-JP");
        }
        catch (CultureNotFoundException)
        {
            // The runtime was started without its culture data.
            return CultureInfo.InvariantCulture.CompareInfo;
        }
    }

    /// <summary>
    /// The values are copied out of the status array, so the baseline stays put while items are
    /// tried on.
    /// </summary>
    private void TakeSnapshot()
    {
        HeroSt.mStatusValueArray.CopyTo(mPrevStatusValueArray, 0);
        (mPrevWeight, mPrevMoveSpeed, mPrevTackle) = (HeroSt.mWeightValue, HeroSt.mMoveSpeedLevel, HeroSt.mTackleLevel);
        (mPrevId, mPrevLevel) = (HeroSt.GetEquipId(mPartId), HeroSt.GetEquipLevel(mPartId));
    }

    private void ListOwnedItems()
    {
        // Only the accessory and the pet can be taken off, by choosing the entry for none.
        int firstId = EquipMaster.GetParam(mPartId, 0).IsNothing() ? 0 : 1;
        int count = 0;
        // Ids run up to and including GetNum, and an item without a level above 0 is left out.
        for (int id = firstId; id <= EquipMaster.GetNum(mPartId); id++)
        {
            if (Global.Instance.GetOwnedLevel(mPartId, id) is > 0 and int level)
            {
                if (count == mHasEquipList.Count)
                {
                    mHasEquipList.Add(new EquipLevelData());
                }

                mHasEquipList[count++].Init(mPartId, id, level);
            }
        }

        // Drops what a longer list left behind: after 12 entries, a list of 7 reuses the first 7
        // and removes 5.
        mHasEquipList.RemoveRange(count, mHasEquipList.Count - count);
    }

    private void BtnSort(BTN_SORT_TYPE type)
    {
        Se.Ok();
        DoListSort(type);
    }

    private void DoListSort(BTN_SORT_TYPE type)
    {
        bool byLevel = type == BTN_SORT_TYPE.LEVEL;
        BTN_SORT_LEVEL.ShowChosen(byLevel);
        BTN_SORT_NAME.ShowChosen(!byLevel);
        CompareInfo names = NameOrder();
        // Higher levels come first. List.Sort does not keep equal entries in order, so the id
        // settles ties and the pages come out the same each time.
        mHasEquipList.Sort((a, b) =>
        {
            int order = byLevel ? b.mLevel - a.mLevel : names.Compare(a.mName, b.mName);
            return order != 0 ? order : a.mId - b.mId;
        });
        // Opens the page with the worn item: entry 23 is on page index 2. If it is not listed, -1
        // becomes 0 and the first page opens.
        OpenPage(Math.Max(FindWornEntry(), 0) / MAX_BTN_NUM);
    }

    private int FindWornEntry() => mHasEquipList.FindIndex(entry => entry.mId == HeroSt.GetEquipId(mPartId));

    private void TurnPage(int step)
    {
        int pages = mMaxPageIndex + 1;
        // Adding the page count keeps the remainder from going negative, so the pages wrap: of 3
        // pages, a step back from 0 gives (0 - 1 + 3) % 3 = 2.
        OpenPage((mCurrentPageIndex + step + pages) % pages);
        Se.Ok();
    }

    private void OpenPage(int pageIndex)
    {
        mCurrentPageIndex = pageIndex;
        ShowPageIndex();
        int first = pageIndex * MAX_BTN_NUM;
        // With 23 entries, page index 2 begins at 20 and shows 3 rows; the other 7 are hidden.
        int shown = Math.Min(mHasEquipList.Count - first, MAX_BTN_NUM);
        for (int row = 0; row < MAX_BTN_NUM; row++)
        {
            LIST_SELECT_BTN[row].SetActive(row < shown);
            if (row < shown)
            {
                LIST_SELECT_BTN[row].Init(mPartId, mHasEquipList[first + row].mLevel, mHasEquipList[first + row].mId);
            }
        }

        // Entry 14 is row 4 on page index 1, but on page index 0 it comes out as 14, beyond the
        // rows shown. An unlisted item comes out negative.
        int wornRow = FindWornEntry() - first;
        bool isWornHere = wornRow >= 0 && wornRow < shown;
        Highlight(isWornHere ? LIST_SELECT_BTN[wornRow] : null);
        // Row 0 scrolls to 1, the top, and row 9 to 0, the bottom; row 3 gives 1 - 3 / 9, about
        // 0.67.
        SCROLL_RECT.VerticalNormalizedPosition = isWornHere && shown >= MIN_ROWS_TO_SCROLL ? 1f - wornRow / (MAX_BTN_NUM - 1f) : 1f;
        // The cover is drawn again for each page turn and sort, not just on opening, so OK and
        // cancel do nothing until it has folded.
        FoldCover(FOLD_TIME);
    }

    private void ShowHeading()
    {
        // Counted from the box rather than from mHasEquipList, which can also hold the entry for
        // none.
        int owned = Global.Instance.GetBoxSD(mPartId).CountHasNum(mPartId);
        IMG_PART.Sprite = Icons.Of(mPartId);
        BSF_TITLE.Value = TITLES[(int)mPartId].Current;
        BSF_LIST_NUM.UpdateString($"{owned}/{EquipMaster.GetNum(mPartId)}");
    }

    private void ShowPageIndex() => BSF_PAGE_INDEX.UpdateString($"{mCurrentPageIndex + 1} / {mMaxPageIndex + 1}");

    private void ShowTotals(IEquipParam item)
    {
        ShowStatus(BSF_ITEM1, EquipBonus.StatusOf(item, 0));
        ShowStatus(BSF_ITEM2, EquipBonus.StatusOf(item, 1));
        // A pet has a third stat, which takes the line that shows the weight for other parts.
        if (item.Part == EquipPartId.ID.PET)
        {
            ShowStatus(BSF_WEIGHT, EquipBonus.StatusOf(item, EquipValueLine.WEIGHT_LINE));
        }
        else
        {
            int weight = HeroSt.mWeightValue;
            BSF_WEIGHT.Show(EquipLooks.WEIGHT.Current, $"{weight}", weight > mPrevWeight);
        }

        BSF_MOVE.Show(MOVE.Current, EquipLooks.LevelText(HeroSt.mMoveSpeedLevel), HeroSt.mMoveSpeedLevel > mPrevMoveSpeed);
        BSF_TACKLE.Show(TACKLE.Current, EquipLooks.LevelText(HeroSt.mTackleLevel), HeroSt.mTackleLevel > mPrevTackle);
        for (int i = 0; i < BSF_ELM.Length; i++)
        {
            ElementalId.ID element = ElementalId.ID.FIRE + i;
            BSF_ELM[i].Show(element, HeroSt.GetElementalValue(element));
        }
    }

    private void ShowStatus(TotalLine line, StatusId.ID status)
    {
        if (status == StatusId.ID.NUM)
        {
            line.Clear();
            return;
        }

        long value = HeroSt.GetStatusValue(status);
        // Compares full values, not the shortened text: a rise from 123400 to 123450 is marked
        // though both read 123K.
        bool raised = value > mPrevStatusValueArray[(int)status];
        line.Show(StatusId.GetName(status, Global.Instance.IsEnglish()), MyLongUtil.Long2Str(value), raised);
    }
}
