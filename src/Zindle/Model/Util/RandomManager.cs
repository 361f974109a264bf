namespace Zindle.Model;

/// <summary>
/// The game's only source of random numbers. Seeded draws build the parts of the world that must look the same on every
/// visit; they leave the shared generator predictable, so the next plain draw reseeds it from the clock.
/// </summary>
public sealed class RandomManager
{
    private const int SECONDS_PER_DAY = 86400;

    private static readonly PerRun<RandomManager> mInstance = new(() => new RandomManager());

    private readonly RandomGenerator mGenerator = Runtime.Current.Random;
    private bool mSeedResetFlg;

    private RandomManager()
    {
    }

    public static RandomManager Instance => mInstance.Value;

    /// <summary>Uniform in [0, 1].</summary>
    public float GetRand() => CheckSeed().NextFloat();

    /// <summary>Uniform in [min, max): max never comes.</summary>
    public int GetIntRand(int min, int max) => CheckSeed().NextInt(min, max);

    /// <summary>Uniform in [min, max].</summary>
    public float GetFloatRand(float min, float max) => CheckSeed().NextFloat(min, max);

    public long GetLongRand(long min, long max) => (long)CheckSeed().NextFloat(min, max);

    public float GetRandBySeed(int seed) => Seeded(seed).NextFloat();

    public int GetIntRandBySeed(int min, int max, int seed) => Seeded(seed).NextInt(min, max);

    public float GetFloatRandBySeed(float min, float max, int seed) => Seeded(seed).NextFloat(min, max);

    private RandomGenerator Seeded(int seed)
    {
        mGenerator.Reseed(seed);
        mSeedResetFlg = true;
        return mGenerator;
    }

    private RandomGenerator CheckSeed()
    {
        if (mSeedResetFlg)
        {
            DateTime now = Runtime.Current.Clock.Now;
            mGenerator.Reseed(now.DayOfYear * SECONDS_PER_DAY + (int)now.TimeOfDay.TotalSeconds);
            mSeedResetFlg = false;
        }

        return mGenerator;
    }
}
