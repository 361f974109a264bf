using System.Numerics;

namespace Zindle.Engine;

/// <param name="Pixel">Where the pointer is, in window pixels.</param>
/// <param name="Wheel">Notches turned away from the user.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Pixel = default, float Wheel = 0f, string Text = "");
