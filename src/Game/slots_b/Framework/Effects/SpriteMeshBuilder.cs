namespace Varlone;

/// <summary>
/// Turns a reel symbol's sprite into a grid that narrows away from the reel's centre line, so symbols look as if they
/// ran over a drum: 80 % as wide and 70 % as high at <see cref="distanceScale"/> or more from it.
/// </summary>
public sealed class SpriteMeshBuilder : Component, Varlo.ITileMesh
{
    public float distanceScale = 10f;
    public int columns = 10;
    public int rows = 3;

    /// <summary>The reel whose world position is the centre line; the mesh is built at start when it is set.</summary>
    public Transform? reel;

    private Varlo.SpriteMeshBuilder? core;

    public bool CanUpdate => core?.initialized ?? false;

    public IReadOnlyList<Vector3> Vertices => core?.vertices ?? [];

    public IReadOnlyList<int> Triangles => core?.triangles ?? [];

    public int SortingOrder => core?.SortingOrder ?? 0;

    public int SortingLayerID => core?.SortingLayerID ?? 0;

    /// <summary>Whether the grid is drawn.</summary>
    public bool Visible
    {
        get => core?.Visible ?? false;
        set
        {
            if (core is not null)
                core.Visible = value;
        }
    }

    protected override void Awake() => core = GetComponent<Varlo.SpriteMeshBuilder>() ?? SceneObject.AddComponent(new Varlo.SpriteMeshBuilder());

    protected override void Start()
    {
        if (reel is not null)
            Build(reel.Position);
    }

    /// <summary>Replaces the sprite renderer by the grid, squeezed towards <paramref name="wCenterPosition"/>'s height.</summary>
    public void Build(Vector3 wCenterPosition)
    {
        if (core is null)
            return;
        core.falloff = distanceScale;
        core.columns = columns;
        core.rows = rows;
        core.BuildMesh(wCenterPosition);
    }

    public void SetTexture(Sprite newTexture) => core?.SetTexture(newTexture);

    /// <summary>A world point in the symbol's local space.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : world;

    public Vector3 ToLocal(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return ToLocal(target.Transform.Position);
    }
}
