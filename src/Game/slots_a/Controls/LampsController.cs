namespace Varlo;

/// <summary>
/// Blinks a group of sprite lamps: each lamp gets a lit overlay above it, faded in and out by tweens on this object
/// and driven by a routine that follows <see cref="flashMode"/>, which other components write at any time. The routine
/// steps in the frame once its pause is over, and each lamp's fade keeps its callbacks: a lit machine allocates nothing.
/// </summary>
public class LampsController : Component
{
    private const float StepWait = 0.05f;

    public Sprite? lampOnSprite;

    /// <summary>The lit overlays in order; built at start from the lamps below this object when left empty.</summary>
    public List<SpriteRenderer> lamps = [];

    public LampsFlashMode flashMode = LampsFlashMode.Random;

    /// <summary>Picks the random lamps and durations; a test puts a seeded one here.</summary>
    public Random random = new();

    private readonly List<Light?> lights = [];
    private LampsFlashMode lastMode = LampsFlashMode.Random;
    private int litCount;
    private bool stopped;

    // The routine's pause: it goes on at the first frame after the one that started it once the time has passed.
    private bool pausing;
    private long pauseFrame;
    private double pauseUntil;
    private Step next;
    private int sequenceAt;

    private enum Step
    {
        Top,
        AfterAllOff,
        Sequence,
    }

    public int LitCount => litCount;

    public LampsFlashMode LastMode => lastMode;

    public void StopLamps()
    {
        stopped = true;
        SimpleTween.Cancel(SceneObject, true);
    }

    public void LightLamp(int i, float lightDuration, Action? completeCallBack)
    {
        if (i < 0 || i >= lamps.Count || lamps[i] is not { } lamp || lamp.SceneObject.ActiveSelf)
        {
            completeCallBack?.Invoke();
            return;
        }

        lamp.SceneObject.SetActive(true);
        litCount++;
        var light = LightOf(i, lamp);
        light.Then = completeCallBack;
        SimpleTween.Value(SceneObject, 0f, 1f, 1.2f * lightDuration).SetOnUpdate(light.Fade).AddCompleteCallBack(light.End);
    }

    public void AllOff()
    {
        SimpleTween.Cancel(SceneObject, true);
        foreach (var lamp in lamps)
        {
            lamp.Colour = Colour.White.WithAlpha(0f);
            lamp.SceneObject.SetActive(false);
        }
    }

    public void AllOn()
    {
        SimpleTween.Cancel(SceneObject, true);
        foreach (var lamp in lamps)
        {
            lamp.Colour = Colour.White;
            lamp.SceneObject.SetActive(true);
        }
    }

    protected override void Start()
    {
        litCount = 0;
        if (lamps.Count == 0 && lampOnSprite is not null)
            BuildOverlays(lampOnSprite);
        for (int i = 0; i < lamps.Count; i++)
        {
            if (lamps[i] is { } lamp)
                LightOf(i, lamp); // made ahead: lighting a lamp allocates nothing
        }

        AllOff();
        Run();
    }

    protected override void Update()
    {
        if (pausing && (Time.FrameCount < pauseFrame || Time.SinceStart < pauseUntil - 1e-5))
            return;
        pausing = false;
        Run();
    }

    protected override void OnDestroy() => StopLamps();

    private void BuildOverlays(Sprite onSprite)
    {
        foreach (var lamp in SceneObject.GetComponentsInChildren<SpriteRenderer>())
        {
            var overlay = new SceneObject(SceneObject.Name + "On", lamp.SceneObject);
            overlay.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            lamps.Add(overlay.AddComponent(new SpriteRenderer
            {
                Sprite = onSprite,
                PixelsPerUnit = lamp.PixelsPerUnit,
                SortingLayerID = lamp.SortingLayerID,
                SortingOrder = lamp.SortingOrder + 1,
            }));
        }
    }

    // One step of the routine, up to its next pause.
    private void Run()
    {
        if (stopped)
            return;
        if (next == Step.Sequence)
        {
            if (++sequenceAt < lamps.Count)
            {
                LightLamp(sequenceAt, 0.3f, null);
                Pause(StepWait, Step.Sequence);
            }
            else
            {
                Pause(StepWait, Step.Top);
            }

            return;
        }

        if (next == Step.Top && flashMode != lastMode)
        {
            AllOff();
            Pause(0.02f, Step.AfterAllOff);
            return;
        }

        switch (flashMode)
        {
            case LampsFlashMode.Random:
                lastMode = LampsFlashMode.Random;
                int index = lamps.Count > 0 ? random.Next(lamps.Count) : 0;
                int duration = random.Next(1, 4);
                if (litCount <= 4)
                    LightLamp(index, duration, null);
                break;
            case LampsFlashMode.All:
                lastMode = LampsFlashMode.All;
                for (int i = 0; i < lamps.Count; i++)
                    LightLamp(i, 1f, null);
                Pause(1.5f, Step.Top);
                return;
            case LampsFlashMode.Sequence:
                lastMode = LampsFlashMode.Sequence;
                sequenceAt = 0;
                if (lamps.Count > 0)
                {
                    LightLamp(0, 0.3f, null);
                    Pause(StepWait, Step.Sequence);
                    return;
                }

                break;
            case LampsFlashMode.NoneEnabled:
                if (lastMode != LampsFlashMode.NoneEnabled)
                    AllOn();
                lastMode = LampsFlashMode.NoneEnabled;
                break;
            default:
                lastMode = flashMode;
                break;
        }

        Pause(StepWait, Step.Top);
    }

    private void Pause(float seconds, Step then)
    {
        pausing = true;
        pauseFrame = Time.FrameCount + 1;
        pauseUntil = Time.SinceStart + seconds;
        next = then;
    }

    private Light LightOf(int i, SpriteRenderer lamp)
    {
        while (lights.Count <= i)
            lights.Add(null);
        if (lights[i] is not { } light || light.Lamp != lamp)
            lights[i] = light = new Light(this, lamp);
        return light;
    }

    // A lamp's fade and its end, made once: a lamp is lit again only after its last light ended.
    private sealed class Light
    {
        public Light(LampsController owner, SpriteRenderer lamp)
        {
            Lamp = lamp;
            Fade = v =>
            {
                if (!lamp.IsDestroyed)
                    lamp.Colour = Colour.White.WithAlpha(v <= 0.1f ? 10f * v : Math.Min(10f * (1f - v), 1f));
            };
            End = () =>
            {
                if (!lamp.IsDestroyed)
                {
                    lamp.Colour = Colour.White.WithAlpha(0f);
                    lamp.SceneObject.SetActive(false);
                }

                owner.litCount--;
                var then = Then;
                Then = null;
                then?.Invoke();
            };
        }

        public SpriteRenderer Lamp { get; }

        public Action<float> Fade { get; }

        public Action End { get; }

        public Action? Then { get; set; }
    }
}
