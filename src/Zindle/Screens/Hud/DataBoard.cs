/*
 * Writes the hero's figures into the readouts that the constructor built. Callers push values in:
 * a change shows only after the matching Update method has been called. A change of equipment
 * touches status, equipment and skills, so one method refreshes those three together, while level,
 * distances, time and the rest are written one by one.
 */
namespace Zindle.Screens;

/// <summary>The hero's record under the field. It keeps no state: each readout shows what was last written to it.</summary>
public sealed partial class DataBoard : Component
{
    public void InitDataBoard() => SwitchLocalizationObj.RefreshAll(GameObject);

    public void UpdateLevelBoard(HeroStatusData heroSt)
    {
        BSF_LEVEL.UpdateString($"Lv{heroSt.mLevel}");
        // The 2 counts the letters "Lv": level 42 has 2 digits and needs a plate for 4.
        FitLevelBack(MyCalcUtil.CalcDigit(heroSt.mLevel) + 2);
        for (StPointId.ID id = 0; id < StPointId.ID.NUM; id++)
        {
            BSF_POINTS[(int)id].UpdateString($"{heroSt.GetStPt(id)}");
        }
    }

    public void UpdateStatusBoard(HeroStatusData heroSt)
    {
        for (int i = 0; i < BSF_STATUS_VALUES.Length; i++)
        {
            BSF_STATUS_VALUES[i].UpdateString(MyLongUtil.Long2Str(heroSt.GetStatusValue(StatusId.ID.ATK + i)));
        }

        for (int i = 0; i < BSF_ELEMENT_VALUES.Length; i++)
        {
            BSF_ELEMENT_VALUES[i].UpdateString($"{heroSt.GetElementalValue(ElementalId.ID.FIRE + i)}");
        }
    }

    public void UpdateEquipBoard(HeroStatusData heroSt)
    {
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            IEquipParam item = heroSt.GetEquipParam(part);
            (Label name, BitmapFont level) = BSF_EQUIPS[(int)part];
            name.Value = item.GetShownName();
            level.UpdateString($"Lv{heroSt.GetEquipLevel(part)}");
            // The level text is written even for an empty part and then hidden, so the next real
            // item only has to switch it on again.
            level.SetActive(!item.IsNothing());
        }
    }

    public void UpdateSkillBoard(HeroStatusData heroSt)
    {
        for (int slot = 0; slot < BSF_SKILLS.Length; slot++)
        {
            BSF_SKILLS[slot].Value = heroSt.GetSkillParam(slot).CreateNameStr(Global.Instance.IsEnglish(), heroSt.GetSkillLevel(slot));
        }
    }

    public void UpdateHeroStatusBoardsByEquipChange(HeroStatusData heroSt)
    {
        UpdateStatusBoard(heroSt);
        UpdateEquipBoard(heroSt);
        UpdateSkillBoard(heroSt);
    }

    public void UpdatePlayerName(string name) => TXT_PLAYER_NAME.Value = name;

    public void UpdatePlayTime(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        // Formatted on the stack, so no string is made for each update. MAX_LENGTH must hold the
        // longest time, as a text that does not fit leaves length at 0 and the readout blank.
        Span<char> text = stackalloc char[Readout.MAX_LENGTH];
        // "hh" holds only the hours within a day, so days need their own field: 3661 seconds show
        // 01:01:01, and 90061 show 1:01:01:01.
        time.TryFormat(text, out int length, time.Days > 0 ? @"d\:hh\:mm\:ss" : @"hh\:mm\:ss");
        BSF_PLAY_TIME.UpdateString(text[..length]);
    }

    public void UpdateTotalKillNum(int killNum) => BSF_KILL_NUM.UpdateString($"{killNum}");

    public void UpdateRecordDistance(int distance) => BSF_RECORD_DISTANCE.UpdateString($"{distance}KM");

    public void UpdateTotalDistance(int distance) => BSF_SUM_DISTANCE.UpdateString($"{distance}KM");

    /// <param name="ratio">The share of all items ever owned, 0 to 1.</param>
    public void UpdateLibrary(float ratio)
    {
        // Cut off, not rounded: 0.1239 shows 12.3%, and 0.9999 shows 99.9% and not a full library.
        // The bar uses the uncut ratio.
        int perMille = (int)(ratio * 1000f);
        BSF_LIBRARY.UpdateString($"{perMille / 10}.{perMille % 10}%");
        IMG_LIBRARY_BAR.GameObject.SetLocalScaleX(ratio);
    }

    public void UpdateNextExp(int exp) => BSF_NEXT_LEVEL.UpdateString($"{exp}EXP");
}
