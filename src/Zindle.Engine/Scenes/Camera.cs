using System.Numerics;

namespace Zindle.Engine;

/// <summary>Shows its scene's world, centred on its own object.</summary>
public sealed class Camera : Component
{
    /// <summary>The height of the view in world units.</summary>
    public const float VIEW_HEIGHT = 2f;

    public Camera(GameObject gameObject)
        : base(gameObject) => gameObject.Scene.Camera = this;

    public Color BackgroundColor { get; set; } = Color.Black;

    internal Matrix3x2 WorldToPixels => Matrix3x2.CreateTranslation(-GameObject.ScenePosition) * Runtime.Current.Screen.Projection(VIEW_HEIGHT);

    /// <summary>The world point under a point of the canvas, such as a touch.</summary>
    public Vector2 CanvasToWorld(Vector2 point) => point * (VIEW_HEIGHT / Screen.HEIGHT) + GameObject.ScenePosition;
}
