/*
 * Keeps an on-screen reticle and turns its pixel position into a world point to shoot at. Setup
 * supplies the target, the kicker and the ring's look; after that MoveReticle reads the input
 * device and stores ReticlePosition, from which GetAimPoint and GetRandomAimPoint cast their rays.
 * The stick's cursor lives in the kicker's virtualCursor, shared with the shot states, so changes
 * here are seen there. Ring colours follow the settings manager's event while the component is
 * enabled.
 */
using Managers;
using TimeSave.Settings;
using UI.Input;

namespace FootbalSystem.MatchEngine;

/// <summary>
/// The aim interface: a reticle with an accuracy ring that follows the mouse or a gamepad stick, a power meter, and the
/// ray casts that turn screen points into aim points on the target's plane.
/// </summary>
public sealed class ShotController : Component, IShotView
{
    private const float FallbackDistance = 20f;
    private const float WashShare = 0.2f;

    private static readonly Colour[] ringColours =
    [
        ColourOf(1.0f, 0.231f, 0.231f),
        ColourOf(0.0f, 0.812f, 1.0f),
        ColourOf(1.0f, 1.0f, 1.0f),
        ColourOf(1.0f, 0.584f, 0.0f),
        ColourOf(0.607f, 0.349f, 0.713f),
        ColourOf(1.0f, 0.968f, 0.0f),
        ColourOf(1.0f, 0.0f, 0.498f),
    ];

    private static readonly Colour defaultRingColour = ColourOf(0.223f, 1.0f, 0.078f);

    /// <summary>
    /// A struct, so this is a copy taken at Setup; later changes to the kicker's settings do not
    /// reach it.
    /// </summary>
    private ShotAccuracySettings accuracySettings;
    private ITargetingLimiter? target;
    private ShotKicker? kicker;
    private ISettingsManager? settings;
    private Vector3[] screenCorners = [];
    /// <summary>
    /// Keeps the handler from being added twice, since both Setup and OnEnable try to subscribe.
    /// </summary>
    private bool subscribed;

    public UIRect? reticle;
    public UIRect? ring;
    public UISlider? powerMeter;
    public UIImage? ringImage;
    public UIImage? gradientImage;
    public Camera? viewCamera;

    /// <summary>The draws of the ring's random end points; seed it for repeatable shots.</summary>
    public Random Random { get; set; } = new();

    /// <summary>The reticle's position in screen pixels.</summary>
    public Vector2 ReticlePosition { get; private set; }

    public float RingSize { get; private set; }

    public bool IsActive { get; private set; }

    public void Setup(ShotAccuracySettings settingsValue, ITargetingLimiter targetingLimiter, ShotKicker shotKicker)
    {
        // Replaces any camera assigned earlier.
        viewCamera = ShotScreen.MainCamera;
        accuracySettings = settingsValue;
        target = targetingLimiter;
        kicker = shotKicker;
        SetPowerMeter(0f);
        settings = ServiceLocator.TryGet<ISettingsManager>(out var found) ? found : null;
        // With no settings manager the images keep the colours they have, and nothing is
        // subscribed.
        if (settings == null)
            return;
        settings.GetRingSettings(out int index, out float opacity, out float gradient);
        ApplyRingColors(index, opacity, gradient);
        Subscribe();
    }

    /// <summary>
    /// The index counts from 1: 1 gives the table's first colour, 7 its last, and 0 or anything
    /// else outside the table the default.
    /// </summary>
    public static Colour RingColor(int ringColorIndex) =>
        ringColorIndex >= 1 && ringColorIndex <= ringColours.Length ? ringColours[ringColorIndex - 1] : defaultRingColour;

