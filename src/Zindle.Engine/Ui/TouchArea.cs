using System.Numerics;

namespace Zindle.Engine;

/// <summary>A rectangle that takes touches; a plain one just keeps them from what lies under it. Points are the canvas's.</summary>
public class TouchArea(GameObject gameObject) : Element(gameObject)
{
    public Action<Vector2>? Pressed { get; set; }

    public Action<Vector2>? Dragged { get; set; }

    /// <summary>The finger was lifted, wherever and for whatever reason.</summary>
    public Action? Released { get; set; }

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether the smallest move counts as a drag, as it should on a slider.</summary>
    protected internal virtual bool FollowsEveryMove => false;

    internal bool IsSwallowed
    {
        get
        {
            for (GameObject? node = GameObject; node is not null; node = node.Parent)
            {
                if (node.SwallowsTouches)
                {
                    return true;
                }
            }

            return false;
        }
    }

    protected virtual void OnPress(Vector2 point) => Pressed?.Invoke(point);

    protected virtual void OnDrag(Vector2 point) => Dragged?.Invoke(point);

    /// <summary>The finger was lifted inside the area that it went down on.</summary>
    protected virtual void OnClick()
    {
    }

    internal bool Covers(Vector2 point) => SceneBounds.Contains(point) && (Clipper?.Covers(point) ?? true);

    internal void Press(Vector2 point)
    {
        IsPressed = true;
        OnPress(point);
    }

    internal void Drag(Vector2 point) => OnDrag(point);

    internal void Release(bool click)
    {
        IsPressed = false;
        Released?.Invoke();
        if (click)
        {
            OnClick();
        }
    }
}
