namespace Varlone;

/// <summary>
/// The 32-bit twister with the 69069 seeding over 625 words, the first written last; the same seed always gives
/// the same stream.
/// </summary>
public sealed class MersenneTwister
{
    public const ulong DefaultSeed = 4357;

    private const int N = 624;
    private const int M = 397;
    private const uint Matrix = 0x9908B0DF;

    /// <summary>The seed given to the seeded constructor; 0 for the default one.</summary>
    public readonly ulong seedValue;

    private readonly uint[] state = new uint[N + 1];
    private int next;
    private bool stale;

    public MersenneTwister() => Seed(DefaultSeed);

    public MersenneTwister(ulong seed)
    {
        seedValue = seed;
        Seed(seed);
    }

    // A stream from a given state, for checking the twist and the tempering against known outputs.
    internal MersenneTwister(uint[] words)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(words.Length, N);
        Array.Copy(words, state, N);
        stale = true;
    }

    public void Seed(ulong s)
    {
        uint x = (unchecked((uint)s) & 0xFFFFFFFE) | 1u;
        for (int j = N; j >= 0; j--)
        {
            x = unchecked(x * 69069u);
            state[j] = x;
        }

        stale = true;
    }

    public ulong NextUInt()
    {
        if (stale || next >= N)
        {
            Regenerate();
            stale = false;
            next = 1;
            return Temper(state[0]);
        }

        return Temper(state[next++]);
    }

    /// <summary>A draw in <paramref name="lo"/> .. <paramref name="hi"/>, both included; <paramref name="lo"/> when the range is empty.</summary>
    /// <summary>A value in lo..hi; every call draws one output, a range of one value too, so a seeded sequence goes on the same whatever the ranges asked.</summary>
    public int RandomRange(int lo, int hi)
    {
        long drawn = unchecked((int)NextUInt());
        long span = (long)hi - lo + 1;
        return span < 1 ? lo : (int)(lo + Math.Abs(drawn % span));
    }

    public int RollDice(int face, int number_of_dice)
    {
        int sum = 0;
        for (int i = 0; i < number_of_dice; i++)
            sum += RandomRange(1, face);
        return sum;
    }

    public int D6(int die_count) => RollDice(6, die_count);

    public int D8(int die_count) => RollDice(8, die_count);

    public int D10(int die_count) => RollDice(10, die_count);

    public int D12(int die_count) => RollDice(12, die_count);

    public int D20(int die_count) => RollDice(20, die_count);

    public int D25(int die_count) => RollDice(25, die_count);

    /// <summary>-1, 0 or 1: the remainder of the draw read as signed.</summary>
    public int Coin() => unchecked((int)NextUInt()) % 2;

    private static uint MixBits(uint u, uint v) => (u & 0x80000000) | (v & 0x7FFFFFFF);

    private static uint Twist(uint far, uint u, uint v) => far ^ (MixBits(u, v) >> 1) ^ ((v & 1u) != 0 ? Matrix : 0u);

    private static ulong Temper(uint y)
    {
        y ^= y >> 11;
        y ^= (y << 7) & 0x9D2C5680;
        y ^= (y << 15) & 0xEFC60000;
        y ^= y >> 18;
        return y;
    }

    private void Regenerate()
    {
        for (int k = 0; k < N - M; k++)
            state[k] = Twist(state[k + M], state[k], state[k + 1]);
        for (int k = N - M; k < N - 1; k++)
            state[k] = Twist(state[k - (N - M)], state[k], state[k + 1]);
        state[N - 1] = Twist(state[M - 1], state[N - 1], state[0]);
    }
}
