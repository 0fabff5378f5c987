/*
 * Spawns coins under this object and animates them in one of two ways. MoveToTarget pops them up,
 * lets them drift and sends them off in sequence through MoveCoin, which raises the start and
 * arrival events; CoinFountain gives each a velocity and lets JumpAsync move it frame by frame.
 * Both get their coins from MakeCoins and do nothing without templates. Random draws share one
 * generator, so changing their order alters what a seeded run produces.
 */
namespace Varlone;

/// <summary>
/// Coins that pop up around the mover and fly to a target one after another, or jump out as a fountain and fall.
/// The coins are the mover's children and are gone at the end of their flight.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The machine's scenes set the mover by these names.")]
public sealed class CoinsMover : Component
{
    private const float WobbleLength = 10f;

    /// <summary>The coin pictures, taken in turn.</summary>
    public Func<SceneObject, SceneObject>[] coinTemplates = [];
    public int coinsCount = 5;
    /// <summary>
    /// MoveToTarget draws one delay from this range for the whole group, while CoinFountain draws
    /// one per coin.
    /// </summary>
    public float maxStartDelay = 1f;
    public float scaleFactor = 1f;
    public Transform? target;
    public float moveTime = 1f;
    public EaseAnim moveEase = EaseAnim.EaseLinear;
    /// <summary>
    /// X is a half width and Y a full height: (2, 1) starts coins at x from -2 to 2 and y from 0 to
    /// 1.
    /// </summary>
    public Vector2 spawnArea;
    public float wobbleSpeed = 1f;
    public float fountainSpread = 1f;
    public float fountainTime = 4f;
    public float gravity = 9.8f;
    public Vector3 jumpVelocityMin = new(1, 2, 0);
    public Vector3 jumpVelocityMax = new(1, 2, 0);
    public bool fountainAtStart;
    public float fountainStartDelay;

    /// <summary>Draws the coins' starts, delays and velocities; a test puts a seeded one here.</summary>
    public Random random = new();

    private readonly List<SceneObject> coins = [];

    public event Action? MoveStarted;

    public event Action? CoinArrived;

    /// <summary>The coins made and not yet gone.</summary>
    public int CoinsAlive => coins.Count(c => !c.IsDestroyed);

    /// <summary>
    /// With five coins, a drawn delay d and a move time of 1 s, the pops start at d to d + 0.12,
    /// the flights at d + 0.25 to d + 0.85, and the last coin arrives at d + 1.85.
    /// </summary>
    public void MoveToTarget()
    {
        Log.Info("Move to target");
        if (target is null || coinTemplates.Length == 0)
            return;
        var made = MakeCoins();
        float delay = Between(0f, maxStartDelay);
        var wobbles = new SimpleTween.TweenObject[made.Length];
        for (int i = 0; i < made.Length; i++)
        {
            var t = made[i].Transform;
            t.LocalPosition = new Vector3(Between(-spawnArea.X, spawnArea.X), Between(0f, spawnArea.Y), 0f);
            // The full scale is kept before zeroing because the pop multiplies it; the tween ends
            // at 1.2 times that scale.
            var scale = t.LocalScale * scaleFactor;
            t.LocalScale = Vector3.Zero;
            SimpleTween.Value(made[i], 0f, 1.2f, 0.1f).SetDelay(delay).SetEase(EaseAnim.EaseOutBounce).SetOnUpdate((float v) => t.LocalScale = scale * v);
            wobbles[i] = Wobble(made[i]);
            delay += 0.03f;
        }

        for (int i = 0; i < made.Length; i++)
        {
            // The callbacks run after the loop, so they need locals of their own; a captured i
            // would by then equal made.Length.
            var coin = made[i];
            var wobble = wobbles[i];
            MoveCoin(coin, target, delay + 0.1f, moveTime, () => SceneObject.Destroy(coin), () => wobble.Cancel(false));
            delay += 0.15f;
        }
    }

