namespace Starvane.Game;

/// <summary>
/// Knuth's subtractive generator. The seed tables and every saved replay depend on its exact samples,
/// which is why it is written out here and not borrowed from a library that may change.
/// </summary>
public sealed class RandomSeed
{
    const int MBIG = int.MaxValue;
    const int MSEED = 161803398;
    const int Size = 55;

    // Element 0 is never used.
    readonly int[] m_rand = new int[Size + 1];
    int inext;
    int inextp;

    /// <summary>The seed in use, sign-extended.</summary>
    public ulong m_init_seed { get; private set; }

    /// <summary>Starts afresh from a seed; 0 asks for one from the running game's clock.</summary>
    public void Init(int seed)
    {
        if (seed == 0)
            seed = ClockSeed(App.Current);

        m_init_seed = (ulong)seed;
        Seed(seed);
    }

    /// <summary>Starts afresh from exactly this seed, even 0.</summary>
    public void Seed(int seed)
    {
        int mj = MSEED - (seed == int.MinValue ? MBIG : Math.Abs(seed));
        int mk = 1;
        m_rand[Size] = mj;
        for (int i = 1; i < Size; i++)
        {
            int ii = 21 * i % Size;
            m_rand[ii] = mk;
            mk = Lift(mj - mk);
            mj = m_rand[ii];
        }

        for (int pass = 0; pass < 4; pass++)
        {
            for (int i = 1; i <= Size; i++)
                m_rand[i] = Lift(m_rand[i] - m_rand[1 + (i + 30) % Size]);
        }

        inext = 0;
        inextp = 21;
    }

    /// <summary>A number from <paramref name="min"/> up to but not including <paramref name="max"/>, from exactly one sample.</summary>
    public int Range(int min, int max) => min + Sample() % (max - min);

    int Sample()
    {
        inext = inext % Size + 1;
        inextp = inextp % Size + 1;
        int sample = m_rand[inext] - m_rand[inextp];
        return m_rand[inext] = Lift(sample == MBIG ? MBIG - 1 : sample);
    }

    static int ClockSeed(App app) => (int)new DateTimeOffset(app.Calendar.UtcNow).ToUnixTimeMilliseconds() + (int)(app.Clock.Delta * 1000);

    static int Lift(int value) => value < 0 ? value + MBIG : value;
}
