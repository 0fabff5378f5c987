using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;
using UI.Cameras;

namespace WorldProps;

/// <summary>Switches a scene between a day and a night look with a short blend when its key goes down; it does not follow the clock.</summary>
public sealed class SkyLightingToggle : Component
{
    public CameraBackground? sky;
    public DirectionalLight? light;
    public Colour dayTint = new(120, 170, 220);
    public Colour nightTint = new(10, 14, 34);
    public float dayIntensity = 1f;
    public float nightIntensity = 0.2f;
    public SceneObject? dayReflection;
    public SceneObject? nightReflection;
    public SceneObject? nightOnlyObject;
    public float transitionDuration = 3f;
    public Key toggleKey = Key.G;

    private Colour lightColour = Colour.White;
    private float elapsed;
    private float reflectionWait;
    private Colour fromTint;
    private Colour toTint;
    private float fromIntensity;
    private float toIntensity;

    public bool IsNight { get; private set; }

    public bool Transitioning { get; private set; }

    protected override void Start()
    {
        if (light != null)
            lightColour = light.Colour;
        ApplyLook(IsNight);
    }

    /// <summary>Starts a blend to the other look; ignored while one runs.</summary>
    public void Toggle()
    {
        if (Transitioning)
            return;
        Transitioning = true;
        (fromTint, toTint) = IsNight ? (nightTint, dayTint) : (dayTint, nightTint);
        (fromIntensity, toIntensity) = IsNight ? (nightIntensity, dayIntensity) : (dayIntensity, nightIntensity);
        nightOnlyObject?.SetActive(!IsNight);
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
        if (Engine.Loop.EngineLoop.Current?.Devices.Keys.WasPressed(toggleKey) == true)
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
        SetLook(ColourGradient.Lerp(fromTint, toTint, k), fromIntensity + ((toIntensity - fromIntensity) * k));
        if (k < 1f)
            return;
        Transitioning = false;
        IsNight = !IsNight;
        ApplyLook(IsNight);
    }

    private void ApplyLook(bool night)
    {
        SetLook(night ? nightTint : dayTint, night ? nightIntensity : dayIntensity);
        dayReflection?.SetActive(!night);
        nightReflection?.SetActive(night);
        nightOnlyObject?.SetActive(night);
    }

    private void SetLook(Colour tint, float intensity)
    {
        if (sky != null)
            sky.Colour = tint;
        if (light != null)
            light.Colour = lightColour.Shade(intensity);
    }
}
