namespace Zindle.Tools.Art;

/// <summary>A palette entry. An accent (eyes, teeth, sparks) keeps its colour when the drawing is shaded.</summary>
public readonly record struct Ink(char Letter, Rgba Color, bool IsAccent);
