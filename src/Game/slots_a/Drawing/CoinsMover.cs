namespace Varlo;

/// <summary>
/// A coin effect: bursts of coins thrown on ballistic paths from a small square around the mover, and one object
/// sent along the curve of the <see cref="CurveFollower"/> beside it. Coins fly as the mover's children and are gone
/// after their flight.
/// </summary>
public sealed class CoinsMover : Component
{
    public Transform? mover;
    public float startSpeed;
    public float endSpeed = 5f;

    /// <summary>Downward acceleration of a thrown coin, local units per second squared.</summary>
    public float gravity = 9.8f;

    public float flightTime = 4f;
    public Vector3 jumpVelocityMin = new(1, 2, 0);
    public Vector3 jumpVelocityMax = new(1, 2, 0);

    /// <summary>The coin pictures, taken in turn.</summary>
    public ObjectTemplate[]? coinTemplates;

    public float maxDelay = 1f;
    public int coinsCount = 5;

    /// <summary>Half the side of the square the coins start in, local units.</summary>
    public float spread = 1f;

    public float coinScale = 1f;
    public bool playOnStart;
    public float startDelay;

    /// <summary>Picks the coins' starts, delays and velocities; a test puts a seeded one here.</summary>
    public Random random = new();

    private readonly List<Flight> flights = [];

    /// <summary>Coins in the air (or waiting for their delay).</summary>
    public int CoinsFlying => flights.Count;

    /// <summary>How often the curve's object has reached its end.</summary>
    public int Arrivals { get; private set; }

    /// <summary>A point with each component uniformly between those of <paramref name="a"/> and <paramref name="b"/>.</summary>
    public Vector3 RandomVector(Vector3 a, Vector3 b) =>
        new(Between(a.X, b.X), Between(a.Y, b.Y), Between(a.Z, b.Z));

    /// <summary>Throws one burst of <see cref="coinsCount"/> coins, coin i a copy of template i modulo their number.</summary>
    public void Fountain()
    {
        if (coinTemplates is not { Length: > 0 } templates)
            return;
        var coins = new SceneObject[coinsCount];
        for (int i = 0; i < coins.Length; i++)
            coins[i] = templates[i % templates.Length].Build(SceneObject);
        foreach (var coin in coins)
        {
            var t = coin.Transform;
            t.LocalPosition = RandomVector(new Vector3(-spread, -spread, 0), new Vector3(spread, spread, 0));
            t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Between(-30f, 30f) * MathF.PI / 180f);
            t.LocalScale *= coinScale;
            flights.Add(new Flight(coin, Between(0f, maxDelay), RandomVector(jumpVelocityMin, jumpVelocityMax), t.LocalPosition));
        }
    }

    /// <summary>
    /// Sends <see cref="mover"/> along the follower's curve laid out in this object's space, shown only while it
    /// moves; at the end it is back at this object's place.
    /// </summary>
    public void MoveAlongCurve()
    {
        if (mover is null || GetComponent<CurveFollower>() is not { } follower)
            return;
        var moved = mover;
        moved.SceneObject.SetActive(true);
        follower.MoveAlong(moved.SceneObject, Transform, startSpeed, endSpeed, 0f, () =>
        {
            if (moved.SceneObject.IsDestroyed)
                return;
            moved.Position = Transform.Position;
            moved.SceneObject.SetActive(false);
            Arrivals++;
        });
    }

    protected override void Start()
    {
        if (playOnStart)
            FountainLater(startDelay, DestroyCancellation).Forget("a coin burst at start");
    }

    protected override void Update()
    {
        float dt = Time.Delta;
        var fall = new Vector3(0, -gravity, 0);
        for (int i = flights.Count - 1; i >= 0; i--)
        {
            var f = flights[i];
            if (f.Delay > 0f)
            {
                f.Delay -= dt;
                continue;
            }

            if (f.T >= flightTime)
            {
                SceneObject.Destroy(f.Coin);
                flights.RemoveAt(i);
                continue;
            }

            f.T += dt;
            if (!f.Coin.IsDestroyed)
                f.Coin.Transform.LocalPosition = f.Start + (f.Velocity * f.T) + (fall * f.T * f.T / 2f);
        }
    }

    private async Task FountainLater(float delay, CancellationToken cancel)
    {
        await Wait.Seconds(delay, cancel);
        Fountain();
    }

    private float Between(float a, float b) => a + ((b - a) * random.NextSingle());

    private sealed class Flight(SceneObject coin, float delay, Vector3 velocity, Vector3 start)
    {
        public SceneObject Coin { get; } = coin;
        public Vector3 Velocity { get; } = velocity;
        public Vector3 Start { get; } = start;
        public float Delay { get; set; } = delay;
        public float T { get; set; }
    }
}
