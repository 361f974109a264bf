/*
 * Lays out the picture, the message, the file's path and the buttons in the constructor. Show is
 * the way in; it keeps no reference, because the base constructor hangs the dialog on the overlay
 * canvas. Closing goes through the base class, which calls OnClosed so that the picture loaded
 * here is given back.
 */
namespace Zindle.App;

/// <summary>Shows a screenshot and its text for the player to post wherever they like. Nothing is sent anywhere.</summary>
public sealed class ShareSheet : OverlayDialog
{
    /// <summary>
    /// Leaves 6 on either side of the 144 wide board.
    /// </summary>
    private const float TEXT_WIDTH = 132f;

    private static readonly Vector2 PICTURE_SIZE = new(72f, 108f);

    /// <summary>
    /// The text and the link joined by a space. With an empty link TrimEnd drops the space left
    /// over, and this one string is both shown and copied.
    /// </summary>
    private readonly string mMessage;
    private readonly SpriteSheet? mScreenshot;
    private readonly Label mHeading;

    private ShareSheet(string message, string? path)
        : base(nameof(ShareSheet), new Vector2(144f, 204f))
    {
        mMessage = message;
        mScreenshot = path is null ? null : SpriteSheet.FromPng(path);
        mHeading = Kit.Label(Board, new Caption("SHARE", "シェア"), 0f, 92f, TextStyle.LARGE.Centered);
        AddScreenshot(y: 29f);
        AddParagraph(message, -39f, TextStyle.NORMAL);
        Kit.Rule(Board, -TEXT_WIDTH / 2f, TEXT_WIDTH / 2f, -52f);
        if (mScreenshot is not null)
        {
            Kit.Label(Board, new Caption("THE PICTURE IS SAVED AS", "画像の保存先"), 0f, -58f, TextStyle.SMALL.Centered);
            AddParagraph(mScreenshot.File, -69f, TextStyle.SMALL);
        }

        Kit.Button(Board, new Caption("COPY TEXT", "文をコピー"), -34f, -89f, new Vector2(64f, 14f), BtnCopy);
        AddCloseButton(34f, -89f, 64f);
    }

    /// <param name="path">The screenshot's file, which may be missing; null if none was taken.</param>
    public static void Show(string text, string link, string? path) => _ = new ShareSheet($"{text} {link}".TrimEnd(), path);

    protected override void OnClosed()
    {
        if (mScreenshot is not null)
        {
            Runtime.Current.Release(mScreenshot);
        }
    }

    private void BtnCopy()
    {
        Se.Ok();
        Runtime.Current.Os.CopyToClipboard(mMessage);
        // The heading doubles as the receipt, and keeps these words until the dialog closes.
        mHeading.Value = new Caption("TEXT COPIED!", "コピーしました！").Current;
    }

    private void AddScreenshot(float y)
    {
        GameObject frame = Board.AddChild("Screenshot", 0f, y);
        Kit.Patch(frame, "LINE", Theme.FONT, PICTURE_SIZE + new Vector2(3f));
        if (mScreenshot is null)
        {
            Kit.Label(frame, new Caption("NO PICTURE", "画像なし"), 0f, 0f, TextStyle.NORMAL.Centered);
        }
        else
        {
            // Setting the size fits a screenshot of whatever resolution into the same frame.
            Kit.Picture(frame, mScreenshot[0], 0f, 0f).Size = PICTURE_SIZE;
        }
    }

    private void AddParagraph(string text, float y, TextStyle style) =>
        Kit.Text(Board, text, 0f, y, style.Centered.Within(TEXT_WIDTH)).Wraps = true;
}
