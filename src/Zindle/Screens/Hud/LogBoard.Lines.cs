/*
 * Words the log's messages in the current language and passes them to AddLine, which puts the time
 * before them and reuses the oldest line of the pool. InitLogBoard must have filled that pool
 * first, since AddLine divides by its size. A line keeps the language in which it was printed.
 */
namespace Zindle.Screens;

// What the log says.
public sealed partial class LogBoard
{
    private static bool IsEnglish => Global.Instance.IsEnglish();

    public void PrintGameStart() => AddLine(IsEnglish ? "Game start." : "暇つぶしスタート！");

    public void PrintTakeGem(GemId.ID gem)
    {
        string name = GemId.GetNameAndInfo(gem, IsEnglish);
        AddLine(IsEnglish ? $"You got {name}" : $"{name}を手に入れた");
    }

    /// <summary>The line begins with a wide blank, for the part's icon.</summary>
    public void PrintGetEquip(string equipName, int level, EquipPartId.ID part, bool newFlg, string fromMns)
    {
        // A pet's line names no source, so fromMns matters only for the other parts.
        Caption line = part == EquipPartId.ID.PET
            ? new($"　{equipName} Lv{level} becomes a pet", $"　{equipName}Lv{level}がペットになった")
            : new($"　{equipName} Lv{level} from {fromMns}", $"　{fromMns}が{equipName}Lv{level}をドロップ");
        AddLine(line.Current, part);
    }

    public void PrintGetGoldByGoldSlime(int gold) =>
        AddLine(IsEnglish ? $"You got {gold}G with GOLD SLIME !!" : $"ゴールドスライムから{gold}G取得した！");

    public void PrintSkillActivate(SkillId.ID id)
    {
        SkillParamData skill = SkillParamMaster.GetParam(id);
        AddLine(IsEnglish ? $"Skill<{skill.mNameEng}> has been activated" : $"スキル「{skill.mNameJpn}」が発動");
    }

    public void PrintGameOver(int distance, MonsterId.ID mnsId)
    {
        MonsterParamData monster = MonsterParamMaster.GetParam(mnsId);
        // ZERO stands for a defeat with no monster to name. The English texts end in a blank to
        // part them from the distance: "Lost to Slime. (12km)".
        Caption defeat = mnsId == MonsterId.ID.ZERO
            ? new("Game over. ", "やられた…。")
            : new($"Lost to {monster.mNameEng}. ", $"{monster.mNameJpn}にやられた…。");
        AddLine(distance > 0 ? $"{defeat.Current}({distance}km)" : defeat.Current);
    }

    public void PrintTakeDamage(long value) => AddLine(IsEnglish ? $"It received a {value} damage" : $"{value}のダメージを受けた");

    public void PrintLevelup(int newLevel) => AddLine(IsEnglish ? $"Level up! (Lv{newLevel})" : $"レベルアップ！(Lv{newLevel})");

    public void PrintFreeMsg(string str) => AddLine(str);
}
