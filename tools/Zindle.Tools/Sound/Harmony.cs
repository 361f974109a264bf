namespace Zindle.Tools.Sound;

/// <summary>A chord as a track's accompaniment plays it, from a step on for so many steps.</summary>
public sealed record Harmony(int Start, int Length, string Symbol, Chord Chord);
