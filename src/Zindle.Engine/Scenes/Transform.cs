using System.Numerics;

namespace Zindle.Engine;

/// <summary>An object's place in its parent. The view is flat: it shows x, y and the turn about z (degrees, anticlockwise).</summary>
public sealed class Transform
{
    public Vector3 Position;
    public Vector3 Euler;
    public Vector3 Scale = Vector3.One;

    public Matrix3x2 Matrix
    {
        get
        {
            (float sin, float cos) = Euler.Z == 0f ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Euler.Z));
            return new Matrix3x2(Scale.X * cos, Scale.X * sin, Scale.Y * -sin, Scale.Y * cos, Position.X, Position.Y);
        }
    }
}
