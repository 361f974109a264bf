/*
 * Sets up the system bars, ads and touch, then waits for the splash and a further half second
 * before it closes the curtain on the next scene. Update falls through its guards only once,
 * because mStartFlg is set on the way out, and a saved setting picks the field or the title as the
 * destination.
 */
namespace Zindle.App;

/// <summary>The first scene: prepares the platform, waits a moment, and goes on to the title or straight to the field.</summary>
public sealed class PreTitleSceneManager(GameObject gameObject) : Component(gameObject)
{
    public const float START_WAIT_TIME = 0.5f;

    public readonly ScreenCurtain SCREEN_CURTAIN = new(gameObject.AddChild("Curtain"));

    private bool mStartFlg;
    private float mStartWaitCount;

    protected override void Start()
    {
        Runtime.Current.Os.ShowSystemBarsOverContent();
        VideoAdsManager.Instance.InitVideoAdsManager(enableBanner: false);
        Runtime.Current.Os.SetMultiTouch(false);
    }

    protected override void Update(float deltaTime)
    {
        if (mStartFlg || !Runtime.Current.Os.IsSplashFinished)
        {
            return;
        }

        if (mStartWaitCount < START_WAIT_TIME)
        {
            mStartWaitCount += deltaTime;
            return;
        }

        mStartFlg = true;
        bool skipsTitle = Global.Instance.GetSystemSD().mTitleSkipFlg;
        if (skipsTitle)
        {
            // The title applies the frame rate as its game starts, so a run that skips the title
            // has to do it here.
            ZindleGame.ApplyFrameRate();
        }

        SCREEN_CURTAIN.CloseCurtain(skipsTitle ? ZindleGame.FIELD_SCENE : ZindleGame.TITLE_SCENE);
        BannerAdsManager.Instance.LoadBanner(isAdaptive: true);
    }
}
