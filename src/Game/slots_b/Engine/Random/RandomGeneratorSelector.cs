namespace Varlone;

/// <summary>
/// Redraws one stop position per reel, uniformly over the reel's symbol order, every time it ticks; a spin takes
/// the positions of the frame it starts in. A position is always an index of its order: never the order's length,
/// and 0 for an order of one entry or none.
/// </summary>
public sealed class RandomGeneratorSelector
{
    public readonly RandomSource source;
    public readonly ReelOrderInfo[] reels;
    public readonly int[] stopPositions;
    public readonly MersenneTwister? twister;

    private readonly Action draw;

    public RandomGeneratorSelector(RandomSource source, ReelOrderInfo[] reels)
        : this(source, reels, Random.Shared)
    {
    }

    /// <summary>As the other constructor, the engine source drawing from <paramref name="engineRandom"/>.</summary>
    public RandomGeneratorSelector(RandomSource source, ReelOrderInfo[] reels, Random engineRandom)
    {
        ArgumentNullException.ThrowIfNull(reels);
        ArgumentNullException.ThrowIfNull(engineRandom);
        this.source = source;
        this.reels = reels;
        if (source == RandomSource.MersenneTwister)
        {
            stopPositions = new int[reels.Length];
            twister = new MersenneTwister();
            draw = DrawTwister;
        }
        else
        {
            // The engine draw is kit A's: the same uniform draw over each order, into the array handed out.
            var engine = new Varlo.RandomGeneratorSelector(Varlo.RandomSourceType.Builtin, [.. reels.Select(r => new Varlo.ReelStrip(r?.Order))], engineRandom);
            stopPositions = engine.GetPositions();
            draw = engine.Update;
        }
    }

    /// <summary>Draws fresh positions; the machine calls it once a frame.</summary>
    public void Tick() => draw();

    /// <summary>The positions array itself: what it holds now stands until the next tick.</summary>
    public int[] GetStopPositions() => stopPositions;

    private void DrawTwister()
    {
        for (int i = 0; i < reels.Length; i++)
            stopPositions[i] = twister!.RandomRange(0, (reels[i]?.Count ?? 0) - 1); // made with this draw
    }
}
