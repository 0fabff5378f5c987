namespace WorldProps;

public enum FlickerMode
{
    Blink = 0,
    ThreeStep = 1,
    Pattern = 2,
}

/// <summary>
/// Flickers a sign's colour on a fixed beat in one of three patterns. Each sign draws its start delay from its own
/// random source, so signs never disturb the shared one.
/// </summary>
public sealed class NeonSignFlicker : Component
{
    public const int PatternLength = 51;

    public bool flicker = true;
    public Colour emissionColor = new(255, 60, 200);
    public float interval = 0.1f;
    public FlickerMode mode = FlickerMode.Pattern;
    public int phase;
    public int patternStep;

    private readonly Random random = new();
    private MeshRenderer? sign;
    private float untilNext;

    /// <summary>The colour the sign shows now.</summary>
    public Colour Current { get; private set; }

    protected override void Start()
    {
        if (!flicker)
            return;
        sign = GetComponent<MeshRenderer>();
        if (sign != null)
            emissionColor = sign.Colour;
        untilNext = 0.07f + (0.88f * random.NextSingle());
    }

    protected override void Update()
    {
        if (!flicker)
            return;
        untilNext -= Engine.Loop.Time.Delta;
        while (untilNext <= 0f)
        {
            untilNext += Math.Max(interval, 0.01f);
            Step();
        }
    }

    /// <summary>One beat of the pattern.</summary>
    public Colour Step()
    {
        Current = mode switch
        {
            FlickerMode.Blink => Blink(),
            FlickerMode.ThreeStep => ThreeStep(),
            _ => PatternStep(),
        };
        if (sign != null)
            sign.Colour = Current;
        return Current;
    }

    private Colour Blink()
    {
        phase = 1 - phase;
        return phase == 1 ? emissionColor : Black;
    }

    private Colour ThreeStep()
    {
        phase = (phase + 1) % 3;
        return phase switch { 1 => Half, 2 => emissionColor, _ => Black };
    }

    private Colour PatternStep()
    {
        var colour = patternStep < 10 ? ThreeStep() : patternStep < 20 ? Half : emissionColor;
        patternStep = (patternStep + 1) % PatternLength;
        return colour;
    }

    private static Colour Black => new(0, 0, 0, 255);

    private Colour Half => new((byte)(emissionColor.R / 2), (byte)(emissionColor.G / 2), (byte)(emissionColor.B / 2), (byte)(emissionColor.A / 2));
}
