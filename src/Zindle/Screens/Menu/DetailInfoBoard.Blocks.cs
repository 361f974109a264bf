/*
 * Lists, for each status, the sources that WriteBlock turns into lines. Only the labels and ids
 * are held here; the values are read from the hero when the sheet is written.
 */
namespace Zindle.Screens;

// What each status is made of, in the order of the sheet.
public sealed partial class DetailInfoBoard
{
    /// <summary>
    /// Shared by ATK and INT. WriteBlock asks for the part's value in the block's own status, so
    /// the same entry can yield different numbers.
    /// </summary>
    private static readonly (EquipPartId.ID, Caption)[] WEAPON = [(EquipPartId.ID.WEAPON, new("　ＷＥＡＰＯＮ", "　武器性能"))];

    private static readonly (EquipPartId.ID, Caption)[] ARMOR_AND_SHIELD =
        [(EquipPartId.ID.ARMOR, new("　ＡＲＭＯＲ", "　防具性能")), (EquipPartId.ID.SHIELD, new("　ＳＨＩＥＬＤ", "　盾性能"))];

    /// <summary>
    /// The multipliers in the labels are plain text. The sums use LIFE_PER_VIT and
    /// ST_PT_GROWTH_VALUE, so a change to either constant needs the labels changed as well.
    /// </summary>
    private static readonly Block[] BLOCKS =
    [
        new(StatusId.ID.HP, new("ＨＰ", "最大ＨＰ"), StPointId.ID.VIT, new("　ＶＩＴ×５０", "　体力×５０"),
            [], null),
        new(StatusId.ID.ATK, new("ＡＴＴＡＣＫ", "物理攻撃力"), StPointId.ID.POW, new("　ＰＯＷ×１０", "　腕力×１０"),
            WEAPON, (GemId.ID.RUBY, new("　ＲＵＢＹ", "　ルビー所持数"))),
        new(StatusId.ID.DEF, new("ＤＥＦＥＮＳＥ", "物理防御力"), StPointId.ID.VIT, new("　ＶＩＴ×１０", "　体力×１０"),
            ARMOR_AND_SHIELD, (GemId.ID.DIAMOND, new("　ＤＩＡＭＯＮＤ", "　ダイアモンド所持数"))),
        new(StatusId.ID.INT, new("ＩＮＴＥＬＬＩＧＥＮＣＥ", "属性攻撃力"), StPointId.ID.INT, new("　ＩＮＴ×１０", "　知力×１０"),
            WEAPON, (GemId.ID.AMETHYST, new("　ＡＭＥＴＨＹＳＴ", "　アメジスト所持数"))),
        new(StatusId.ID.MEN, new("ＭＥＮＴＡＬ", "属性防御力"), StPointId.ID.INT, new("　ＩＮＴ×１０", "　知力×１０"),
            ARMOR_AND_SHIELD, (GemId.ID.EMERALD, new("　ＥＭＥＲＡＬＤ", "　エメラルド所持数"))),
        new(StatusId.ID.SPD, new("ＳＰＥＥＤ", "速さ"), StPointId.ID.SPD, new("　ＳＰＤ×１０", "　敏捷×１０"),
            [], (GemId.ID.AQUAMARINE, new("　ＡＱＵＡＭＡＲＩＮＥ", "　アクアマリン所持数"))),
        new(StatusId.ID.LUK, new("ＬＵＣＫＹ", "運気"), StPointId.ID.LUK, new("　ＬＵＫ×１０", "　幸運×１０"),
            [], (GemId.ID.ROSEQUARTZ, new("　ＲＯＳＥＱＵＡＲＴＺ", "　ローズクォーツ所持数"))),
    ];

    /// <summary>
    /// Gear may be empty and Gem null, and then no such line is written.
    /// </summary>
    private sealed record Block(
        StatusId.ID Status, Caption Heading, StPointId.ID Point, Caption BaseLabel,
        (EquipPartId.ID Part, Caption Label)[] Gear, (GemId.ID Id, Caption Label)? Gem);
}
