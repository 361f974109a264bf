namespace Zindle.Tools.Sound;

/// <summary>Baked samples from -1 to 1. A track plays on from its end at <see cref="LoopStart"/>, after its intro.</summary>
public sealed record BakedSound(float[] Samples, int LoopStart = 0);
