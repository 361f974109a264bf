/*
 * Visits the king: his paged speech, the gold he hands over, his scolding of a fallen hero and the
 * wardrobe in his castle. The prepare callback changes the save before RoomVisit loads the field,
 * and the king's words follow from those values. HearOut then pages through a speech to its end,
 * after which gold and life are checked.
 */
using static Zindle.Tests.Screens.RoomVisit;

namespace Zindle.Tests.Screens;

public class CastleTests
{
    [Fact]
    public void TheKingSpeaksPageByPageAndHisGoldIsKept()
    {
        using var visit = new RoomVisit(CASTLE, gold: 5, save => (save.Player.mRecordPosition, save.Player.mKingsGold) = (30, 120));
        Assert.True(visit.Room.IsTyping);
        // A press while the page is still being typed completes that page and does not turn it, so
        // HearOut below hears the same page first.
        visit.Click("YES");
        Assert.Equal("ＷＥＬＣＯＭＥ　ＢＡＣＫ！▼", visit.Room.TXT_MOB_SERIF.Value);

        Assert.Equal(
            [
                "ＷＥＬＣＯＭＥ　ＢＡＣＫ！▼", "ＧＲＥＥＴＩＮＧＳ　ＷＡＲＲＩＯＲ！▼", "ＢＲＡＶＥＬＹ　ＧＯ　ＦＯＲＴＨ！▼",
                "Ｉ'ＬＬ　ＧＩＶＥ　ＧＯＬＤ　ＴＯ　ＹＯＵ．▼", " 120Ｇ！　ＤＯ　ＹＯＵ　ＷＡＮＴ？",
            ],
            HearOut(visit));
        Assert.Equal("125G", visit.Room.BF_ROOM_GOLD.Font.Value);

        visit.Leave();
        visit.Continue();
        // 5 + 120 = 125, and the king's share is saved as 0, so the same gold is not handed out
        // twice.
        Assert.Equal((125, 0), (visit.Gold, visit.Player.mKingsGold));
    }

    [Fact]
    public void TheAllowanceStopsAtTheMostGoldThereCanBe()
    {
        using var visit = new RoomVisit(CASTLE, GameConst.MAX_GOLD_VALUE - 1, save => save.Player.mKingsGold = 9999);
        HearOut(visit);
        // One below the limit plus 9999 stops at the limit. The surplus is lost, as the king keeps
        // nothing back.
        Assert.Equal((GameConst.MAX_GOLD_VALUE, 0), (visit.Gold, visit.Player.mKingsGold));
    }

    [Theory]
    [InlineData("Mr.はちもじだ", "Mr．はちもじだよ死んでしまうとは情けない。▼")]
    [InlineData("きゅうもじのなまえ", "おお、勇者よ死んでしまうとは情けない。▼")]
    public void AFallenHeroIsScoldedToldTheNewsOnceAndHealed(string name, string scolding)
    {
        // The first name has eight characters and is spoken; the second has nine and gives way to
        // a general address. Life 0 is what makes the hero a fallen one.
        using var visit = new RoomVisit(CASTLE, japanese: true, prepare: save =>
        {
            (save.Player.mPlayerName, save.Player.mLifeLower) = (name, 0);
            Global.Instance.GetShareData().mKingsEmergencySerif = "大変じゃ。";
        });
        Assert.False(visit.Offers("REST"));
        Assert.Equal([scolding, "暇なんじゃろ？…まあよい、そんなことよりも▼", "大変じゃ。"], HearOut(visit));

        visit.Leave();
        Assert.Equal(visit.Status.GetMaxLife(), visit.Status.GetNowLife());
        visit.Click("ENTER");
        Assert.Equal("おお、なんとも暇そうな勇者よ！▼", visit.Listen());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPageOfTheKingFitsHisBubble(bool japanese)
    {
        using var visit = new RoomVisit(CASTLE, japanese: japanese, prepare: save => save.Player.mKingsGold = 20000);
        visit.Status.mLovelyFlg = true;
        HashSet<string> speeches = [];
        // Life 1 gives the ordinary speech and life 0 the scolding, once with the longest name the
        // king speaks and once with one too long for him.
        foreach ((int life, int nameLength) in new[] { (1, 12), (0, 8), (0, 12) })
        {
            visit.Status.SetLife(life);
            visit.Player.mPlayerName = new string('あ', nameLength);
            for (int record = 0; record <= FieldParamMaster.GetApologyDistance(); record++)
            {
                visit.Player.mRecordPosition = record;
                speeches.Add(KingsSpeech.Compose(visit.Status));
            }
        }

        // Range takes a start and a count, so the floors run from -10 to -1.
        foreach (int floor in Enumerable.Range(-10, 10))
        {
            Global.Instance.GetShareData().mKingsEmergencySerif = WorldManager.GetKingsEmergencySerif(floor);
            speeches.Add(KingsSpeech.Compose(visit.Status));
        }

        Text bubble = visit.Room.TXT_MOB_SERIF;
        Assert.All(speeches.SelectMany(speech => speech.Split(RoomBoard.PAGE_STOP)).Distinct(), page =>
        {
            bubble.Value = page;
            Assert.InRange(bubble.NaturalWidth, 1f, bubble.MaxWidth);
        });
    }

    [Theory]
    [InlineData(0, false, "")]
    [InlineData(21, false, "WEAPON,SHIELD,ARMOR")]
    [InlineData(0, true, "PET")]
    [InlineData(22, false, "WEAPON,SHIELD,ARMOR,ACCESSORY,PET,WEAR A SET,STORE A SET")]
    public void TheWardrobeOpensUpAsTheHeroTravels(int record, bool ownsPet, string buttons)
    {
        // A record of 22, the distance of ACCESSORY_SHOP, adds four buttons to those of 21. Owning
        // a pet brings the PET button even at record 0.
        using var visit = new RoomVisit(CASTLE, prepare: save =>
        {
            save.Player.mRecordPosition = record;
            save.Own(MonsterId.ID.SLIME, ownsPet ? 1 : 0);
        });
        IEnumerable<Button> shown = visit.Room.HOUSE_SERVICE_BOARD.GameObject.GetComponentsInChildren<Button>().Where(visit.CanReach);
        Assert.Equal(buttons, string.Join(',', shown.Select(button => button.GameObject.Name)));
    }

    private static List<string> HearOut(RoomVisit visit)
    {
        List<string> pages = [];
        // Listen has to come before the click, as YES would otherwise just finish the page. The
        // loop ends when a click on YES leaves no YES to press.
        while (visit.Offers("YES"))
        {
            pages.Add(visit.Listen());
            visit.Click("YES");
        }

        return pages;
    }
}
