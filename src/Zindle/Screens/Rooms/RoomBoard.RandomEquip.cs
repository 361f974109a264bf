namespace Zindle.Screens;

// One button dresses the hero from his collection, and then undoes that. A visit's first draw is his best outfit.
public sealed partial class RoomBoard
{
    private static readonly Caption RANDOM_CAPTION = new("RANDOM", "おまかせ"), UNDO_CAPTION = new("UNDO", "元に戻す");
    private static readonly EquipPartId.ID[] DRAW_ORDER =
        [EquipPartId.ID.WEAPON, EquipPartId.ID.ARMOR, EquipPartId.ID.SHIELD, EquipPartId.ID.ACCESSORY, EquipPartId.ID.PET];

    /// <summary>Each part's candidates, listed once a visit.</summary>
    private readonly Dictionary<EquipPartId.ID, List<int>> mRandomLists = [];
    private bool mFirstRandomEquipFlg;

    /// <summary>What the hero wore before the last draw, by part; null when there is nothing to undo.</summary>
    private int[]? mRandomPrevIds;

    /// <summary>His life before the last draw, which may lower the maximum and cut it down.</summary>
    private long mRandomPrevLife;

    public void UpdateRandomEquipButton(bool reset)
    {
        BF_BTN_RANDOM_LABEL.Value = (reset ? RANDOM_CAPTION : UNDO_CAPTION).Current;
        mRandomPrevIds = reset ? null : [.. EquipPartId.ALL.Select(HeroStatus.GetEquipId)];
    }

    public void BtnRandomEquip()
    {
        Se.Play(SoundId.ID.SE_EQUIP);
        TakeOffUnbought();

        int[]? undone = mRandomPrevIds;
        if (undone is null)
        {
            mRandomPrevLife = HeroStatus.GetNowLife();
        }
        else
        {
            // He may have rested since.
            HeroStatus.mNowLife = Math.Max(HeroStatus.GetNowLife(), mRandomPrevLife);
        }

        UpdateRandomEquipButton(reset: undone is not null);
        foreach (EquipPartId.ID part in DRAW_ORDER)
        {
            Field.UNIT_HERO.WearOwned(part, undone?[(int)part] ?? Draw(part));
        }

        mFirstRandomEquipFlg = false;
        ApplyEquipChange(jumpFlg: true, EquipPartId.ID.NUM);
        RefreshService();
    }

    /// <summary>The items of at least half the part's best level; going without, if there is none.</summary>
    private static List<int> ListCandidates(EquipPartId.ID part)
    {
        BoxSaveData box = Global.Instance.GetBoxSD(part);
        int threshold = Math.Max(box.GetMaxLevel(part) / 2, 1);
        return [.. Enumerable.Range(1, EquipMaster.GetNum(part)).Where(id => box.Has(part, id, threshold)).DefaultIfEmpty(0)];
    }

    private void ResetRandomEquip()
    {
        mFirstRandomEquipFlg = true;
        mRandomLists.Clear();
        UpdateRandomEquipButton(reset: true);
    }

    private int Draw(EquipPartId.ID part)
    {
        if (mFirstRandomEquipFlg)
        {
            return Global.Instance.GetBoxSD(part).GetMaxId(part);
        }

        if (!mRandomLists.TryGetValue(part, out List<int>? candidates))
        {
            mRandomLists[part] = candidates = ListCandidates(part);
        }

        return candidates[RandomManager.Instance.GetIntRand(0, candidates.Count)];
    }
}
