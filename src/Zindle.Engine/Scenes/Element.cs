using System.Numerics;

namespace Zindle.Engine;

/// <summary>A component that takes up a rectangle around its object.</summary>
public abstract class Element(GameObject gameObject) : Component(gameObject)
{
    public static readonly Vector2 CENTER = new(0.5f, 0.5f), LEFT = new(0f, 0.5f), RIGHT = new(1f, 0.5f);
    public static readonly Vector2 TOP = new(0.5f, 1f), BOTTOM = new(0.5f, 0f);

    public Vector2 Size { get; set; }

    /// <summary>Where in the rectangle the object's origin lies, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = CENTER;

    public Rect LocalBounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public Rect SceneBounds => LocalBounds.Transform(GameObject.LocalToScene);

    /// <summary>The scroll view that this element lies in and is cut off by.</summary>
    public ScrollView? Clipper => GameObject.Parent?.GetComponentInParents<ScrollView>();

    /// <summary>A point of the scene in this element's own space.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(GameObject.LocalToScene, out Matrix3x2 sceneToLocal) ? Vector2.Transform(point, sceneToLocal) : Vector2.Zero;
}
