namespace Varlo;

/// <summary>
/// Blinks a group of sprite lamps: each lamp gets a lit overlay above it, faded in and out by tweens on this object
/// and driven by a routine that follows <see cref="flashMode"/>, which other components write at any time.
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

    private LampsFlashMode lastMode = LampsFlashMode.Random;
    private int litCount;
    private bool stopped;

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
        SimpleTween.Value(SceneObject, 0f, 1f, 1.2f * lightDuration)
            .SetOnUpdate(v =>
            {
                if (!lamp.IsDestroyed)
                    lamp.Colour = Colour.White.WithAlpha(v <= 0.1f ? 10f * v : Math.Min(10f * (1f - v), 1f));
            })
            .AddCompleteCallBack(() =>
            {
                if (!lamp.IsDestroyed)
                {
                    lamp.Colour = Colour.White.WithAlpha(0f);
                    lamp.SceneObject.SetActive(false);
                }

                litCount--;
                completeCallBack?.Invoke();
            });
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
        AllOff();
        RunAsync(DestroyCancellation).Forget("blinking the lamps");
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

    private async Task RunAsync(CancellationToken cancel)
    {
        while (!cancel.IsCancellationRequested)
        {
            if (stopped)
                return;
            if (flashMode != lastMode)
            {
                AllOff();
                await Wait.Seconds(0.02f, cancel);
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
                    await Wait.Seconds(1.5f, cancel);
                    continue;
                case LampsFlashMode.Sequence:
                    lastMode = LampsFlashMode.Sequence;
                    for (int k = 0; k < lamps.Count; k++)
                    {
                        LightLamp(k, 0.3f, null);
                        await Wait.Seconds(StepWait, cancel);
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

            await Wait.Seconds(StepWait, cancel);
        }
    }
}
