using Managers;
using TimeSystem;
using UI.Cameras;
using UI.Input;

namespace WorldProps;

/// <summary>
/// Switches a scene between a day and a night look with a short blend when its key goes down while the player walks.
/// In a world whose <see cref="cycle"/> follows the clock, the looks are the cycle's own noon and midnight: the cycle
/// stands while the other look holds, and the next press blends back to the clock's look, where the cycle takes over
/// again (as it does when anything else resumes it, such as waking from sleep).
/// </summary>
public sealed class SkyLightingToggle : Component
{
    /// <summary>The key: one nothing else in the worlds answers.</summary>
    public const Key DefaultKey = Key.B;

    public CameraBackground? sky;
    public DirectionalLight? light;
    public DayNightCycle? cycle;
    public Colour dayTint = new(120, 170, 220);
    public Colour nightTint = new(10, 14, 34);
    public float dayIntensity = 1f;
    public float nightIntensity = 0.2f;
    public SceneObject? dayReflection;
    public SceneObject? nightReflection;
    public SceneObject? nightOnlyObject;
    public float transitionDuration = 3f;
    public Key toggleKey = DefaultKey;

    private Colour lightColour = Colour.White;
    private float elapsed;
    private float reflectionWait;
    private SkyLook from;
    private SkyLook to;
    private bool backToClock;

    public bool IsNight { get; private set; }

    public bool Transitioning { get; private set; }

    /// <summary>Whether the toggled look holds the cycle still.</summary>
    public bool HoldsCycle { get; private set; }

    protected override void Start()
    {
        if (light != null)
            lightColour = light.Colour;
        if (cycle is null)
            ApplyLook(IsNight);
    }

    /// <summary>Starts a blend to the other look; ignored while one runs.</summary>
    public void Toggle()
    {
        if (Transitioning)
            return;
        if (cycle != null && !HoldsCycle)
            IsNight = !cycle.IsDayAt(ClockProgress()); // the clock's look is the current one
        bool night = !IsNight;
        Transitioning = true;
        from = cycle?.Current() ?? LookOf(IsNight);
        backToClock = cycle != null && HoldsCycle;
        to = cycle is null ? LookOf(night) : backToClock ? cycle.LookAt(ClockProgress()) : cycle.LookAt(night ? 0f : 0.5f);
        if (cycle != null)
        {
            cycle.PauseCycle();
            HoldsCycle = true;
            cycle.ShowSet(backToClock ? cycle.IsDayAt(ClockProgress()) : !night);
        }

        nightOnlyObject?.SetActive(night);
        elapsed = 0f;
        reflectionWait = 0f;
        if (dayReflection != null && nightReflection != null)
        {
            dayReflection.SetActive(true);
            nightReflection.SetActive(true);
            reflectionWait = transitionDuration; // the reflections swap first, then the colours blend
        }
    }

    protected override void Update()
    {
        // Something else has set the cycle going again: the clock's look is back.
        if (HoldsCycle && !Transitioning && cycle is { IsRunning: true })
            HoldsCycle = false;
        if (Engine.Loop.EngineLoop.Current?.Devices.Keys.WasPressed(toggleKey) == true && Walking())
            Toggle();
        if (!Transitioning)
            return;
        float dt = Engine.Loop.Time.Delta;
        if (reflectionWait > 0f)
        {
            reflectionWait -= dt;
            return;
        }

        elapsed += dt;
        float k = transitionDuration > 0f ? Math.Clamp(elapsed / transitionDuration, 0f, 1f) : 1f;
        Show(SkyLook.Lerp(from, to, k));
        if (k < 1f)
            return;
        Transitioning = false;
        IsNight = !IsNight;
        if (cycle is null)
        {
            ApplyLook(IsNight);
            return;
        }

        dayReflection?.SetActive(!IsNight);
        nightReflection?.SetActive(IsNight);
        if (!backToClock)
            return;
        HoldsCycle = false;
        cycle.ResumeCycle();
        if (ServiceLocator.Get<ITimeManager>() is { } clock)
            cycle.OnTimeChanged(clock.GetCurrentTime());
    }

    // The key counts only while the player walks about: not while typing, in a menu or at a station.
    private static bool Walking() =>
        !ServiceLocator.TryGet<IInputManager>(out var input) || input.Actions?.Player.Move.Enabled != false;

    private static float ClockProgress() =>
        ServiceLocator.Get<ITimeManager>() is { } clock ? DayNightCycle.DayFraction(clock.GetCurrentTime()) : 0.5f;

    private SkyLook LookOf(bool night) =>
        new(night ? nightTint : dayTint, lightColour.Shade(night ? nightIntensity : dayIntensity), light?.Ambient ?? 0f, night ? nightIntensity : dayIntensity);

    private void ApplyLook(bool night)
    {
        Show(LookOf(night));
        dayReflection?.SetActive(!night);
        nightReflection?.SetActive(night);
        nightOnlyObject?.SetActive(night);
    }

    private void Show(SkyLook look)
    {
        if (cycle != null)
        {
            cycle.Show(look);
            return;
        }

        if (sky != null)
            sky.Colour = look.Sky;
        if (light != null)
            light.Colour = look.Sun;
    }
}
