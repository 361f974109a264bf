/*
 * Builds a page for each house ad up front, then swaps the active one whenever a countdown runs
 * out. The constructor leaves the strip hidden; Load, Show and Hide only switch the whole object,
 * since the pages need no fetching.
 */
using Zindle.Engine.Platform;

namespace Zindle.App;

/// <summary>The strip at the bottom of the screen, which shows the house ads in turn.</summary>
public sealed class AdBanner : Component, IBannerView
{
    public const float HEIGHT = 20f;

    private const float PAGE_TIME = 20f;

    private static readonly Vector2 SIZE = new(Screen.WIDTH, HEIGHT);

    private readonly GameObject[] mPages;
    private readonly SwitchLocalizationObj[] mWords;
    private int mPage;
    private float mPageCount = PAGE_TIME;

    public AdBanner(GameObject gameObject)
        : base(gameObject)
    {
        // Sets the strip's middle half its height above the bottom edge: on a screen 200 high, y
        // is -90 and the strip spans -100 to -80.
        gameObject.Y = (HEIGHT - Screen.HEIGHT) / 2f;
        Kit.Blocker(gameObject, SIZE);
        mPages = [.. HouseAd.ALL.Select(BuildPage)];
        mPages[mPage].SetActive(true);
        Kit.Label(gameObject, HouseAd.MARK, 78f, 5.5f, TextStyle.SMALL.Right.OverScenery);
        // Gathered only now, when the pages and the mark have been added.
        mWords = [.. gameObject.GetComponentsInChildren<SwitchLocalizationObj>()];
        Hide();
    }

    public void Load() => Show();

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    protected override void Update(float deltaTime)
    {
        if (Countdown.Repeat(ref mPageCount, deltaTime, PAGE_TIME))
        {
            mPages[mPage].SetActive(false);
            // One page is active at a time; after the last of five, (4 + 1) % 5 returns to the
            // first.
            mPage = (mPage + 1) % mPages.Length;
            mPages[mPage].SetActive(true);
        }

        // The banner outlives the scenes in which the language changes.
        foreach (SwitchLocalizationObj words in mWords)
        {
            words.Refresh();
        }
    }

    private GameObject BuildPage(HouseAd ad)
    {
        GameObject page = GameObject.AddChild(ad.Shop.English);
        page.SetActive(false);
        _ = new Image(page) { Size = SIZE, Color = Color.Lerp(ad.Tint, Color.Black, 0.35f) };
        _ = new Image(page.AddChild("Window", -51f)) { Size = new(58f, HEIGHT), Color = ad.Tint };
        // The wares stand at x -68, -51 and -34, inside the window's -80 to -22, before the part's
        // centering shift.
        ad.AddWares(page, -51f, 0f, step: 17f, scale: 0.75f);
        ad.AddWords(page, -16f, 3.5f, step: 7.5f, TextStyle.BOLD, TextStyle.SMALL);
        return page;
    }
}