    public void MoveCoin(SceneObject? source, Transform? target, float delay, float time, Action? completeCallBack) =>
        MoveCoin(source, target, delay, time, completeCallBack, null);

    public void CoinFountain()
    {
        if (coinTemplates.Length == 0)
            return;
        foreach (var coin in MakeCoins())
        {
            var t = coin.Transform;
            t.LocalPosition = new Vector3(Between(-fountainSpread, fountainSpread), Between(-fountainSpread, fountainSpread), 0f);
            t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Between(-30f, 30f) * MathF.PI / 180f);
            t.LocalScale *= scaleFactor;
            var velocity = new Vector3(Between(jumpVelocityMin.X, jumpVelocityMax.X), Between(jumpVelocityMin.Y, jumpVelocityMax.Y), Between(jumpVelocityMin.Z, jumpVelocityMax.Z));
            JumpAsync(coin, Between(0f, maxStartDelay), fountainTime, velocity, DestroyCancellation).Forget("a fountain coin's jump");
        }
    }

    protected override void Start()
    {
        if (fountainAtStart)
            TweenHelper.Delay(SceneObject, fountainStartDelay, CoinFountain);
    }

    private void MoveCoin(SceneObject? source, Transform? target, float delay, float time, Action? completeCallBack, Action? started)
    {
        // A missing end completes at once with neither event raised, so a caller waiting for
        // completion still gets its callback.
        if (source is null || target is null)
        {
            completeCallBack?.Invoke();
            return;
        }

        TweenHelper.Delay(source, delay, () =>
        {
            started?.Invoke();
            MoveStarted?.Invoke();
        });
        // Both ends are read now, not after the delay: the flight leaves from the mover's own
        // position, and a target that moves later isn't followed.
        SimpleTween.Move(source, Transform.Position, target.Position, time).SetDelay(delay).SetEase(moveEase)
            .AddCompleteCallBack(() =>
            {
                CoinArrived?.Invoke();
                completeCallBack?.Invoke();
            });
    }

    private SceneObject[] MakeCoins()
    {
        coins.RemoveAll(c => c.IsDestroyed);
        var made = new SceneObject[Math.Max(coinsCount, 0)];
        // Templates repeat in order: two templates and five coins give 0, 1, 0, 1, 0. Callers must
        // rule out an empty array first, as the remainder would divide by zero.
        for (int i = 0; i < made.Length; i++)
            made[i] = coinTemplates[i % coinTemplates.Length](SceneObject);
        coins.AddRange(made);
        return made;
    }

    // Drifts the coin one way for half the length and back for the other half, until its flight takes over.
    private SimpleTween.TweenObject Wobble(SceneObject coin)
    {
        float sign = random.Next(2) == 0 ? -1f : 1f;
        var step = new Vector3(wobbleSpeed * sign, wobbleSpeed * sign, 0f);
        return SimpleTween.Value(coin, 0f, 1f, WobbleLength).SetOnUpdate(v =>
        {
            if (!coin.IsDestroyed)
                coin.Transform.LocalPosition += v < 0.5f ? step : -step;
        });
    }

    private async Task JumpAsync(SceneObject coin, float delay, float time, Vector3 velocity, CancellationToken cancel)
    {
        await Wait.Seconds(delay, cancel);
        var fall = new Vector3(0f, -gravity, 0f);
        var start = coin.Transform.LocalPosition;
        float elapsed = 0f;
        while (elapsed < time)
        {
            elapsed += Time.Delta;
            if (coin.IsDestroyed)
                break;
            // Position is computed from the start and the total time, not added up, so frame
            // length doesn't bend the path: velocity (1, 2, 0) and gravity 9.8 give an offset of
            // (1, -2.9, 0) at 1 s.
            coin.Transform.LocalPosition = start + (velocity * elapsed) + (fall * elapsed * elapsed / 2f);
            await Wait.NextFrame(cancel);
        }

        SceneObject.Destroy(coin);
    }

    private float Between(float a, float b) => a + ((b - a) * random.NextSingle());
}
