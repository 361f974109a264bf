/*
 * Plays a short run of pictures once and then hides itself. PlayEffect sets the first picture and
 * the timers, and Update waits out the delay before it steps mCount through the run. GetAnimation
 * holds the timing of each effect, and GetPicIndex turns a step into a picture or into NO_PIC,
 * which ends the run. Another PlayEffect call replaces a run that is still going.
 */
namespace Zindle.World;

/// <summary>The flash of a blow, or the mark of a stun or poisoning. It plays on while the world stands still.</summary>
public sealed class Effect : Component
{
    private const int PICS_PER_EFFECT = 3;
    private const int NO_PIC = -1;

    private readonly SpriteSheet mSpriteArray = Resources.LoadSheet("Sprites/Unit/effect20x20");
    private readonly SpriteRenderer mSpriteRenderer;
    private EffectId.ID mEffectId;
    private int mCount;
    private float mWaitTime;
    private float mDelay;

    public Effect(GameObject gameObject)
        : base(gameObject)
    {
        mSpriteRenderer = new SpriteRenderer(gameObject) { Pivot = Element.CENTER, SortingLayer = (int)FieldLayer.EFFECT };
        SetActive(false);
    }

    /// <param name="color">ZERO keeps the tint it had.</param>
    public void PlayEffect(EffectId.ID id, ColorId.ID color, bool leftFlg, float delay)
    {
        (mEffectId, mCount, mDelay) = (id, 0, delay);
        mWaitTime = GetAnimationInterval(id);
        mSpriteRenderer.FlipX = leftFlg;
        if (color != ColorId.ID.ZERO)
        {
            mSpriteRenderer.Color = ColorMaster.GetColor(color);
        }

        // During a delay the object is active with its first picture set, but fully transparent;
        // UpdateEffect makes it visible when the delay runs out.
        ChangeOpacity(delay > 0f ? 0f : 1f);
        ChangePic(GetPicIndex(id, 0));
    }

    public void SetSortingOrder(int value) => mSpriteRenderer.SortingOrder = value;

    protected override void Update(float deltaTime) => UpdateEffect(deltaTime);

    /// <summary>
    /// FrameNum counts steps, not pictures, so it may exceed PICS_PER_EFFECT. An id without a row
    /// has no steps, and playing it hides the effect at once.
    /// </summary>
    private static (int FirstPic, int FrameNum, float Interval) GetAnimation(EffectId.ID id) => id switch
    {
        EffectId.ID.SLASH => (0, 3, 0.1f),
        EffectId.ID.STING => (3, 3, 0.1f),
        EffectId.ID.PUNCH => (6, 3, 0.06f),
        EffectId.ID.SHOCKWAVE => (15, 3, 0.08f),
        EffectId.ID.STUN => (63, 5, 0.08f),
        EffectId.ID.POISON => (66, 6, 0.1f),
        _ => default,
    };

    private static float GetAnimationInterval(EffectId.ID id) => GetAnimation(id).Interval;

    private static int GetPicIndex(EffectId.ID id, int count)
    {
        (int firstPic, int frameNum, _) = GetAnimation(id);
        // The run loops over three pictures: STUN shows 63, 64, 65, 63, 64 and at count 5 gets
        // NO_PIC, after 5 × 0.08 = 0.4 s.
        return count < frameNum ? firstPic + count % PICS_PER_EFFECT : NO_PIC;
    }

    private void UpdateEffect(float deltaTime)
    {
        if (Countdown.Tick(ref mDelay, deltaTime))
        {
            ChangeOpacity(1f);
        }

        // The picture timer stands still until the delay is over, so a delayed effect still shows
        // its whole run.
        if (mDelay <= 0f && Countdown.Repeat(ref mWaitTime, deltaTime, GetAnimationInterval(mEffectId)))
        {
            ChangePic(GetPicIndex(mEffectId, ++mCount));
        }
    }

    private void ChangePic(int index)
    {
        mSpriteRenderer.Sprite = mSpriteArray[index];
        SetActive(index != NO_PIC);
    }

    private void ChangeOpacity(float opacity) => mSpriteRenderer.Opacity = opacity;
}
