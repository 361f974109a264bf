using System.Numerics;

namespace Zindle.Engine;

/// <summary>Queues the host's events and hands each to the widget it is meant for, so that no click is too short to count.</summary>
public sealed class InputRouter(Runtime runtime)
{
    /// <summary>How far a press may wander, in UI units, before it is a drag.</summary>
    private const float DRAG_THRESHOLD = 2.5f;

    private readonly Queue<InputEvent> mQueue = new();
    private Vector2? mPointer;
    private Vector2 mPressPoint;
    private TouchArea? mPressed;
    private TouchArea? mHovered;
    private bool mDragging;
    private bool mBackDown;
    private bool mBackPressedNow;
    private bool mBackBelongsToOverlay;

    /// <summary>Whether the scene sees Back held. A press shorter than a frame is held for that frame.</summary>
    public bool IsBackHeld => (mBackDown || mBackPressedNow) && !mBackBelongsToOverlay;

    /// <summary>Whether Back went down in this frame while the overlay had the scene suspended.</summary>
    public bool IsOverlayBackPressed => mBackPressedNow && mBackBelongsToOverlay;

    /// <summary>The typing in progress, if any.</summary>
    public KeyboardSession? Keyboard { get => field is { IsOpen: true } ? field : null; private set; }

    public void Post(InputEvent input) => mQueue.Enqueue(input);

    public KeyboardSession OpenKeyboard(TouchArea owner, string text, int characterLimit)
    {
        Keyboard?.Close();
        return Keyboard = new KeyboardSession(owner, text, characterLimit);
    }

    /// <summary>The widget that a touch at a point of the canvas would work; null if there is none or the touch is swallowed.</summary>
    public TouchArea? HitTest(Vector2 point)
    {
        if (MathF.Abs(point.X) > Screen.WIDTH / 2f || MathF.Abs(point.Y) > Screen.HEIGHT / 2f)
        {
            return null;
        }

        TouchArea? hit = runtime.Overlay.HitTest(point) ?? (runtime.IsSceneSuspended ? null : runtime.Scene.HitTest(point));
        return hit is { IsSwallowed: false } ? hit : null;
    }

    internal void Dispatch()
    {
        mBackPressedNow = false;
        while (mQueue.TryDequeue(out InputEvent input))
        {
            Handle(input);
        }

        if (runtime.IsSceneSuspended && mPressed?.GameObject.Scene == runtime.Scene)
        {
            Release(click: false);
        }

        RefreshHover();
    }

    /// <summary>Lifts the finger without a click and ends any typing.</summary>
    internal void LetGo()
    {
        Release(click: false);
        Keyboard?.Close();
        mBackDown = false;
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(Track(input));
                break;
            case InputKind.PointerMove:
                Move(Track(input));
                break;
            case InputKind.PointerUp:
                Release(click: HitTest(Track(input)) == mPressed);
                break;
            case InputKind.Wheel:
                HitTest(Track(input))?.GameObject.GetComponentInParents<ScrollView>()?.ScrollByWheel(input.Wheel);
                break;
            case InputKind.FocusLost:
                Release(click: false);
                (mPointer, mBackDown) = (null, false);
                break;
            case InputKind.BackDown when Keyboard is null:
                (mBackDown, mBackPressedNow, mBackBelongsToOverlay) = (true, true, runtime.IsSceneSuspended);
                break;
            case InputKind.BackUp:
                mBackDown = false;
                break;
            default:
                Keyboard?.Handle(input);
                break;
        }
    }

    private Vector2 Track(InputEvent input)
    {
        Vector2 offset = (input.Pixel - runtime.Screen.View.Center) / runtime.Screen.PixelsPerUnit;
        mPointer = new Vector2(offset.X, -offset.Y);
        return mPointer.Value;
    }

    private void Press(Vector2 point)
    {
        Release(click: false);
        TouchArea? hit = HitTest(point);
        if (Keyboard is { } typing && typing.Owner != hit)
        {
            typing.Close();
        }

        (mPressed, mPressPoint, mDragging) = (hit, point, false);
        mPressed?.Press(point);
    }

    private void Move(Vector2 point)
    {
        if (mPressed is null || !mPressed.IsActiveInScene || mPressed.IsSwallowed)
        {
            return;
        }

        if (!mDragging && Vector2.Distance(point, mPressPoint) >= DRAG_THRESHOLD)
        {
            mDragging = true;
            if (mPressed.Clipper is { CanScroll: true } list)
            {
                // The drag is the list's, and cancels the press on the row under it.
                mPressed.Release(click: false);
                mPressed = list;
                list.Press(mPressPoint);
            }
        }

        if (mDragging || mPressed.FollowsEveryMove)
        {
            mPressed.Drag(point);
        }
    }

    private void Release(bool click)
    {
        TouchArea? pressed = mPressed;
        mPressed = null;
        pressed?.Release(click);
    }

    private void RefreshHover()
    {
        TouchArea? under = mPointer is { } point ? HitTest(point) : null;
        mHovered?.IsHovered = false;
        mHovered = mPressed is null || mPressed == under ? under : null;
        mHovered?.IsHovered = true;
    }
}
