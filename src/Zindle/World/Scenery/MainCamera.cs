/*
 * Sets up the view in Awake and jolts it for a while after DoShake. Update draws a random offset,
 * holds it for about SHAKE_INTERVAL, and puts the camera back at its local origin when the time is
 * up. A new DoShake replaces the time and strength of the present one.
 */
namespace Zindle.World;

/// <summary>The view onto the field, which shakes after a blow.</summary>
public sealed class MainCamera(GameObject gameObject) : Component(gameObject)
{
    public const float SHAKE_POWER = 0.01f;
    public const float SHAKE_INTERVAL = 0.02f;

    public float ASPECT_X = 2f;
    public float ASPECT_Y = 3f;

    private float mShakeCount;
    private float mShakePowerMin, mShakePowerMax;
    private float mShakeWait;

    public Camera Camera { get; } = new(gameObject);

    public void DoShake(float time, float power) =>
        (mShakeCount, mShakePowerMin, mShakePowerMax) = (time, -power * SHAKE_POWER, power * SHAKE_POWER);

    protected override void Awake()
    {
        // The aspect is read only here, so changing ASPECT_X or ASPECT_Y after Awake has no
        // effect.
        Runtime.Current.Screen.Aspect = ASPECT_X / ASPECT_Y;
        Camera.BackgroundColor = Global.Instance.GetBoardColor();
    }

    protected override void Update(float deltaTime)
    {
        if (mShakeCount <= 0f)
        {
            return;
        }

        if (Countdown.Tick(ref mShakeCount, deltaTime))
        {
            // Without this the view would stay at its last random offset.
            GameObject.SetLocalPositionXY(0f, 0f);
        }
        else if (mShakeWait > 0f)
        {
            mShakeWait -= deltaTime;
        }
        else
        {
            mShakeWait = SHAKE_INTERVAL;
            GameObject.SetLocalPositionXY(DrawOffset(), DrawOffset());
        }
    }

    private float DrawOffset() => RandomManager.Instance.GetFloatRand(mShakePowerMin, mShakePowerMax);
}
