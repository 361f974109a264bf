/*
 * Offers three links, each a button whose handler sounds and then opens its address through Visit,
 * while the board itself stays open.
 */
namespace Zindle.Screens;

/// <summary>Opens the maker's pages in the browser. A button whose address is not set is greyed out.</summary>
public sealed class PellawickBoard : MenuBoard
{
    private const float HEIGHT = 87f;

    public PellawickBoard(GameObject gameObject)
        : base(gameObject, new Caption("LINKS", "リンク"), HEIGHT)
    {
        TextStyle thanks = TextStyle.NORMAL.Centered;
        Kit.Label(gameObject, new("THANK YOU FOR PLAYING!", "遊んでくれてありがとう！"), 0f, 21f, thanks);
        AddLink(new("MORE GAMES", "作者のほかのゲーム"), 6f, GameConst.DEVELOPER_URL, BtnMoreGame);
        AddLink(new("NEWS FROM THE MAKER", "作者からのお知らせ"), -11f, GameConst.TWITTER_URL, BtnTwitter);
        AddLink(new("WRITE A REVIEW", "レビューを書く"), -28f, GameConst.APP_URL, BtnReview);
    }

    public void OpenPellawickBoard() => Open();

    public void ClosePellawickBoard() => Close(ObjActiveEffector.TYPE.SCALE_Y);

    public bool IsOpenPellawickBoard() => IsActiveInScene;

    public void BtnMoreGame() => Visit(GameConst.DEVELOPER_URL);

    public void BtnTwitter() => Visit(GameConst.TWITTER_URL);

    public void BtnReview() => Visit(GameConst.APP_URL);

    private static void Visit(string address)
    {
        Se.Ok();
        Link.Open(address);
    }

    /// <summary>
    /// The address reaches the button through Link.WebPage, while the page that opens is the one
    /// named in the clicked handler. Both have to use the same constant, or a button could be
    /// enabled for one address and open another.
    /// </summary>
    private void AddLink(Caption caption, float y, string address, Action clicked) =>
        Kit.LinkButton(GameObject, caption, 0f, y, new Vector2(104f, 14f), Link.WebPage(address), clicked);
}
