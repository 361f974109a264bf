namespace Zindle.App;

/// <summary>Opens and closes its object by scaling it. What is closing swallows touches, so a double click acts once.</summary>
public sealed class ObjActiveEffector(GameObject gameObject) : Component(gameObject)
{
    private const float SWELL = 0.2f;

    private bool mActive = true;
    private TYPE mType;
    private float mBaseScale = 1f;
    private float mBaseActionTime = 1f;
    private float mDelayTime;
    private float mActionTime;

    public enum TYPE
    {
        ZERO,
        SCALE_X,
        SCALE_Y,
        SCALE_XY,

        /// <summary>Overshoots a little before it settles.</summary>
        SCALE_XY_NYON,

        /// <summary>A pulse from full size and back.</summary>
        HIGHLIGHT_XY_NYON,
    }

    /// <summary>Whether the object is switched on and not on its way out.</summary>
    public bool IsOpen => mActive && GameObject.IsActive;

    private bool IsAnimated => mType is >= TYPE.SCALE_X and <= TYPE.HIGHLIGHT_XY_NYON;

    public void ToActive(TYPE type, float baseScale, float delayTime, float actionTime)
    {
        Request(true, type, baseScale, delayTime, actionTime);
        SetScale(type == TYPE.HIGHLIGHT_XY_NYON ? 1f : 0f);
        SetActive(true);
    }

    public void ToDisable(TYPE type, float baseScale, float delayTime, float actionTime)
    {
        if (IsActiveInScene)
        {
            Request(false, type, baseScale, delayTime, actionTime);
            SetScale(baseScale);
        }
    }

    /// <summary>Shows the object at full size. An animation that is running goes on, now as an opening.</summary>
    public void ToActiveInstant(float baseScale)
    {
        SetOpen(true);
        GameObject.SetLocalScaleXY(baseScale, baseScale);
        SetActive(true);
    }

    public bool IsActioning() => mActionTime > 0f;

    protected override void Update(float deltaTime)
    {
        if (mActionTime <= 0f)
        {
            SetActive(mActive);
        }
        else if (mDelayTime > 0f)
        {
            mDelayTime -= deltaTime;
        }
        else
        {
            mActionTime = MathF.Max(mActionTime - deltaTime, 0f);
            SetScale(ScaleAt(mActionTime / mBaseActionTime));
        }
    }

    private void Request(bool open, TYPE type, float baseScale, float delayTime, float actionTime)
    {
        SetOpen(open);
        (mType, mBaseScale, mDelayTime, mBaseActionTime) = (type, baseScale, delayTime, actionTime);
        mActionTime = IsAnimated ? actionTime : 0f;
    }

    private void SetOpen(bool open)
    {
        mActive = open;
        GameObject.SwallowsTouches = !open;
    }

    private float ScaleAt(float timeLeftRatio)
    {
        float p = mActive ? 1f - timeLeftRatio : timeLeftRatio;
        return mType switch
        {
            TYPE.SCALE_XY_NYON => mBaseScale * (float.SinPi(p / 2f) + SWELL * float.SinPi(p)),
            TYPE.HIGHLIGHT_XY_NYON => mBaseScale + SWELL * float.SinPi(timeLeftRatio),
            _ => mBaseScale * p,
        };
    }

    private void SetScale(float scale)
    {
        if (IsAnimated)
        {
            Vector3 old = Transform.Scale;
            GameObject.SetLocalScaleXY(mType == TYPE.SCALE_Y ? old.X : scale, mType == TYPE.SCALE_X ? old.Y : scale);
        }
    }
}
