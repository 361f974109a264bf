using System.Numerics;

namespace Zindle.Engine;

/// <summary>
/// A xoshiro128** generator seeded through SplitMix64, so that neighbouring seeds give unrelated draws and a seed
/// gives the same world on every machine and .NET version.
/// </summary>
public sealed class RandomGenerator
{
    private const int FLOAT_STEPS = (1 << 24) - 1;

    private uint mA, mB, mC, mD;

    public RandomGenerator(int seed) => Reseed(seed);

    public void Reseed(int seed)
    {
        ulong state = (uint)seed;
        ulong first = SplitMix(ref state);
        ulong second = SplitMix(ref state);
        (mA, mB, mC, mD) = ((uint)first, (uint)(first >> 32), (uint)second, (uint)(second >> 32));
    }

    /// <summary>Uniform in [0, 1]; both ends can come.</summary>
    public float NextFloat() => (Next() >> 8) / (float)FLOAT_STEPS;

    /// <summary>Uniform in [min, max]; both ends can come.</summary>
    public float NextFloat(float min, float max) => min + (max - min) * NextFloat();

    /// <summary>Uniform in [min, max); an empty range gives min.</summary>
    public int NextInt(int min, int max) => max <= min ? min : (int)(min + (long)((ulong)((long)max - min) * Next() >> 32));

    private uint Next()
    {
        uint result = BitOperations.RotateLeft(mB * 5, 7) * 9;
        uint shifted = mB << 9;
        mC ^= mA;
        mD ^= mB;
        mB ^= mC;
        mA ^= mD;
        mC ^= shifted;
        mD = BitOperations.RotateLeft(mD, 11);
        return result;
    }

    private static ulong SplitMix(ref ulong state)
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
