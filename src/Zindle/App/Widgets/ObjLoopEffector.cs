/*
 * Scales the object along a sine wave around 1, timed by a countdown that starts again at each
 * interval.
 */
namespace Zindle.App;

/// <summary>Makes its object pulse in scale.</summary>
public sealed class ObjLoopEffector(GameObject gameObject) : Component(gameObject)
{
    public TYPE ACTION_TYPE;
    public bool ACTION_ENABLE = true;
    public float ACTION_SCALE = 0.2f;
    public float ACTION_INTERVAL = 1f;

    private float mActionTime;

    public enum TYPE
    {
        ZERO,

        /// <summary>Both axes swell together.</summary>
        SCALE_BIRON,

        /// <summary>One axis swells while the other shrinks.</summary>
        SCALE_XY_BIRON,
    }

    protected override void Update(float deltaTime)
    {
        if (!ACTION_ENABLE)
        {
            return;
        }

        Countdown.Repeat(ref mActionTime, deltaTime, ACTION_INTERVAL);
        // As the time left falls, the phase rises from 0 to 1. With the default fields and 0.75 s
        // left the sine is 1 and the swell 0.2; with 0.25 s left it is -0.2.
        float swell = ACTION_SCALE * MathF.Sin((1f - mActionTime / ACTION_INTERVAL) * MathF.Tau);
        if (ACTION_TYPE is TYPE.SCALE_BIRON or TYPE.SCALE_XY_BIRON)
        {
            GameObject.SetLocalScaleXY(1f + swell, ACTION_TYPE == TYPE.SCALE_BIRON ? 1f + swell : 1f - swell);
        }
    }
}
