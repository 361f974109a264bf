/*
 * Lays out one house ad on a dialog board and reports its closing through the constructor's
 * callback, with which HouseInterstitial raises Closed.
 */
namespace Zindle.App;

/// <summary>A house ad as a poster, which stays until it is closed.</summary>
public sealed class AdCard : OverlayDialog
{
    private readonly Action mClosed;

    public AdCard(HouseAd ad, Action closed)
        : base(nameof(AdCard), new Vector2(144f, 150f))
    {
        mClosed = closed;
        Kit.Label(Board, HouseAd.MARK, -66f, 68f, TextStyle.SMALL);
        // The poster spans y -51 to 63 and the window -29 to 27, leaving a band above for the
        // words at 50 and 38, and one below for the footer at -40.
        _ = new Image(Board.AddChild("Poster", 0f, 6f)) { Size = new(132f, 114f), Color = Color.Lerp(ad.Tint, Color.Black, 0.35f) };
        _ = new Image(Board.AddChild("Window", 0f, -1f)) { Size = new(132f, 56f), Color = ad.Tint };
        ad.AddWords(Board, 0f, 50f, step: 12f, TextStyle.LARGE.Centered, TextStyle.NORMAL.Centered);
        ad.AddWares(Board, 0f, -1f, step: 41f, scale: 2f);
        var footer = new Caption("OPEN ALL HOURS ALONG THE ROAD", "かいどうぞいで　えいぎょうちゅう");
        Kit.Label(Board, footer, 0f, -40f, TextStyle.NORMAL.Centered.OverScenery);
        AddCloseButton(0f, -62.5f, 56f);
    }

    protected override void OnClosed() => mClosed();
}
