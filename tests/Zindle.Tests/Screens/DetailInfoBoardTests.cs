/*
 * Checks the INFO sheet, which breaks the hero's statuses down into labelled lines. The tests
 * prepare a hero, open the sheet through the menu and read the labels and values from the board's
 * LIST_LINE. Veteran supplies a hero with a long sheet, and Lines and LineOf pick out the lines in
 * use. Entries in that list can be blank, so tests that count or walk through lines go through
 * Lines.
 */
namespace Zindle.Tests.Screens;

public class DetailInfoBoardTests
{
    [Fact]
    public void ABareHeroHasTheShortestSheetEvenAfterALongerOne()
    {
        using FieldHost host = Veteran(japanese: false).OpenEntry("INFO");
        DetailInfoBoard board = host.Field.MENU_PANEL.DETAIL_INFO_BOARD;
        // Makes sure the sheet starts out longer, or the later count of 37 would say nothing about
        // lines left over from it.
        Assert.True(Lines(board).Count > 37);
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            host.Hero.ChangeEquip(part, 0, 0);
        }

        // The equipment was changed directly on the hero, so the status values are recomputed
        // before the sheet is read again. Going by way of LOG then opens INFO afresh.
        host.Status.UpdateStatusValues();
        host.OpenEntry("LOG").OpenEntry("INFO");

        Assert.Equal(37, Lines(board).Count);
        Assert.Equal(325.5f, board.CONTENT_RECT.ContentHeight);
        Assert.Equal(LineOf(board, "ＲＵＢＹ").GameObject.Y, board.IMG_GEM[(int)GemId.ID.RUBY].GameObject.Y);
        Assert.Equal(("+99999", "+0"), (LineOf(board, "ＲＵＢＹ").BF_VALUE.Value, LineOf(board, "ＥＭＥＲＡＬＤ").BF_VALUE.Value));
    }

    [Fact]
    public void ThePartsOfEachStatusAddUpToIt()
    {
        using FieldHost host = Veteran(japanese: false).OpenEntry("INFO");
        var totals = new List<long>();
        long sum = 0;

        // A line without a value is a heading and brings the sum back to zero by adding its
        // negative. For a heading, +100, +50 and a TOTAL of 150, the sum runs 0, 100, 150 and
        // matches; adding the total makes it 300, which the next heading cancels. Lines above HP
        // belong to no status and are skipped.
        foreach (DetailInfoLine line in Lines(host.Field.MENU_PANEL.DETAIL_INFO_BOARD).SkipWhile(line => line.TXT_LABEL.Value != "ＨＰ"))
        {
            long value = line.BF_VALUE.Value.Length == 0 ? -sum : long.Parse(line.BF_VALUE.Value);
            if (line.TXT_LABEL.Value == "　ＴＯＴＡＬ")
            {
                Assert.Equal(sum, value);
                totals.Add(value);
            }

            sum += value;
        }

        // Holds the totals against the hero's own values, in order, so a status missing from the
        // sheet fails too.
        Assert.Equal(host.Status.mStatusValueArray, totals);
    }

    [Fact]
    public void OnlyWhatASkillAddsIsPutDownToSkills()
    {
        using FieldHost host = new FieldHost().SetHero(9).Wear(AccessoryId.ID.DASHSHOES, 40).Wear(MonsterId.ID.ACORN, 30).Start(1);
        // The shoes and the pet are worn so that their shares have to appear under their own
        // labels and not as further SKILL lines.
        DetailInfoBoard board = host.OpenEntry("INFO").Field.MENU_PANEL.DETAIL_INFO_BOARD;

        List<string> labels = Lines(board).ConvertAll(line => line.TXT_LABEL.Value);

        // The starting outfit's skills raise attack and defence, and nothing else.
        Assert.Equal(2, labels.Count(label => label == "　ＳＫＩＬＬ"));
        Assert.Contains("　ＯＲＮＡＭＥＮＴ", labels);
        Assert.Contains("　ＰＥＴ", labels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSheetScrollsToItsLastLineByDragAndWheel(bool japanese)
    {
        using FieldHost host = Veteran(japanese).OpenEntry("INFO");
        DetailInfoBoard board = host.Field.MENU_PANEL.DETAIL_INFO_BOARD;
        Rect view = board.CONTENT_RECT.SceneBounds;
        host.Snapshot("details-top");

        // The pointer moves 42 + 84 = 126 units upwards, and the sheet must follow it one to one.
        host.Drag(view.Center - new Vector2(0f, 42f), view.Center + new Vector2(0f, 84f));
        Assert.Equal(126f, board.CONTENT_RECT.Offset, 1f);
        host.Snapshot("details-middle");
        host.Wheel(view.Center, -100f);
        host.Snapshot("details-end");

        Assert.True(view.Contains(Lines(board)[^1].GameObject.ScenePosition));
    }

    /// <summary>
    /// Sets level, rubies and a full outfit before the field starts. The caller disposes of the
    /// host.
    /// </summary>
    private static FieldHost Veteran(bool japanese)
    {
        FieldHost host = new FieldHost(japanese).SetHero(GameConst.MAX_LEVEL);
        host.Player.mGemRuby = GameConst.MAX_GEM_NUM;
        Enum[] outfit =
            [WeaponId.ID.DEATHSCYTHE, ArmorId.ID.BLACKROBE, ShieldId.ID.BLACKSHIELD, AccessoryId.ID.SKULLRING, MonsterId.ID.BLADEHORSE];
        Array.ForEach(outfit, item => host.Wear(item, GameConst.MAX_LEVEL));
        return host.Start(1);
    }

    private static List<DetailInfoLine> Lines(DetailInfoBoard board) => board.LIST_LINE.FindAll(line => line.TXT_LABEL.Value.Length > 0);

    /// <summary>
    /// Trim also removes the full-width space that indents a label. Single throws if the label is
    /// missing or repeated, so this can't be used for TOTAL, which recurs under each status.
    /// </summary>
    private static DetailInfoLine LineOf(DetailInfoBoard board, string label) =>
        board.LIST_LINE.Single(line => line.TXT_LABEL.Value.Trim() == label);
}
