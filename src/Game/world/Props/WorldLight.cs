namespace WorldProps;

/// <summary>
/// How a world is lit when the sun is low: by its lamps (a room's lamp, floodlights, a hall's ceiling lights, neon),
/// whose level (0..1, in the sun's units) and colour take over as daylight falls below them, and whether its view's
/// background is a sky that follows the clock.
/// </summary>
public sealed record WorldLight(float Lamps, Colour LampColour, bool Sky = true)
{
    /// <summary>No lamps: the light is the sun's alone.</summary>
    public static readonly WorldLight Unlit = new(0f, Colour.White);

    /// <summary>A room with a warm lamp, its open sides onto the sky.</summary>
    public static readonly WorldLight Lamplit = new(0.8f, new Colour(255, 218, 170));

    /// <summary>An outdoor ground under floodlights.</summary>
    public static readonly WorldLight Floodlit = new(0.75f, new Colour(236, 242, 255));

    /// <summary>A square of neon signs and street lamps.</summary>
    public static readonly WorldLight Neon = new(0.72f, new Colour(255, 206, 232));

    /// <summary>A hall whose ceiling lights are always on, with windows onto the sky.</summary>
    public static readonly WorldLight Hall = new(0.85f, new Colour(244, 246, 250));

    /// <summary>A closed room under its ceiling lights: its background is its own.</summary>
    public static readonly WorldLight ClosedRoom = new(0.85f, new Colour(244, 246, 250), Sky: false);

    /// <summary>A bar under its warm pendant lamps, closed to the sky.</summary>
    public static readonly WorldLight Bar = new(0.8f, new Colour(255, 210, 160), Sky: false);

    /// <summary>The level of light (0..1) at <paramref name="daylight"/>: the sun's, or the lamps' when they are brighter.</summary>
    public float LevelAt(float daylight) => MathF.Max(Math.Clamp(daylight, 0f, 1f), Lamps);

    /// <summary>The colour of the light at <paramref name="daylight"/>: the sun's by day, the lamps' as they take over.</summary>
    public Colour ColourAt(float daylight, Colour sun)
    {
        float day = Lamps <= 0f || daylight >= Lamps ? 1f : Math.Clamp(daylight, 0f, 1f) / Lamps;
        return ColourGradient.Lerp(LampColour, sun, day);
    }
}
