namespace Varlo;

/// <summary>The 32-bit twister generator with the 69069 seeding; the same seed always gives the same sequence.</summary>
public sealed class MersenneTwister
{
    public const ulong DefaultSeed = 4357;

    private const int N = 624;
    private const int M = 397;
    private const uint MatrixA = 0x9908B0DF;
    private const uint UpperMask = 0x80000000;
    private const uint LowerMask = 0x7FFFFFFF;

    private readonly uint[] state = new uint[N];
    private int index = N;

    public MersenneTwister()
        : this(DefaultSeed)
    {
    }

    public MersenneTwister(ulong seed)
    {
        this.seed = seed;
        Seed(seed);
    }

    /// <summary>The seed given at construction; only its low 32 bits matter.</summary>
    public readonly ulong seed;

    public void Seed(ulong seed)
    {
        uint x = unchecked((uint)(seed | 1UL));
        state[0] = x;
        for (int k = 1; k < N; k++)
            state[k] = unchecked(state[k - 1] * 69069u);
        index = N; // the next draw twists first
    }

    public uint NextUInt32()
    {
        if (index >= N)
            Twist();
        uint y = state[index++];
        y ^= y >> 11;
        y ^= (y << 7) & 0x9D2C5680;
        y ^= (y << 15) & 0xEFC60000;
        y ^= y >> 18;
        return y;
    }

    /// <summary>A draw from <paramref name="lo"/> to <paramref name="hi"/>, both inclusive; <paramref name="hi"/> below <paramref name="lo"/> gives <paramref name="lo"/>.</summary>
    public int RandomRange(int lo, int hi)
    {
        // Every call draws, a range of one number too, so the numbers after it stay those of the seeded sequence.
        long r = unchecked((int)NextUInt32());
        long span = (long)hi - lo + 1;
        return span < 1 ? lo : (int)(lo + Math.Abs(r % span));
    }

    public int Roll(int face, int number_of_dice)
    {
        int sum = 0;
        for (int i = 0; i < number_of_dice; i++)
            sum += RandomRange(1, face);
        return sum;
    }

    public int D6(int die_count) => Roll(6, die_count);

    public int D8(int die_count) => Roll(8, die_count);

    public int D10(int die_count) => Roll(10, die_count);

    public int D12(int die_count) => Roll(12, die_count);

    public int D20(int die_count) => Roll(20, die_count);

    public int D25(int die_count) => Roll(25, die_count);

    public int CoinFlip() => unchecked((int)NextUInt32()) % 2;

    private void Twist()
    {
        for (int k = 0; k < N; k++)
        {
            uint y = (state[k] & UpperMask) | (state[(k + 1) % N] & LowerMask);
            state[k] = state[(k + M) % N] ^ (y >> 1) ^ ((y & 1u) != 0 ? MatrixA : 0u);
        }

        index = 0;
    }
}
