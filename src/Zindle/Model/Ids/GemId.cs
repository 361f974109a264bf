/*
 * Numbers the gem kinds, picks one at random and labels them in English or Japanese.
 */
namespace Zindle.Model;

/// <summary>What a defeated monster scatters: six gems that each raise a stat, and money.</summary>
public static class GemId
{
    /// <summary>
    /// Monster rows store a drop as one of these numbers in a single digit, so reordering the
    /// members would change what monsters drop.
    /// </summary>
    public enum ID
    {
        RUBY,
        DIAMOND,
        AMETHYST,
        EMERALD,
        AQUAMARINE,
        ROSEQUARTZ,
        GOLD,
        NUM,
    }

    public static ID GetRandomGem() => (ID)RandomManager.Instance.GetIntRand(0, (int)ID.NUM);

    /// <summary>
    /// An id outside the list, NUM included, gives an empty text.
    /// </summary>
    public static string GetNameAndInfo(ID id, bool eng) => id switch
    {
        ID.RUBY => eng ? "RUBY(ATK+1)" : "ルビー（物攻+1）",
        ID.DIAMOND => eng ? "DIAMOND(DEF+1)" : "ダイアモンド（物防+1）",
        ID.AMETHYST => eng ? "AMETHYST(INT+1)" : "アメジスト（属攻+1）",
        ID.EMERALD => eng ? "EMERALD(MEN+1)" : "エメラルド（属防+1）",
        ID.AQUAMARINE => eng ? "AQUAMARINE(SPD+1)" : "アクアマリン（速さ+1）",
        ID.ROSEQUARTZ => eng ? "ROSEQUARTZ(LUK+1)" : "ローズクォーツ（運気+1）",
        ID.GOLD => eng ? "GOLD" : "ゴールド",
        _ => "",
    };
}
