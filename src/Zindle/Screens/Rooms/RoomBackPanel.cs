/*
 * Runs one countdown for both directions, with mOpenFlg telling them apart, and turns the time
 * left into the opacity. The panel stays active until a closing has run out, so its blocker works
 * throughout the fade.
 */
namespace Zindle.Screens;

/// <summary>Dims the field behind a room, and keeps touches from it while the room grows and shrinks.</summary>
public sealed class RoomBackPanel : Component
{
    private const float BASE_OPACITY = 0.8f;

    public readonly Image IMG_BACK;

    private float mActionCount;
    private float mActionTime = 1f;
    private bool mOpenFlg;

    public RoomBackPanel(GameObject gameObject)
        : base(gameObject)
    {
        gameObject.Y = (Screen.HEIGHT - RoomKit.HEIGHT) / 2f;
        IMG_BACK = new Image(gameObject) { Size = new(Screen.WIDTH, RoomKit.HEIGHT), Color = Color.Clear };
        Kit.Blocker(gameObject, IMG_BACK.Size);
        SetActive(false);
    }

    public void OpenRoomBackPanel(float actionTime)
    {
        (mOpenFlg, mActionCount, mActionTime) = (true, actionTime, actionTime);
        SetActive(true);
    }

    public void CloseRoomBackPanel(float actionTime) => (mOpenFlg, mActionCount, mActionTime) = (false, actionTime, actionTime);

    protected override void Update(float deltaTime)
    {
        if (Countdown.Tick(ref mActionCount, deltaTime) && !mOpenFlg)
        {
            SetActive(false);
            return;
        }

        // With 0.075 of 0.3 seconds left the ratio is 0.25: an opening shows 0.8 * 0.75 = 0.6, a
        // closing 0.8 * 0.25 = 0.2.
        float timeLeftRatio = mActionCount / mActionTime;
        IMG_BACK.SetOpacity(BASE_OPACITY * (mOpenFlg ? 1f - timeLeftRatio : timeLeftRatio));
    }
}
