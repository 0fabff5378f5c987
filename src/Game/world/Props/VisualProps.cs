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

    // Each percent's text is made once: a fill shows them all, again and again.
    private static readonly string?[] percents = new string?[101];

    /// <summary>The whole percent of a fill amount, clamped to 0..1, with "%".</summary>
    protected static string Percent(float fill)
    {
        int percent = (int)(Math.Clamp(fill, 0f, 1f) * 100f);
        return percents[percent] ??= percent.ToString(CultureInfo.InvariantCulture) + "%";
    }
}

/// <summary>Whole numbers as text, each of the first few thousand made once: a gauge shows the same ones again and again.</summary>
internal static class NumberTexts
{
    private static readonly string?[] made = new string?[4096];

    public static string Of(int number) =>
        (uint)number < (uint)made.Length ? made[number] ??= Format(number) : Format(number);

    private static string Format(int number) => number.ToString(CultureInfo.InvariantCulture);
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
    // Taken while the object stands: once it is being destroyed its button may already be gone from it.
    private UIButton? button;

    protected override void Awake() => button = GetComponent<UIButton>();

    protected override void OnDestroy() => (button ?? GetComponent<UIButton>())?.RemoveAllClickHandlers();
}

/// <summary>
/// A machine display that rises and falls every two seconds: its needles swing with the level, its tilt parts lean,
/// and its labels count with it.
/// </summary>
public sealed class DashboardCycleAnimator : Component
{
    public const float PhaseSeconds = 2f;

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
    private Vector3 needle1Angles;
    private Vector3 needle2Angles;
    private Vector3 needle1Rest;
    private Vector3 needle2Rest;

    public float Level { get; private set; }

    public bool Running { get; private set; }

    public bool Rising { get; private set; }

    public bool SecondPhase { get; private set; }

    protected override void Start()
    {
        Running = Rising = SecondPhase = true;
        needle1Rest = needle1Angles = needle1 is null ? Vector3.Zero : Rotations.ToEulerDegrees(needle1.LocalRotation);
        needle2Rest = needle2Angles = needle2 is null ? Vector3.Zero : Rotations.ToEulerDegrees(needle2.LocalRotation);
    }

    protected override void Update()
    {
        float dt = Engine.Loop.Time.Delta;
        // Both phases turn over together every two seconds; they start equal, so they stay equal.
        phaseTime += dt;
        if (phaseTime >= PhaseSeconds)
        {
            phaseTime -= PhaseSeconds;
            Rising = !Rising;
            SecondPhase = !SecondPhase;
        }

        if (Running)
        {
            risingIndicator?.SetActive(Rising);
            Level += Rising ? dt : -dt;
            secondIndicator?.SetActive(SecondPhase);
        }

        float k = Math.Clamp(dt * needleSpeed, 0f, 1f);
        float clamped = Math.Clamp(Level, 0f, 1f);
        Swing(needle1, needle1Rest, ref needle1Angles, needle1Range, clamped, k);
        Swing(needle2, needle2Rest, ref needle2Angles, needle2Range, clamped, k);
        Tilt(dt);
        if (number1 != null)
            number1.Text = NumberTexts.Of((int)(Level * 100f));
        if (number2 != null)
            number2.Text = NumberTexts.Of((int)(Level * 1000f));
        if (slider != null)
            slider.Value = Level * 1000f;
    }

    // The angles move as plain numbers, without wrapping: x and y back to their rest, z to its place in the range.
    private static void Swing(Transform? needle, Vector3 rest, ref Vector3 angles, Vector2 range, float level, float k)
    {
        if (needle is null)
            return;
        var goal = rest with { Z = float.Lerp(range.X, range.Y, level) };
        angles = Vector3.Lerp(angles, goal, k);
        needle.LocalRotation = Rotations.FromEulerDegrees(angles);
    }

    private void Tilt(float dt)
    {
        if (tiltParts.Length == 0 || tiltParts[0] is null)
            return;
        float lean = Level * 15f;
        var second = tiltParts.Length > 1 ? Rotations.ToEulerDegrees(tiltParts[1].LocalRotation) : Vector3.Zero;
        for (int i = 0; i < Math.Min(tiltParts.Length, 3); i++)
        {
            var own = Rotations.ToEulerDegrees(tiltParts[i].LocalRotation);
            var target = i switch
            {
                0 => own with { Z = lean },
                1 => own with { Y = -lean },
                _ => second with { Y = -lean },
            };
            tiltParts[i].LocalRotation = Quaternion.Slerp(tiltParts[i].LocalRotation, Rotations.FromEulerDegrees(target), Math.Clamp(dt * 2.5f, 0f, 1f));
        }
    }
}
