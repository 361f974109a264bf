/*
 * Checks what lies over the title, namely reward clips, the banner, ad cards and the share sheet,
 * and what the title beneath does meanwhile. ShowClip writes both callbacks of a reward clip into
 * mReports, so a test reads there which of them came, how often and in what order. The ad managers
 * are reached through their static Instance, while the host supplies the frames, the clicks and
 * the device.
 */
using Zindle.Engine.Platform;

namespace Zindle.Tests.App;

/// <summary>The ads and the share sheet, over the title, which would quit if it saw Back.</summary>
public sealed class OverlayTests : IDisposable
{
    private readonly TestHost mHost = new();
    private readonly List<string> mReports = [];

    private static VideoAdsManager Videos => VideoAdsManager.Instance;

    private static BannerAdsManager Banners => BannerAdsManager.Instance;

    public void Dispose() => mHost.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClipWatchedToTheEndPaysOnceWhileTheGameStandsStill(bool japanese)
    {
        mHost.Os.IsJapanese = japanese;
        mHost.StartToTitle();
        GameObject ground = mHost.Find<TitleSceneManager>().IMG_GROUND.GameObject;
        float groundX = ground.X;
        ShowClip();
        // The run stops a second before the clip's end, and the 1.1 s below cross it by a tenth.
        // The ground, which otherwise moves by itself, has to stay in its place meanwhile.
        mHost.Run(AdClip.LENGTH - 1f);
        Assert.Empty(mReports);
        Assert.Equal(groundX, ground.X);
        Assert.Equal("CLOSE", mHost.ReachableButtons().Single().GameObject.Name);
        mHost.Snapshot("ad-clip");

        mHost.Run(1.1f);
        // A second report of completion for the clip already paid must add no second reward.
        Videos.OnVideoAdsShowComplete(GameConst.VIDEO_ADS_REWARD_ID, VideoAdCompletion.Completed);
        Assert.Equal(["reward True", "ended"], mReports);
        Assert.False(mHost.Runtime.IsSceneSuspended);
        Assert.True(Videos.IsRewardLoaded());
    }

    [Fact]
    public void AClipLeftEarlyEndsWithoutItsReward()
    {
        mHost.StartToTitle();
        ShowClip();
        mHost.Click("CLOSE");
        ShowClip();
        mHost.Back();
        // Longer than a whole clip, so a late reward from either closed clip would show in
        // mReports.
        mHost.Run(AdClip.LENGTH + 1f);

        Assert.Equal(["ended", "ended"], mReports);
        Assert.False(mHost.Runtime.IsQuitting || mHost.Runtime.IsSceneSuspended);
    }

    [Fact]
    public void WithNoClipLoadedShowingOnlyLoadsOne()
    {
        // Neither an unknown id nor null may count as a loaded clip, so the ShowClip that follows
        // has none to show and only asks for one.
        Videos.OnVideoAdsAdLoaded("Elsewhere");
        Videos.OnVideoAdsAdLoaded(null);
        ShowClip();
        mHost.Run(AdClip.LENGTH + 1f);

        Assert.Empty(mReports);
        Assert.True(Videos.IsRewardLoaded());
        Assert.False(Videos.IsInterstitialLoad());
    }

    [Fact]
    public void ThereIsOneBannerAndItChangesItsAd()
    {
        Banners.ShowBanner();
        Assert.Empty(mHost.ShownTexts());
        Banners.LoadBanner(isAdaptive: true);
        // A second load must not put up a second banner: Single fails if PET SHOP is shown twice.
        Banners.LoadBanner(isAdaptive: true);
        mHost.Frame();
        Assert.Single(mHost.ShownTexts(), "PET SHOP");

        mHost.Run(21f);
        Assert.Contains("WEAPON SHOP", mHost.ShownTexts());
        Assert.DoesNotContain("PET SHOP", mHost.ShownTexts());
        Banners.HideBanner();
        Assert.Empty(mHost.ShownTexts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachLoadGivesOneCard(bool japanese)
    {
        mHost.Os.IsJapanese = japanese;
        mHost.StartToTitle();
        foreach (HouseAd ad in HouseAd.ALL)
        {
            // Each card needs its own load, as the one shown in the last round is used up. The
            // cards come in the order of HouseAd.ALL.
            Assert.False(Banners.ShowInterstitial() || Banners.IsLoadedInterstitial());
            Banners.LoadInterstitial();
            Assert.True(Banners.ShowInterstitial());
            mHost.Run(1f);
            Assert.Contains(ad.Slogan.Current, mHost.ShownTexts());
            Assert.True(mHost.Runtime.IsSceneSuspended);
            mHost.Snapshot($"ad-card-{ad.Part}");
            mHost.Click("CLOSE");
            Assert.False(mHost.Runtime.IsSceneSuspended);
        }
    }

    [Theory]
    [InlineData(false, true, "https://example.org/z", "PlayTime[1h2m] #Zindle (DL) https://example.org/z")]
    [InlineData(true, false, "", "PlayTime[1h2m] #Zindle (DL)")]
    public void TheShareSheetCopiesItsTextAndNamesOnlyAPictureThatExists(bool japanese, bool captured, string link, string copied)
    {
        mHost.Os.IsJapanese = japanese;
        mHost.StartToTitle();
        string path = Path.Combine(mHost.DataFolder, "zindle_ss.png");
        if (captured)
        {
            mHost.SavePng(path);
        }

        // The path is passed in both cases but the file exists only in one, so the sheet must look
        // for it. An empty link adds no trailing space to the copied text.
        ShareSheet.Show("PlayTime[1h2m] #Zindle (DL)", link, path);
        mHost.Click("COPY TEXT");
        Assert.Equal(copied, mHost.Os.Clipboard);
        Assert.Equal(captured, mHost.ShownTexts().Contains(path));
        mHost.Snapshot("share");

        mHost.Click("CLOSE");
        Assert.Empty(mHost.FindAll<ShareSheet>());
        Assert.Empty(mHost.Os.OpenedUrls);
    }

    private void ShowClip() => Videos.ShowReward(complete => mReports.Add($"reward {complete}"), () => mReports.Add("ended"));
}
