using Managers;
using TimeSystem;
using UI.Cameras;
using WorldSetupSystem;

namespace WorldProps;

/// <summary>
/// Follows the game clock minute by minute: tints the sky (the view's background), sets the light by one rule for
/// every world (the sun's strength, or the world's lamps once daylight falls below them) and switches between the day
/// objects and the night objects (the lamps lit). The bed pauses it while the player sleeps.
/// </summary>
public sealed class DayNightCycle : Component, IInGameWorldListener, ITimeChangeListener
{
    public ColourGradient skyTint = new(
        (0f, new Colour(10, 14, 34)), (0.22f, new Colour(14, 20, 44)), (0.28f, new Colour(236, 150, 110)),
        (0.36f, new Colour(120, 170, 220)), (0.7f, new Colour(120, 170, 220)), (0.76f, new Colour(230, 120, 80)),
        (0.82f, new Colour(24, 26, 60)), (1f, new Colour(10, 14, 34)));

    /// <summary>The sun's strength (0..1) by day progress.</summary>
    public AudioCurve lightIntensity = new([new(0f, 0.15f), new(0.25f, 0.25f), new(0.35f, 1f), new(0.7f, 1f), new(0.8f, 0.25f), new(1f, 0.15f)]);

    public DirectionalLight? sun;
    public CameraBackground? sky;
    public List<SceneObject> dayObjects = [];
    public List<SceneObject> nightObjects = [];
    public float dayStart = 0.25f;
    public float dayEnd = 0.75f;

    /// <summary>The world's lamps and whether its background is a sky.</summary>
    public WorldLight light = WorldLight.Unlit;

    private ITimeChangeNotifier? notifier;
    private Colour sunColour = Colour.White;
    private float sunAmbient = 0.45f;

    public float Progress { get; private set; }

    public bool IsDay { get; private set; }

    /// <summary>The level of light last applied, 0..1: 1 in full sun, the lamps' level at night.</summary>
    public float Level { get; private set; } = 1f;

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// A cycle on <paramref name="world"/>'s root, lighting the world's sun by its <paramref name="light"/>, and its
    /// view's background when that is a sky; a world with a sky gets the day and night toggle beside it.
    /// </summary>
    public static DayNightCycle AddTo(InGameWorld world, WorldLight light)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(light);
        var cycle = world.SceneObject.AddComponent(new DayNightCycle
        {
            sun = world.SceneObject.GetComponentInChildren<DirectionalLight>(),
            sky = light.Sky ? world.SceneObject.GetComponentInChildren<CameraBackground>() : null,
            light = light,
        });
        if (cycle.sky != null)
            world.SceneObject.AddComponent(new SkyLightingToggle { cycle = cycle, sky = cycle.sky, light = cycle.sun });
        return cycle;
    }

    /// <summary>The part of the day gone at <paramref name="time"/>, 0..1 (minutes since midnight over 1440).</summary>
    public static float DayFraction(DateTime time) => ((time.Hour * 60) + time.Minute) / 1440f;

    public void OnWorldInitialize()
    {
    }

    public void OnWorldConstruct()
    {
        if (sun != null)
            (sunColour, sunAmbient) = (sun.Colour, sun.Ambient);
        var clock = ServiceLocator.Get<ITimeManager>();
        notifier = clock;
        notifier?.Subscribe(this, TimeChangeTypes.Minute, true);
        IsRunning = true;
        ShowSet(day: true);
        if (clock != null)
            OnTimeChanged(clock.GetCurrentTime());
    }

    public void OnWorldDeconstruct()
    {
        notifier?.Unsubscribe(this);
        notifier = null;
        if (sun != null)
            (sun.Colour, sun.Ambient) = (sunColour, sunAmbient);
    }

    public void PauseCycle() => IsRunning = false;

    public void ResumeCycle() => IsRunning = true;

    public void OnTimeChanged(DateTime time)
    {
        if (!IsRunning)
            return;
        Progress = DayFraction(time);
        Apply(Progress);
    }

    /// <summary>Shows the look of day progress <paramref name="p"/>; the day runs from <see cref="dayStart"/> to <see cref="dayEnd"/>, both included.</summary>
    public void Apply(float p)
    {
        bool day = IsDayAt(p);
        if (day != IsDay)
            ShowSet(day);
        var look = LookAt(p);
        Level = look.Level;
        Show(look);
    }

    /// <summary>Whether day progress <paramref name="p"/> counts as day.</summary>
    public bool IsDayAt(float p) => p >= dayStart && p <= dayEnd;

    /// <summary>The sky, the sun and the light level of day progress <paramref name="p"/>, as <see cref="Apply"/> shows them.</summary>
    public SkyLook LookAt(float p)
    {
        float daylight = Math.Clamp(lightIntensity.Evaluate(p), 0f, 1f);
        float level = light.LevelAt(daylight);
        return new SkyLook(skyTint.Evaluate(p), light.ColourAt(daylight, sunColour).Shade(0.3f + (0.7f * level)), sunAmbient * (0.35f + (0.65f * level)), level);
    }

    /// <summary>Puts <paramref name="look"/> on the sky and the sun, whether the cycle runs or not.</summary>
    public void Show(SkyLook look)
    {
        if (sky != null)
            sky.Colour = look.Sky;
        if (sun != null)
            (sun.Colour, sun.Ambient) = (look.Sun, look.Ambient);
    }

    /// <summary>The look of the sky and the sun now.</summary>
    public SkyLook Current() => new(sky?.Colour ?? default, sun?.Colour ?? default, sun?.Ambient ?? 0f, Level);

    /// <summary>Shows the day objects (or the night objects, the lamps lit), whether the cycle runs or not.</summary>
    public void ShowSet(bool day)
    {
        IsDay = day;
        foreach (var obj in dayObjects)
            obj.SetActive(day);
        foreach (var obj in nightObjects)
            obj.SetActive(!day);
    }
}

/// <summary>What the sky and the sun show: the sky's colour, the sun's colour and ambient, and the light level (0..1).</summary>
public readonly record struct SkyLook(Colour Sky, Colour Sun, float Ambient, float Level)
{
    /// <summary>The look <paramref name="k"/> (0..1) of the way from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static SkyLook Lerp(SkyLook from, SkyLook to, float k) => new(
        ColourGradient.Lerp(from.Sky, to.Sky, k),
        ColourGradient.Lerp(from.Sun, to.Sun, k),
        from.Ambient + ((to.Ambient - from.Ambient) * k),
        from.Level + ((to.Level - from.Level) * k));
}
