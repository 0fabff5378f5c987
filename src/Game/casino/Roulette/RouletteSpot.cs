namespace Casino;

/// <summary>One bet spot of the layout: its kind and the pocket numbers it covers.</summary>
public sealed class RouletteSpot
{
    private readonly int[] numbers;

    public RouletteSpot(RouletteBetKind kind, IEnumerable<int> numbers)
    {
        ArgumentNullException.ThrowIfNull(numbers);
        Kind = kind;
        this.numbers = [.. numbers];
        Multiplier = RouletteWheel.Multiplier(this.numbers.Length);
        Id = $"{kind}:{string.Join('-', this.numbers.Select(RouletteWheel.Label))}";
    }

    /// <summary>Kind and numbers, e.g. "Split:0-00": unique within a layout.</summary>
    public string Id { get; }

    public RouletteBetKind Kind { get; }

    /// <summary>The localization key of the kind's name.</summary>
    public string TextKey => $"UI/Casino/RouletteGame/Kind/{Kind}";

    public IReadOnlyList<int> Numbers => numbers;

    /// <summary>The return per unit of stake when the spot wins, the stake included.</summary>
    public int Multiplier { get; }

    public bool Covers(int result) => Array.IndexOf(numbers, result) >= 0;

    /// <summary>What <paramref name="stake"/> on this spot returns when the ball lands in <paramref name="result"/>: 0 when it loses.</summary>
    public float Return(float stake, int result) => Covers(result) ? stake * Multiplier : 0f;

    public override string ToString() => Id;
}
