namespace Casino;

/// <summary>
/// One roulette wheel: its pockets in wheel order (clockwise from the zero as seen from above) and their colours.
/// Pocket numbers are 0 to 36, and <see cref="DoubleZero"/> for the double zero of the American wheel.
/// </summary>
public sealed class RouletteWheel
{
    /// <summary>The number that stands for the double zero.</summary>
    public const int DoubleZero = 37;

    /// <summary>
    /// A spot covering n numbers returns its stake times PayoutBase / n (integer division), the stake included. Both wheels
    /// pay on 36: a straight is 35 to 1 with or without the double zero, which is where the double-zero wheel's edge lies.
    /// </summary>
    public const int PayoutBase = 36;

    private static readonly HashSet<int> reds = [1, 3, 5, 7, 9, 12, 14, 16, 18, 19, 21, 23, 25, 27, 30, 32, 34, 36];

    private readonly int[] order;
    private readonly int[] indexOf;

    private RouletteWheel(string name, int[] order)
    {
        Name = name;
        this.order = order;
        indexOf = new int[DoubleZero + 1];
        Array.Fill(indexOf, -1);
        for (int i = 0; i < order.Length; i++)
            indexOf[order[i]] = i;
    }

    /// <summary>The single-zero wheel of 37 pockets.</summary>
    public static RouletteWheel European { get; } = new("European",
        [0, 32, 15, 19, 4, 21, 2, 25, 17, 34, 6, 27, 13, 36, 11, 30, 8, 23, 10, 5, 24, 16, 33, 1, 20, 14, 31, 9, 22, 18, 29, 7, 28, 12, 35, 3, 26]);

    /// <summary>The double-zero wheel of 38 pockets.</summary>
    public static RouletteWheel American { get; } = new("American",
        [DoubleZero, 27, 10, 25, 29, 12, 8, 19, 31, 18, 6, 21, 33, 16, 4, 23, 35, 14, 2, 0, 28, 9, 26, 30, 11, 7, 20, 32, 17, 5, 22, 34, 15, 3, 24, 36, 13, 1]);

    /// <summary>"European" or "American": the key of the wheel's spots in the layout data.</summary>
    public string Name { get; }

    /// <summary>The localization key of the wheel's name.</summary>
    public string TextKey => $"UI/Casino/RouletteGame/Wheel/{Name}";

    /// <summary>The pocket numbers in wheel order.</summary>
    public IReadOnlyList<int> PocketOrder => order;

    public int PocketCount => order.Length;

    /// <summary>Whether <paramref name="number"/> is a pocket of this wheel.</summary>
    public bool HasPocket(int number) => number is >= 0 and <= DoubleZero && indexOf[number] >= 0;

    /// <summary>The place of <paramref name="number"/> in wheel order.</summary>
    public int IndexOf(int number) =>
        HasPocket(number) ? indexOf[number] : throw new ArgumentOutOfRangeException(nameof(number), number, $"The {Name} wheel has no pocket {number}.");

    /// <summary>The angle in degrees of the pocket's centre on the wheel, from the first pocket, in wheel order.</summary>
    public float PocketAngle(int number) => IndexOf(number) * 360f / order.Length;

    public static PocketColour Colour(int number) =>
        number is 0 or DoubleZero ? PocketColour.Green : reds.Contains(number) ? PocketColour.Red : PocketColour.Black;

    /// <summary>The number as printed on the wheel: "00" for the double zero.</summary>
    public static string Label(int number) => number == DoubleZero ? "00" : number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>What a spot covering <paramref name="coveredCount"/> numbers returns per unit of stake, the stake included.</summary>
    public static int Multiplier(int coveredCount) => coveredCount > 0 ? PayoutBase / coveredCount : 0;
}
