using System.Numerics;

namespace Zindle.Engine;

/// <summary>Where the game lies in the window: centred between side bands, or at the top of a window that is too tall.</summary>
public sealed class Screen
{
    /// <summary>The canvas's size in UI units; its origin is the centre and y runs up.</summary>
    public const float WIDTH = 160f, HEIGHT = 240f;

    public static readonly Rect CANVAS = new(-WIDTH / 2f, -HEIGHT / 2f, WIDTH, HEIGHT);

    /// <summary>The window's size in pixels.</summary>
    public Vector2 WindowSize { get; set; } = new(640f, 960f);

    /// <summary>The view's width over its height.</summary>
    public float Aspect { get; set; } = WIDTH / HEIGHT;

    /// <summary>The game's view, in whole window pixels from the top left.</summary>
    public Rect View
    {
        get
        {
            float width = MathF.Min(WindowSize.X, MathF.Round(WindowSize.Y * Aspect));
            return new Rect(MathF.Floor((WindowSize.X - width) / 2f), 0f, width, MathF.Min(WindowSize.Y, MathF.Round(width / Aspect)));
        }
    }

    public float PixelsPerUnit => View.Height / HEIGHT;

    public Matrix3x2 CanvasToPixels => Projection(HEIGHT);

    /// <summary>Maps a space that is this many units tall, with its origin at the view's centre, to window pixels.</summary>
    public Matrix3x2 Projection(float unitsTall)
    {
        Rect view = View;
        float scale = view.Height / unitsTall;
        return new Matrix3x2(scale, 0f, 0f, -scale, view.Center.X, view.Center.Y);
    }
}
