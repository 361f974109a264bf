namespace Zindle.Screens;

/// <summary>Puts together what the king says: a greeting, his news, and the offer of an allowance. "▼." ends a page.</summary>
public static class KingsSpeech
{
    /// <summary>A longer name would not fit on the page that scolds a fallen hero.</summary>
    private const int MAX_SCOLDED_NAME_LENGTH = 8;

    /// <summary>Uses up the emergency line, if there is one.</summary>
    public static string Compose(HeroStatusData heroSt)
    {
        PlayerSaveData player = Global.Instance.GetPlayerSD();
        return Greet(player, heroSt.IsLive()).Current + TakeNews(player) + Offer(player.mKingsGold, heroSt.mLovelyFlg).Current;
    }

    private static Caption Greet(PlayerSaveData player, bool alive)
    {
        // A full stop in the name would turn the page.
        string name = player.mPlayerName.Replace(RoomBoard.PAGE_STOP, '．');
        if (!alive)
        {
            return new Caption(
                "ＧＡＭＥ　ＯＶＥＲ！　ＢＵＴ　ＤＯ！▼.ＮＯＴ　ＬＯＳＥ　ＨＥＡＲＴ！！▼.",
                (name.Length <= MAX_SCOLDED_NAME_LENGTH ? name : "おお、勇者") + "よ死んでしまうとは情けない。▼.暇なんじゃろ？…まあよい、そんなことよりも▼.");
        }

        return player.mRecordPosition > 0 ? new Caption("ＷＥＬＣＯＭＥ　ＢＡＣＫ！▼.", name + "よ、よくぞ戻った！▼.") : "";
    }

    private static string TakeNews(PlayerSaveData player)
    {
        ShareData share = Global.Instance.GetShareData();
        string emergency = share.mKingsEmergencySerif;
        share.mKingsEmergencySerif = "";
        return emergency.Length > 0 ? emergency : KingsSerifMaster.GetSerif(Global.Instance.IsEnglish(), player.mRecordPosition);
    }

    private static Caption Offer(int gold, bool lovely) => gold <= 0 ? "" : new Caption(
        $"▼.Ｉ'ＬＬ　ＧＩＶＥ　ＧＯＬＤ　ＴＯ　ＹＯＵ．▼. {gold}Ｇ！　ＤＯ　ＹＯＵ　ＷＡＮＴ？",
        $"▼.そうじゃ、{(lovely ? "可愛い" : "")}おぬしにお小遣いをやろう。▼.{gold}Ｇじゃ。欲しいか？");
}
