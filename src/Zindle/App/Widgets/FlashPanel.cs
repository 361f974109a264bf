/*
 * Fades a colour evenly from full opacity to nothing; DoFlash switches the object on and Update
 * switches it off when the time is up.
 */
namespace Zindle.App;

/// <summary>A flash of colour over the whole screen.</summary>
public sealed class FlashPanel : Component
{
    private const float SHORTEST_TIME = 0.001f;

    public readonly Image IMG_BOARD;

    private float mFlashMaxTime = 1f;
    private float mFlashNowTime;

    public FlashPanel(GameObject gameObject)
        : base(gameObject)
    {
        IMG_BOARD = new Image(gameObject) { Size = Kit.FULL_SCREEN };
        SetActive(false);
    }

    public void DoFlash(ColorId.ID id, float time)
    {
        IMG_BOARD.Color = ColorMaster.GetColor(id);
        // The time must be above 0: it is the divisor for the opacity, and Tick reports no end for
        // a timer that starts at 0.
        mFlashMaxTime = mFlashNowTime = time > 0f ? time : SHORTEST_TIME;
        SetActive(true);
    }

    protected override void Update(float deltaTime)
    {
        SetActive(!Countdown.Tick(ref mFlashNowTime, deltaTime));
        IMG_BOARD.SetOpacity(mFlashNowTime / mFlashMaxTime);
    }
}
