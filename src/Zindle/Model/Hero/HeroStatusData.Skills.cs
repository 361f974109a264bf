namespace Zindle.Model;

// Which skills are active. Every item names three, and so does the pair of weapon and armor; those named most often win.
public sealed partial class HeroStatusData
{
    public const int MAX_SKILL_NUM = 3;

    /// <summary>Of skills named equally often, the one met first in this order wins.</summary>
    private static readonly EquipPartId.ID[] COUNTING_ORDER =
        [EquipPartId.ID.WEAPON, EquipPartId.ID.ARMOR, EquipPartId.ID.SHIELD, EquipPartId.ID.ACCESSORY, EquipPartId.ID.PET];

    /// <summary>The active skills by ascending id, then the empty slots, which hold the ZERO row.</summary>
    public readonly SkillParamData[] mSkillParamArray = Filled(MAX_SKILL_NUM, NoSkill);
    public readonly int[] mSkillLevelArray = new int[MAX_SKILL_NUM];

    /// <summary>How often the outfit names each skill.</summary>
    public readonly OrderedDictionary<SkillId.ID, int> mSkillCalcMap = [];

    private static SkillParamData NoSkill => SkillParamMaster.GetParam(SkillId.ID.ZERO);

    public SkillParamData GetSkillParam(int index) => IsSkillSlot(index) ? mSkillParamArray[index] : NoSkill;

    public int GetSkillLevel(int index) => IsSkillSlot(index) ? mSkillLevelArray[index] : 0;

    /// <summary>0 when the skill is not active.</summary>
    public int GetActiveSkillLevel(SkillId.ID id)
    {
        for (int slot = 0; slot < MAX_SKILL_NUM; slot++)
        {
            if (mSkillParamArray[slot].mSkillId == id)
            {
                return mSkillLevelArray[slot];
            }
        }

        return 0;
    }

    public bool IsActiveSkill(SkillId.ID id) => GetActiveSkillLevel(id) > 0;

    private static bool IsSkillSlot(int index) => index is >= 0 and < MAX_SKILL_NUM;

    private static int CalcSkillLevel(SkillParamData skill, int count) =>
        skill.mLevelupInterval < 1 ? 1 : Math.Min(1 + (count - skill.mNeedNum) / skill.mLevelupInterval, skill.mMaxLevel);

    private void CountSkills()
    {
        mSkillCalcMap.Clear();
        foreach (EquipPartId.ID part in COUNTING_ORDER)
        {
            for (int index = 0; index < PackedColumn.RANK_NUM; index++)
            {
                CountSkill(GetEquipParam(part).GetSkillId(index));
            }
        }

        int combo = SkillComboMaster.GetComboValue(mWeaponParam.mWeaponId, mArmorParam.mArmorId);
        for (int index = 0; index < PackedColumn.RANK_NUM; index++)
        {
            CountSkill(SkillComboMaster.GetBonusSkill(combo, index));
        }
    }

    private void CountSkill(SkillId.ID id) => mSkillCalcMap[id] = mSkillCalcMap.GetValueOrDefault(id) + 1;

    private void ChooseSkills()
    {
        // The sort by count is stable, which is what settles ties by counting order.
        IEnumerable<(SkillParamData Skill, int Count)> chosen = mSkillCalcMap
            .Select(entry => (Skill: SkillParamMaster.GetParam(entry.Key), Count: entry.Value))
            .Where(entry => entry.Skill.mSkillId != SkillId.ID.ZERO && entry.Count >= entry.Skill.mNeedNum)
            .OrderByDescending(entry => entry.Count)
            .Take(MAX_SKILL_NUM)
            .OrderBy(entry => entry.Skill.mSkillId);

        Array.Fill(mSkillParamArray, NoSkill);
        Array.Fill(mSkillLevelArray, 1);
        foreach ((int slot, (SkillParamData skill, int count)) in chosen.Index())
        {
            mSkillParamArray[slot] = skill;
            mSkillLevelArray[slot] = CalcSkillLevel(skill, count);
        }
    }
}
