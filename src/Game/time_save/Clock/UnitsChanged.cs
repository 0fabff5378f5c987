namespace TimeSystem;

/// <summary>The units one change of the clock moved, one bit per <see cref="TimeChangeTypes"/>: read without a list walk per listener.</summary>
internal readonly struct UnitsChanged
{
    private const int MinuteBit = 1 << (int)TimeChangeTypes.Minute;

    private readonly int bits;

    private UnitsChanged(int bits) => this.bits = bits;

    public static UnitsChanged MinuteOnly => new(MinuteBit);

    public bool IsMinuteOnly => bits == MinuteBit;

    public static UnitsChanged Of(List<TimeChangeTypes> changes)
    {
        if (ReferenceEquals(changes, GameDateTime.MinuteOnly))
            return MinuteOnly;
        int bits = 0;
        foreach (var unit in changes)
            bits |= Bit(unit);
        return new UnitsChanged(bits);
    }

    public bool Contains(TimeChangeTypes unit) => (bits & Bit(unit)) != 0;

    /// <summary>Whether a unit larger than <paramref name="unit"/> moved.</summary>
    public bool HasAbove(TimeChangeTypes unit) => unit switch
    {
        < TimeChangeTypes.Minute => bits != 0,
        >= TimeChangeTypes.Year => false,
        _ => (bits >> ((int)unit + 1)) != 0,
    };

    private static int Bit(TimeChangeTypes unit) => unit is >= TimeChangeTypes.Minute and <= TimeChangeTypes.Year ? 1 << (int)unit : 0;
}
