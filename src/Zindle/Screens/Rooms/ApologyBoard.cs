/*
 * Builds the message in both languages at one spot and shows one of them at each opening. The
 * button sends the player to the same address that it was built with as a link.
 */
namespace Zindle.Screens;

/// <summary>The maker's note at the end of the designed road, with a button to the game's store page.</summary>
public sealed class ApologyBoard : Component
{
    private const float MESSAGE_Y = -103f;

    private const string MESSAGE_ENG =
        "Sorry! This is as far as I have built the road.\n" +
        "From here on it makes itself up, and it only gets harder.\n" +
        "They say something stirs to the left of the castle, too.\n" +
        "If you had fun, a review would make my day!";

    private const string MESSAGE_JPN =
        "ごめんなさい！作り込んだ道はここまでです。\n" +
        "この先は、どんどん手強くなる道が延々と続きます。\n" +
        "お城の左の方でも、何かが起きているようです。\n" +
        "楽しんでもらえたなら、レビューをもらえると嬉しいです！";

    public readonly Text TXT_MSG_ENG;
    public readonly Text TXT_MSG_JPN;

    public ApologyBoard(GameObject gameObject)
        : base(gameObject)
    {
        TXT_MSG_ENG = AddMessage(MESSAGE_ENG);
        TXT_MSG_JPN = AddMessage(MESSAGE_JPN);
        Kit.LinkButton(
            gameObject, new("WRITE A REVIEW", "レビューを書く"), 0f, RoomKit.FOOTER_Y, RoomKit.ColumnSize(2), Link.WebPage(GameConst.APP_URL), BtnReview);
    }

    public void OpenApologyBoard()
    {
        // The two texts lie on top of each other, so just one may be active. Both lines test the
        // same setting, one negated, and do so at each opening, so a change of language shows on
        // the next visit.
        TXT_MSG_ENG.SetActive(Global.Instance.IsEnglish());
        TXT_MSG_JPN.SetActive(!Global.Instance.IsEnglish());
        SetActive(true);
    }

    public void CloseApologyBoard() => SetActive(false);

    public void BtnReview()
    {
        Se.Ok();
        Link.Open(GameConst.APP_URL);
    }

    private Text AddMessage(string message)
    {
        // Centred on x 0 and twice EDGE_X wide, so a line may reach EDGE_X on either side.
        Text text = Kit.Text(GameObject, message, 0f, MESSAGE_Y, TextStyle.NORMAL.Centered.Within(2f * RoomKit.EDGE_X));
        text.LineSpacing = 2f;
        return text;
    }
}