    public void ApplyRingColors(int ringColorIndex, float ringOpacity, float gradientOpacity)
    {
        // The ring is drawn as an outlined disc: the outline takes the colour, the disc a faint wash of it; the
        // gradient is a soft white wash inside it.
        if (ringImage != null)
        {
            var colour = RingColor(ringColorIndex);
            // Full opacity gives the outline alpha 255 and the disc a fifth of that, 51.
            ringImage.Outline = colour with { A = ToByte(ringOpacity) };
            ringImage.Colour = colour with { A = ToByte(ringOpacity * WashShare) };
        }

        if (gradientImage != null)
            gradientImage.Colour = Colour.White with { A = ToByte(gradientOpacity * WashShare) };
    }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        screenCorners = target?.GetScreenCorners() ?? [];
        SetReticleActive(isActive);
        // The stick's cursor returns to the centre on hiding as well as on showing, so no shot
        // starts from the last one's position.
        if (kicker != null)
            kicker.virtualCursor = ShotScreen.Centre;
    }

    public void SetReticleActive(bool isActive) => reticle?.SceneObject.SetActive(isActive);

    public void SetPowerMeterActive(bool isActive) => powerMeter?.SceneObject.SetActive(isActive);

    /// <summary>Puts the reticle over <paramref name="worldPosition"/>; false when no camera sees it there.</summary>
    public bool PlaceReticleAt(Vector3 worldPosition)
    {
        if ((viewCamera ?? ShotScreen.MainCamera) is not { } camera || !camera.TryWorldToScreenPoint(worldPosition, out var screen))
            return false;
        SetReticle(screen);
        return true;
    }

    /// <summary>
    /// Takes power as 0..1 and shows it as 0..100, so 0.5 reads 50.
    /// </summary>
    public void SetPowerMeter(float power) => powerMeter?.SetValueWithoutNotify(power * 100f);

    public void SetRingSize(float size)
    {
        RingSize = size;
        if (ring != null)
            ring.SizeDelta = new Vector2(size, size);
    }

    public float RingSizeForPower(float power)
    {
        // The shrink is read live from the kicker when there is one, while the ring sizes come
        // from the copy made at Setup.
        float shrink = kicker?.AccuracySettings.lowPowerShrink ?? accuracySettings.lowPowerShrink;
        float size = ShotMath.RingSizeForPower(accuracySettings, shrink, power);
        // The size is applied to the ring as well as returned, so the drawn ring matches the value
        // the caller gets.
        SetRingSize(size);
        return size;
    }

    public void MoveReticle()
    {
        if (kicker == null)
            return;
        Vector2 position;
        if (ServiceLocator.TryGet<IInputManager>(out var input) && input.CurrentDevice == InputDeviceFamily.KeyboardAndMouse)
        {
            position = InputSystem.CurrentDevices?.MousePosition ?? kicker.virtualCursor;
        }
        else
        {
            // The stick moves the cursor by steps, unlike the mouse, which gives a position
            // outright. Without an input manager the cursor stays put.
            kicker.virtualCursor += input?.Actions?.Player.Move.ReadValue<Vector2>() ?? Vector2.Zero;
            position = kicker.virtualCursor;
        }

        if (kicker.limitAimToTarget)
        {
            screenCorners = target?.GetScreenCorners() ?? [];
            var point = new Vector3(position, 0f);
            // Depth is dropped so that the corners and the pointer lie in one plane. Fewer than
            // three corners enclose nothing, and the aim is then not limited.
            var flat = Flatten(screenCorners);
            if (flat.Length >= 3 && !CurveMath.IsPointInPolygon(flat, point))
            {
                var nearest = CurveMath.ClosestPointOnPolygon(flat, point);
                position = new Vector2(nearest.X, nearest.Y);
                // The limited position is written back, or the stick's cursor would run on past
                // the edge and have to travel all the way back before the reticle moved.
                kicker.virtualCursor = position;
            }
        }

        SetReticle(position);
    }

    public Vector3 GetAimPoint() => AimPointAt(ReticlePosition);

    /// <summary>
    /// Only the aim point is scattered within the ring; the reticle itself stays where it is.
    /// </summary>
    public Vector3 GetRandomAimPoint(float indicatorSize) => AimPointAt(ShotMath.RandomPointInRing(Random, ReticlePosition, indicatorSize));

    /// <summary>Where the screen point's ray meets the aim plane; else the plane facing the camera 20 units ahead.</summary>
    public Vector3 AimPointAt(Vector2 screenPoint)
    {
        if ((viewCamera ?? ShotScreen.MainCamera) is not { } camera || target == null)
            return Vector3.Zero;
        var ray = camera.ScreenPointToRay(screenPoint);
        var aim = target.GetAimPoint();
        // With no targets the zero vector becomes a zero normal, which TryMeetPlane rejects as
        // parallel, so the camera's plane below is used.
        var forward = target.Targets.Length > 0 ? target.Targets[0].Forward : Vector3.Zero;
        var normal = forward.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(forward);
        if (TryMeetPlane(ray, normal, aim, out var point))
            return point;
        var cameraForward = camera.Transform.Forward;
        // This plane faces the camera, so the ray through the view's centre meets it 20 units out.
        return TryMeetPlane(ray, -cameraForward, camera.Transform.Position + (FallbackDistance * cameraForward), out point) ? point : Vector3.Zero;
    }

    /// <summary>
    /// Does nothing before Setup has found a settings manager; later it restores what OnDisable
    /// removed.
    /// </summary>
    protected override void OnEnable() => Subscribe();

    protected override void OnDisable()
    {
        if (subscribed && settings != null)
            settings.SettingsChanged -= ApplyRingColors;
        subscribed = false;
    }

    // A hit is told apart from a miss by the ray's distance, so an aim point at the world origin is still a hit.
    private static bool TryMeetPlane(Ray ray, Vector3 normal, Vector3 through, out Vector3 point)
    {
        point = Vector3.Zero;
        // Near zero the ray runs along the plane, or the normal is zero, and the division below
        // would blow up.
        float den = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(den) < 1e-6f)
            return false;
        // Distance along the ray: a plane 10 units off, met with den 0.8, gives 12.5. The normal's
        // sign cancels out, so either side of the plane can be hit; zero or less means it is not
        // ahead.
        float enter = Vector3.Dot(normal, through - ray.Origin) / den;
        if (enter <= 0f)
            return false;
        point = ray.GetPoint(enter);
        return true;
    }

    private void Subscribe()
    {
        // A disabled component waits for OnEnable, so that each subscription has an OnDisable to
        // end it.
        if (subscribed || settings == null || !IsActiveAndEnabled)
            return;
        settings.SettingsChanged += ApplyRingColors;
        subscribed = true;
    }

    private void SetReticle(Vector2 screen)
    {
        // Kept in screen pixels even without a reticle to draw, as the ray casts need it.
        ReticlePosition = screen;
        if (reticle == null)
            return;
        float scale = reticle.Canvas?.ScaleFor(ShotScreen.Size) ?? 1f;
        // Converts pixels to canvas units: at scale 2, pixel (960, 540) becomes (480, 270). A
        // scale of zero or less counts as 1 to keep the division valid.
        reticle.AnchoredPosition = screen / (scale > 0f ? scale : 1f);
    }

    private static Vector3[] Flatten(Vector3[] corners) => [.. corners.Select(c => c with { Z = 0f })];

    private static Colour ColourOf(float r, float g, float b) => new((byte)MathF.Round(r * 255f), (byte)MathF.Round(g * 255f), (byte)MathF.Round(b * 255f));

    /// <summary>
    /// Clamped first, because a value beyond 0..255 would not survive the cast to byte.
    /// </summary>
    private static byte ToByte(float alpha) => (byte)MathF.Round(Math.Clamp(alpha, 0f, 1f) * 255f);
}
