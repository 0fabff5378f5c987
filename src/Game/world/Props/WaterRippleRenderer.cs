namespace WorldProps;

/// <summary>
/// Ripples on a water surface: a height-field wave simulation, one step per frame, shown on a grid of water tiles
/// that rise, sink and lighten with the field (the engine has no render textures, so the field lives on the
/// processor at a small resolution). Objects in the water, and now and then a drop, disturb it.
/// </summary>
public sealed class WaterRippleRenderer : Component
{
    public int resolution = 16;

    /// <summary>Size of the water surface in metres (x and z).</summary>
    public Vector2 size = new(6f, 6f);
    public float damping = 0.97f;
    public float tileHeight = 0.15f;
    public Colour water = new(58, 110, 168);

    /// <summary>Objects that disturb the water while they stand in it.</summary>
    public List<Transform> disturbers = [];

    /// <summary>Seconds between two random drops; 0 for none.</summary>
    public float dropInterval = 0.7f;

    private readonly Random random = new();
    private float[] current = [];
    private float[] previous = [];
    private MeshRenderer[] tiles = [];
    private float untilDrop;

    public IReadOnlyList<float> Field => current;

    protected override void Start()
    {
        int n = Math.Max(resolution, 2);
        current = new float[n * n];
        previous = new float[n * n];
        tiles = new MeshRenderer[n * n];
        var tileSize = new Vector3(size.X / n, 0.02f, size.Y / n);
        for (int z = 0; z < n; z++)
        {
            for (int x = 0; x < n; x++)
            {
                var tile = new SceneObject("Water", Transform);
                tile.Transform.LocalPosition = new Vector3(((x + 0.5f) * tileSize.X) - (size.X / 2f), 0f, ((z + 0.5f) * tileSize.Z) - (size.Y / 2f));
                tile.Transform.LocalScale = tileSize;
                tiles[(z * n) + x] = tile.AddComponent(new MeshRenderer { Mesh = Primitive.Cube, Colour = water });
            }
        }
    }

    /// <summary>Pushes the water down at a cell (a stamp of the objects in the water).</summary>
    public void Stamp(int x, int z, float strength = 1f)
    {
        int n = Math.Max(resolution, 2);
        if (x > 0 && z > 0 && x < n - 1 && z < n - 1 && current.Length == n * n)
            current[(z * n) + x] = -strength;
    }

    /// <summary>One step of the wave: each cell becomes the mean of its neighbours doubled, less its last value, damped.</summary>
    public void Step()
    {
        int n = Math.Max(resolution, 2);
        var next = previous;
        for (int z = 1; z < n - 1; z++)
        {
            for (int x = 1; x < n - 1; x++)
            {
                int i = (z * n) + x;
                float around = current[i - 1] + current[i + 1] + current[i - n] + current[i + n];
                next[i] = ((around / 2f) - previous[i]) * damping;
            }
        }

        previous = current;
        current = next;
    }

    protected override void Update()
    {
        if (current.Length == 0)
            return;
        int n = Math.Max(resolution, 2);
        foreach (var body in disturbers)
        {
            var local = body.Position - Transform.Position;
            int x = (int)(((local.X / size.X) + 0.5f) * n);
            int z = (int)(((local.Z / size.Y) + 0.5f) * n);
            Stamp(x, z, 0.6f);
        }

        if (dropInterval > 0f && (untilDrop -= Engine.Loop.Time.Delta) <= 0f)
        {
            untilDrop = dropInterval;
            Stamp(random.Next(1, n - 1), random.Next(1, n - 1));
        }

        Step();
        for (int i = 0; i < tiles.Length; i++)
        {
            float h = Math.Clamp(current[i], -1f, 1f);
            var tile = tiles[i].Transform;
            tile.LocalPosition = tile.LocalPosition with { Y = h * tileHeight };
            tiles[i].Colour = water.Shade(1f + (0.35f * h));
        }
    }
}
