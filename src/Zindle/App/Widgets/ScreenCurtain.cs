/*
 * Fades a full-screen image, a thin bar and the loading text together. Begin sets up each run, and
 * Update counts it down and, after a close that was given a scene name, loads that scene. A close
 * without a name leaves the screen covered until OpenCurtain.
 */
namespace Zindle.App;

/// <summary>The fade in the theme colours through which scenes change. It takes every touch while it is there.</summary>
public sealed class ScreenCurtain : Component
{
    public const float ACTION_TIME = 0.5f;

    public readonly Image IMG_BACK;
    public readonly Image IMG_BLOCK;
    public readonly Text TXT_LOADING;

    private float mActionCount;
    private bool mOpenFlg;
    private string? mNextSceneName;

    public ScreenCurtain(GameObject gameObject)
        : base(gameObject)
    {
        Kit.Blocker(gameObject, Kit.FULL_SCREEN);
        IMG_BACK = new Image(gameObject) { Size = Kit.FULL_SCREEN };
        IMG_BLOCK = new Image(gameObject.AddChild("Block", 0f, -6f)) { Size = new(56f, 1f) };
        TXT_LOADING = new Text(gameObject.AddChild("Loading")) { FontSize = 8f, Align = Align.Center };
        SetActive(false);
    }

    /// <summary>True from the start of a close until the next scene has replaced this one.</summary>
    public bool IsClosing => IsActiveInScene && !mOpenFlg;

    public void OpenCurtain() => Begin(open: true);

    public void CloseCurtain() => Begin(open: false);

    public void CloseCurtain(string nextSceneName)
    {
        CloseCurtain();
        // Set after the call, because Begin clears the name; the other way round no scene would
        // load.
        mNextSceneName = nextSceneName;
    }

    protected override void Update(float deltaTime)
    {
        if (Countdown.Tick(ref mActionCount, deltaTime))
        {
            // An opened curtain goes away and frees the touches; a closed one stays to hide the
            // change of scene.
            SetActive(!mOpenFlg);
            if (mNextSceneName is not null)
            {
                Runtime.Current.LoadScene(mNextSceneName);
            }
        }

        ShowOpacity();
    }

    private void Begin(bool open)
    {
        (mOpenFlg, mActionCount, mNextSceneName) = (open, ACTION_TIME, null);
        // Colours and words are read at each start, so a theme or language changed in between
        // shows.
        IMG_BACK.Color = Global.Instance.GetBoardColor();
        IMG_BLOCK.Color = Global.Instance.GetFontColor();
        TXT_LOADING.Color = Global.Instance.GetButtonColor();
        TXT_LOADING.Value = new Caption("NOW LOADING", "よみこみちゅう").Current;
        ShowOpacity();
        SetActive(true);
    }

    private void ShowOpacity()
    {
        float left = mActionCount / ACTION_TIME;
        // With 0.1 s left of 0.5, a closing curtain is at 0.8 and its bar at 0.4; an opening one
        // is at 0.2.
        float opacity = mOpenFlg ? left : 1f - left;
        IMG_BACK.SetOpacity(opacity);
        IMG_BLOCK.SetOpacity(opacity / 2f);
        TXT_LOADING.Opacity = opacity;
    }
}
