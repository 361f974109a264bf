using System.Globalization;

namespace Zindle.Model;

/// <summary>One row of the skill table.</summary>
public sealed class SkillParamData(
    SkillId.ID id, SkillTypeId.ID type, string nameEng, string nameJpn,
    int needNum, int levelupInterval, int levelupValue, int maxLevel, string infoEng, string infoJpn)
{
    public readonly SkillId.ID mSkillId = id;
    public readonly SkillTypeId.ID mSkillType = type;
    public readonly string mNameEng = nameEng;
    public readonly string mNameJpn = nameJpn;

    /// <summary>How often the outfit must name the skill to make it active.</summary>
    public readonly int mNeedNum = needNum;

    /// <summary>Further occurrences per extra level; 0 keeps the level at 1.</summary>
    public readonly int mLevelupInterval = levelupInterval;

    /// <summary>The effect of one level.</summary>
    public readonly int mLevelupValue = levelupValue;

    public readonly int mMaxLevel = maxLevel;
    public readonly string mInfoEng = infoEng;
    public readonly string mInfoJpn = infoJpn;

    /// <summary>The skill's label at a level, such as "ATK +15%".</summary>
    public string CreateNameStr(bool eng, int level)
    {
        string name = eng ? mNameEng : mNameJpn;
        string stem = eng ? name + " " : name;
        string percent = eng ? "%" : "％";
        string value = (level * mLevelupValue).ToString(CultureInfo.InvariantCulture);
        return mSkillType switch
        {
            SkillTypeId.ID.ADD_VALUE => $"{stem}+{value}",
            SkillTypeId.ID.ADD_PERCENT => $"{stem}+{value}{percent}",
            SkillTypeId.ID.ADD_LEVEL => $"{stem}+Lv{value}",
            SkillTypeId.ID.PERCENT => $"{stem}({value}{percent})",
            SkillTypeId.ID.LEVEL => $"{stem}(Lv{value})",
            SkillTypeId.ID.SPECIAL => name,
            _ => "",
        };
    }
}
