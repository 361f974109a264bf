namespace Zindle.Model;

/// <summary>The seven derived stats. INT is elemental attack, MEN elemental defence; NUM also stands for "no stat".</summary>
public static class StatusId
{
    public enum ID
    {
        HP,
        ATK,
        DEF,
        INT,
        MEN,
        SPD,
        LUK,
        NUM,
    }

    public static int GetSize() => (int)ID.NUM;

    public static string GetName(ID id, bool eng) => id switch
    {
        ID.HP => eng ? "HP" : "ＨＰ",
        ID.ATK => eng ? "ATK" : "物攻",
        ID.DEF => eng ? "DEF" : "物防",
        ID.INT => eng ? "INT" : "属攻",
        ID.MEN => eng ? "MEN" : "属防",
        ID.SPD => eng ? "SPD" : "速さ",
        ID.LUK => eng ? "LUK" : "運気",
        _ => "",
    };
}
