using System.Numerics;

namespace Zindle.Engine;

/// <summary>A colour in which text is struck, at some offsets in local units, and thickened all round by a spread.</summary>
public readonly record struct TextLayer(Vector2[] Strikes, Color Color, float Spread = 0f);
