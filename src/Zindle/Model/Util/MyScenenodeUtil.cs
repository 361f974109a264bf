/*
 * Writes an object's local transform through extension methods that keep no state and check no
 * values. The setters for one axis write that component in place, while those for three replace
 * the whole vector, so a caller that means to keep an axis must take a narrower setter.
 */
namespace Zindle.Model;

/// <summary>Sets some components of an object's local position, rotation (degrees) or scale, and leaves the others.</summary>
public static class MyScenenodeUtil
{
    public static void SetLocalPosition(this GameObject target, float posX, float posY, float posZ) =>
        target.Transform.Position = new(posX, posY, posZ);

    public static void SetLocalPositionXY(this GameObject target, float posX, float posY) => (target.X, target.Y) = (posX, posY);

    public static void SetLocalPositionX(this GameObject target, float posX) => target.X = posX;

    public static void SetLocalPositionY(this GameObject target, float posY) => target.Y = posY;

    /// <summary>
    /// Z is written through the transform itself, so X and Y stay as they were.
    /// </summary>
    public static void SetLocalPositionZ(this GameObject target, float posZ) => target.Transform.Position.Z = posZ;

    public static void SetLocalEuler(this GameObject target, float degX, float degY, float degZ) =>
        target.Transform.Euler = new(degX, degY, degZ);

    public static void SetLocalEulerX(this GameObject target, float degX) => target.Transform.Euler.X = degX;

    public static void SetLocalEulerY(this GameObject target, float degY) => target.Transform.Euler.Y = degY;

    public static void SetLocalEulerZ(this GameObject target, float degZ) => target.Transform.Euler.Z = degZ;

    public static void SetLocalScale(this GameObject target, float scaleX, float scaleY, float scaleZ) =>
        target.Transform.Scale = new(scaleX, scaleY, scaleZ);

    /// <summary>
    /// SetLocalScale replaces all three components, so the present Z is read back and passed on:
    /// (2, 2, 3) set to 1 and 1 becomes (1, 1, 3).
    /// </summary>
    public static void SetLocalScaleXY(this GameObject target, float scaleX, float scaleY) =>
        target.SetLocalScale(scaleX, scaleY, target.Transform.Scale.Z);

    public static void SetLocalScaleX(this GameObject target, float scaleX) => target.Transform.Scale.X = scaleX;

    public static void SetLocalScaleY(this GameObject target, float scaleY) => target.Transform.Scale.Y = scaleY;
}
