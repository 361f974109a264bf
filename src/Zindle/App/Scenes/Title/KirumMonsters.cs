/*
 * Overwrites rows of the monster master with another size, picture and Japanese name, one call for
 * each monster. The title runs it when its credit button has been pressed often enough. Nothing
 * here keeps the old values, so there is no way back from within this class. Each call names a
 * different monster and writes fixed values, so the order of the calls does not matter and a
 * second run changes nothing.
 */
using static Zindle.Model.MonsterId.ID;

namespace Zindle.App;

/// <summary>The title's secret: until the app ends, these monsters are crayon drawings with Japanese names of their own.</summary>
public static class KirumMonsters
{
    public static void SetKirumMonsters()
    {
        // The picture number is written out and not counted from the position in the list, so a
        // line can be moved without changing its drawing. A monster with no line here keeps its
        // row as it was.
        Change2Kirum(RAT, 0, "ポロント");
        Change2Kirum(ACORN, 2, "コオロギマン");
        Change2Kirum(MINICAT, 3, "フラフラトン");
        Change2Kirum(DOGGY, 5, "ＬＯＶＥ");
        Change2Kirum(EARSLIME, 6, "ラック");
        Change2Kirum(GOBLIN, 7, "ハックリ");
        Change2Kirum(GOBLINMAGE, 9, "イモムシちゃん");
        Change2Kirum(GOBLINFIGHTER, 10, "くくり");
        Change2Kirum(BERSERKER, 11, "１つめコゾウ");
        Change2Kirum(ROADRUNNER, 12, "みずいろみずばんでー");
        Change2Kirum(BALLRABBIT, 13, "えんぴつアード");
        Change2Kirum(NEEDLEBUG, 14, "しゅきしゅきキューリ");
        Change2Kirum(HARPY, 16, "シュリック");
        Change2Kirum(MINIBEAR, 17, "とうめいにんげんかお");
        Change2Kirum(BEASTMAM, 18, "イチラーイチゴ");
        Change2Kirum(SLIME, 23, "ムシイームシイーミツバチ");
        Change2Kirum(GOBLINKNIGHT, 24, "オラコウリ");
        Change2Kirum(WEEDY, 25, "ドラゴンオーザー");
        Change2Kirum(RABBY, 26, "アオアオむし");
        Change2Kirum(EYEBALL, 27, "オーリガーミ");
        Change2Kirum(BAT, 28, "オリガミ");
        Change2Kirum(GRASSY, 29, "スタンプゴンダー");
        Change2Kirum(MUDSLIME, 30, "プリンブリン");
        Change2Kirum(FLAME, 31, "マアマアクーマ");
        Change2Kirum(LONGBEAR, 32, "スミスミスーミ");
        Change2Kirum(KNUCKLEBEAR, 33, "マリマリヒョウキーキー");
        Change2Kirum(SWORDBEAST, 34, "ジュックセブン");
        Change2Kirum(BEAST, 35, "６つめこぞう");
        Change2Kirum(BANDIT, 36, "１０つめこぞう");
        Change2Kirum(KILLERBEE, 37, "ブラックブルーモンスター");
        Change2Kirum(SPIDER, 38, "ドッスンいんせき");
        Change2Kirum(BIGSLUG, 39, "ドンキーカマキリ");
        Change2Kirum(MANTIS, 40, "タマゴッチ２００");
        Change2Kirum(BUG, 41, "チクチクイエロー");
        Change2Kirum(FLYEYE, 42, "アマガエル");
        Change2Kirum(GREENSLIME, 43, "チョウチンおばけ");
        Change2Kirum(MOMONGA, 44, "カラカサおばけ");
        Change2Kirum(BITEGRASS, 45, "グースリー");
        Change2Kirum(DRAKE, 46, "ウォータースリップガニ");
        Change2Kirum(APPLEEYE, 47, "クサクサレーシップ");
        Change2Kirum(MUSH, 48, "ヒボーボー");
        Change2Kirum(MANDRAGORA, 49, "ヘビヘビ");
        Change2Kirum(EVILPLATE, 50, "ケンヤードゲン");
        Change2Kirum(POISONMUSH, 51, "ホネホネガイコツ");
        Change2Kirum(SQUIRREL, 52, "サ・サ・サ・サンカク");
        Change2Kirum(ROCK, 53, "キラストキ");
        Change2Kirum(SLEEPYBEAR, 54, "イシイシバ");
        Change2Kirum(SUMODUCK, 55, "コンニャンコンニャク");
        Change2Kirum(MONKY, 56, "タイヨウセイ");
        Change2Kirum(BITEDOG, 4, "オニオヒメサマ");
        Change2Kirum(GOBLINKING, 15, "すみにゅるにゅるたこ");
        Change2Kirum(OSTRICH, 20, "おりがーみ");
        Change2Kirum(BEASTKING, 21, "３つめコゾウ");
        Change2Kirum(CHAMELEON, 8, "ドドンガ");
        Change2Kirum(MANEATER, 22, "オラゴン");
        Change2Kirum(KINGMUSH, 1, "アブミドリ");
        Change2Kirum(GORILLA, 17, "ツエや");
    }

    /// <summary>
    /// Edits the row that the master hands out, in place. RAT, for example, ends with size
    /// KIRUM_16, picture 0, no flying and the name ポロント.
    /// </summary>
    private static void Change2Kirum(MonsterId.ID id, int picNo, string name)
    {
        MonsterParamData row = MonsterParamMaster.GetParam(id);
        // Size and picture number are replaced together, since the new numbers are meant for this
        // size.
        row.mSizeId = MonsterSizeId.ID.KIRUM_16;
        row.mPicNo = picNo;
        row.mFlyFlg = false;
        // Just the Japanese name is replaced; an English name is not touched here.
        row.mNameJpn = name;
    }
}
