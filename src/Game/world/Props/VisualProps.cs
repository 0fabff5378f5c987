using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Physics;
using Engine.Scenes;
using Engine.UI;
using WorldInteractionSystem;

namespace WorldProps;

/// <summary>A progress indicator that fills again and again: the level climbs at its speed and wraps to 0 past 1.</summary>
public abstract class LoopingFill : Component
{
    public bool running = true;
    public float speed = 0.5f;

    public float Level { get; private set; }

    protected override void Update()
    {
        if (!running)
            return;
        Level += Engine.Loop.Time.Delta * speed;
        Show(Level);
        if (Level > 1f)
            Level = 0f;
    }

    protected abstract void Show(float level);

    /// <summary>The whole percent of a fill amount, clamped to 0..1, with "%".</summary>
    protected static string Percent(float fill) =>
        ((int)(Math.Clamp(fill, 0f, 1f) * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
}

/// <summary>Loops the slider on its own object.</summary>
public sealed class LoopingSliderFill : LoopingFill
{
    private UISlider? slider;

    protected override void Show(float level)
    {
        slider ??= GetComponent<UISlider>();
        if (slider != null)
            slider.NormalizedValue = Math.Clamp(level, 0f, 1f);
    }
}

/// <summary>Loops the fill of an image, with an optional percent label.</summary>
public class LoopingImageFill : LoopingFill
{
    public UIImage? image;
    public UIText? percentLabel;

    protected override void Show(float level)
    {
        if (image is null)
            return;
        image.FillAmount = level;
        if (percentLabel != null)
            percentLabel.Text = Percent(image.FillAmount);
    }
}

/// <summary>Loops the image on its own object at a speed drawn once from 0.2 to 0.6 per second.</summary>
public sealed class RandomSpeedImageFill : LoopingImageFill
{
    protected override void Start()
    {
        image ??= GetComponent<UIImage>();
        speed = 0.2f + (0.4f * Random.Shared.NextSingle());
    }
}

/// <summary>Plays a clip of the object's animator at the start, or spins the object about its up axis.</summary>
public sealed class PropAnimationPlayer : Component
{
    public bool spin;
    public bool playClipB;
    public string clipA = "";
    public string clipB = "";
    public float spinSpeed = 10f;

    protected override void Start()
    {
        if (spin)
            return;
        string clip = playClipB ? clipB : clipA;
        if (clip.Length > 0)
            GetComponent<Animator>()?.Play(clip);
    }

    protected override void Update()
    {
        if (spin)
            Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, spinSpeed * Engine.Loop.Time.Delta * MathF.PI / 180f);
    }
}

/// <summary>Drops a resting prop into physics the first time an object of the trigger type touches it.</summary>
public sealed class TriggeredPhysicsRelease : Component, ITriggerListener
{
    public Type? triggerType;

    private Rigidbody? body;

    public event Action? Released;

    protected override void Awake() => body = GetComponent<Rigidbody>() ?? SceneObject.GetComponentInParent<Rigidbody>();

    public void OnTriggerEnter(Collider other)
    {
        if (body is not { IsKinematic: true } || triggerType is null)
            return;
        if (!other.SceneObject.GetComponentsInChildren<Component>().Any(c => c.GetType() == triggerType))
            return;
        body.IsKinematic = false;
        Released?.Invoke();
    }

    public void OnTriggerExit(Collider other)
    {
    }
}

/// <summary>Shows a marker at the place authored for the item on a decoration spot, and hides it when the spot is cleared.</summary>
public sealed class DecorationItemMarker : Component
{
    public SceneObject? marker;
    public List<(string ItemId, Vector3 Position, Vector3 Scale)> placements = [];

    public void OnPlacementChanged(PlacedItemArgs args)
    {
        if (marker is null)
            return;
        if (!args.IsPlaced)
        {
            marker.SetActive(false);
            return;
        }

        foreach (var (itemId, position, scale) in placements)
        {
            if (itemId != args.ItemId)
                continue;
            marker.Transform.LocalPosition = position;
            marker.Transform.LocalScale = scale;
            marker.SetActive(true);
            return;
        }
    }
}

/// <summary>Removes every click listener of the button on its object when the object goes.</summary>
public sealed class ButtonListenerCleaner : Component
{
    protected override void OnDestroy() => GetComponent<UIButton>()?.RemoveAllClickHandlers();
}

/// <summary>
/// A machine display that rises and falls every two seconds: its needles swing with the level, its tilt parts lean,
/// and its labels count with it.
/// </summary>
public sealed class DashboardCycleAnimator : Component
{
    public SceneObject? risingIndicator;
    public SceneObject? secondIndicator;
    public Transform? needle1;
    public Transform? needle2;
    public Vector2 needle1Range = new(-90f, 90f);
    public Vector2 needle2Range = new(-90f, 90f);
    public float needleSpeed = 1f;
    public Transform[] tiltParts = [];
    public UIText? number1;
    public UIText? number2;
    public UISlider? slider;

    private float phaseTime;

    public float Level { get; private set; }

    public bool Rising { get; private set; } = true;

    protected override void Update()
    {
        float dt = Engine.Loop.Time.Delta;
        phaseTime += dt;
        if (phaseTime >= 2f)
        {
            phaseTime -= 2f;
            Rising = !Rising;
        }

        risingIndicator?.SetActive(Rising);
        secondIndicator?.SetActive(Rising);
        Level += Rising ? dt : -dt;
        float k = Math.Clamp(dt * needleSpeed, 0f, 1f);
        float clamped = Math.Clamp(Level, 0f, 1f);
        Swing(needle1, needle1Range, clamped, k);
        Swing(needle2, needle2Range, clamped, k);
        for (int i = 0; i < tiltParts.Length; i++)
        {
            var target = i == 0
                ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Level * 15f * MathF.PI / 180f)
                : Quaternion.CreateFromAxisAngle(Vector3.UnitY, -Level * 15f * MathF.PI / 180f);
            tiltParts[i].LocalRotation = Quaternion.Slerp(tiltParts[i].LocalRotation, target, Math.Clamp(dt * 2.5f, 0f, 1f));
        }

        if (number1 != null)
            number1.Text = ((int)(Level * 100f)).ToString(CultureInfo.InvariantCulture);
        if (number2 != null)
            number2.Text = ((int)(Level * 1000f)).ToString(CultureInfo.InvariantCulture);
        if (slider != null)
            slider.Value = Level * 1000f;
    }

    private static void Swing(Transform? needle, Vector2 range, float level, float k)
    {
        if (needle is null)
            return;
        float target = (range.X + ((range.Y - range.X) * level)) * MathF.PI / 180f;
        var goal = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, target);
        needle.LocalRotation = Quaternion.Slerp(needle.LocalRotation, goal, k);
    }
}
