namespace Zindle.Screens;

/// <summary>How one kind of building looks inside.</summary>
/// <param name="ClerkPic">The clerk's picture at rest; the next one has his mouth open.</param>
/// <param name="Greeting">The king has none: he makes a speech.</param>
public sealed record RoomStyle(
    string Backdrop, int ClerkPic, float ClerkX, float FigureX, float BubbleX, float BubbleWidth, Caption Greeting)
{
    private const string SPRITE_BG_CASTLE = "CASTLE", SPRITE_BG_SHOP = "SHOP", SPRITE_BG_HOUSE = "HOUSE", SPRITE_BG_WARP = "WARP";

    public static readonly RoomStyle CASTLE = new(SPRITE_BG_CASTLE, 2, 62f, 0f, -10f, 132f, "");
    public static readonly RoomStyle SHOP = new(SPRITE_BG_SHOP, 8, 62f, 36f, 33f, 44f, new("ＷＥＬＣＯＭＥ", "いらっしゃい！"));
    public static readonly RoomStyle HOUSE = new(SPRITE_BG_HOUSE, 6, 62f, 0f, 18f, 76f, new("ＴＡＫＥ　Ａ　ＲＥＳＴ", "ゆっくりしていってね"));
    public static readonly RoomStyle WARP = new(SPRITE_BG_WARP, 4, 20f, -20f, 0f, 70f, new(" ． ． ． ． ． ． ． ．", "どこへワープしますか？"));

    public static readonly RoomStyle APOLOGY = new(
        SPRITE_BG_HOUSE, 10, 40f, -20f, 13f, 126f, new("ＴＨＡＮＫ　ＹＯＵ　ＦＯＲ　ＰＬＡＹＩＮＧ！", "こんなに遊んでくれて、ありがとうございます！"));

    public static RoomStyle Of(BuildingId.ID building) => building switch
    {
        BuildingId.ID.KINGS_CASTLE => CASTLE,
        BuildingId.ID.HOUSE => HOUSE,
        BuildingId.ID.WARP_POINT => WARP,
        BuildingId.ID.APOLOGY_HOUSE => APOLOGY,
        _ => SHOP,
    };
}
