namespace Varlo;

/// <summary>
/// Draws one stop position per reel, every frame it is updated; the caller takes the array the moment it starts the
/// reels. A position is always an index of its strip: a strip of one entry (or none) always gives 0.
/// </summary>
public sealed class RandomGeneratorSelector
{
    public readonly int[] positions;
    public readonly RandomSourceType sourceType;
    public readonly ReelStrip[] strips;
    public readonly MersenneTwister? twister;

    private readonly Action fill;
    private readonly Random builtin;

    public RandomGeneratorSelector(RandomSourceType sourceType, ReelStrip[] strips)
        : this(sourceType, strips, Random.Shared)
    {
    }

    /// <summary>As the other constructor, the built-in source drawing from <paramref name="builtin"/>.</summary>
    public RandomGeneratorSelector(RandomSourceType sourceType, ReelStrip[] strips, Random builtin)
    {
        ArgumentNullException.ThrowIfNull(strips);
        ArgumentNullException.ThrowIfNull(builtin);
        this.sourceType = sourceType;
        this.strips = strips;
        this.builtin = builtin;
        positions = new int[strips.Length];
        if (sourceType == RandomSourceType.MersenneTwister)
        {
            twister = new MersenneTwister();
            fill = FillTwister;
        }
        else
        {
            fill = FillBuiltin;
        }
    }

    /// <summary>Draws fresh positions; the controller calls it once every frame.</summary>
    public void Update() => fill();

    /// <summary>The positions array itself, not a copy: writes into it last until the next draw.</summary>
    public int[] GetPositions() => positions;

    private void FillBuiltin()
    {
        for (int i = 0; i < strips.Length; i++)
            positions[i] = strips[i] is { Count: > 1 } strip ? builtin.Next(strip.Count) : 0;
    }

    private void FillTwister()
    {
        for (int i = 0; i < strips.Length; i++)
            positions[i] = twister!.RandomRange(0, (strips[i]?.Count ?? 0) - 1); // set with this fill
    }
}
