namespace Varlo;

/// <summary>One colour per pay line, so neighbouring lines and their buttons tell apart; line 21 takes line 1's colour again.</summary>
public static class LinePalette
{
    public static readonly IReadOnlyList<Colour> Colours =
    [
        new(255, 64, 64), new(64, 160, 255), new(80, 220, 90), new(255, 200, 40), new(220, 90, 255),
        new(255, 140, 30), new(40, 230, 220), new(255, 110, 180), new(170, 230, 60), new(130, 120, 255),
        new(255, 240, 140), new(0, 170, 130), new(200, 60, 120), new(150, 210, 255), new(240, 170, 120),
        new(120, 60, 200), new(255, 255, 255), new(190, 140, 40), new(100, 255, 170), new(255, 80, 0),
    ];

    /// <summary>The colour of the line numbered <paramref name="number"/> (1-based); numbers below 1 count as 1.</summary>
    public static Colour For(int number) => Colours[(Math.Max(number, 1) - 1) % Colours.Count];
}
