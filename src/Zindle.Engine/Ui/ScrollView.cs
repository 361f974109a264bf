using System.Numerics;

namespace Zindle.Engine;

/// <summary>A window onto content that is taller than it, moved by dragging or the wheel.</summary>
public sealed class ScrollView(GameObject gameObject) : TouchArea(gameObject)
{
    private const float WHEEL_STEP = 14f;

    /// <summary>How quickly a flick dies away, per second.</summary>
    private const float FRICTION = 5f;

    private float mGrabY;
    private float mLastOffset;
    private float mSpeed;

    /// <summary>The parent of what scrolls. Its origin is the middle of the content's top edge.</summary>
    public GameObject Content { get; } = gameObject.AddChild("Content");

    /// <summary>A bar that shows which stretch is in view; its pivot is its top.</summary>
    public Image? Thumb { get; set; }

    public float ContentHeight
    {
        get;
        set
        {
            field = value;
            Offset = Offset;
        }
    }

    /// <summary>How far the content has been scrolled up from its start.</summary>
    public float Offset
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0f, Travel);
            Content.Y = LocalBounds.Max.Y + field;
            PlaceThumb();
        }
    }

    /// <summary>1 with the top of the content in view, 0 with its bottom.</summary>
    public float VerticalNormalizedPosition
    {
        get => CanScroll ? 1f - Offset / Travel : 1f;
        set
        {
            mSpeed = 0f;
            Offset = (1f - value) * Travel;
        }
    }

    public bool CanScroll => Travel > 0f;

    private float Travel => MathF.Max(0f, ContentHeight - Size.Y);

    protected override void Awake() => Offset = Offset;

    protected override void OnPress(Vector2 point)
    {
        mGrabY = ToLocal(point).Y - Offset;
        (mLastOffset, mSpeed) = (Offset, 0f);
    }

    protected override void OnDrag(Vector2 point) => Offset = ToLocal(point).Y - mGrabY;

    protected override void Update(float deltaTime)
    {
        if (IsPressed && deltaTime > 0f)
        {
            mSpeed = float.Lerp(mSpeed, (Offset - mLastOffset) / deltaTime, 0.5f);
            mLastOffset = Offset;
        }
        else if (MathF.Abs(mSpeed) > 1f)
        {
            Offset += mSpeed * deltaTime;
            mSpeed *= MathF.Exp(-FRICTION * deltaTime);
        }
    }

    protected override void OnHidden() => mSpeed = 0f;

    internal void ScrollByWheel(float notches)
    {
        mSpeed = 0f;
        Offset -= notches * WHEEL_STEP;
    }

    private void PlaceThumb()
    {
        if (Thumb is not null)
        {
            float length = CanScroll ? Size.Y * Size.Y / ContentHeight : 0f;
            Thumb.Size = Thumb.Size with { Y = length };
            Thumb.GameObject.Y = LocalBounds.Max.Y - (1f - VerticalNormalizedPosition) * (Size.Y - length);
        }
    }
}
