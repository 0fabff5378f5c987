namespace Varlo;

/// <summary>
/// Shows a tile's image on a grid that is squeezed every frame by its height from the reel's centre line: the farther
/// from the centre, the narrower and flatter, which rounds the drum. The engine draws no free meshes, so each grid row
/// is drawn as a band of the image by a sprite renderer sized to its squeezed edges. The squeeze is made again only
/// when what it is made from changed: the tile's placement, the centre line or the falloff.
/// </summary>
public sealed class SpriteMeshBuilder : Component, ITileMesh
{
    public float falloff = 10f;
    public int columns = 10;
    public int rows = 3;
    public Transform? reelTransform;
    public Vector3 center;
    public float width = 1f;
    public float height = 1f;
    public float pixelsPerUnit = 100f;
    public Sprite? texture;
    public int vertexCount;
    public Vector3[] baseVertices = [];
    public Vector3[] vertices = [];
    public int[] triangles = [];
    public Vector2[] uv = [];
    public Vector3 localCenter;
    public bool initialized;

    private SpriteRenderer[] bands = [];
    private bool visible = true;

    // What the last squeeze was made from.
    private Matrix4x4 squeezedAt;
    private Vector3 squeezedCenter;
    private float squeezedFalloff;
    private bool squeezed;

    public int SortingOrder { get; private set; }

    public int SortingLayerID { get; private set; }

    /// <summary>Whether the bands are drawn.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            foreach (var band in bands)
                band.Enabled = value;
        }
    }

    protected override void Start()
    {
        if (SceneObject.Transform.Parent?.SceneObject.GetComponentInParent<SlotReel>() is not { } reel)
            return;
        reelTransform = reel.Transform;
        var p = reelTransform.Position;
        BuildMesh(new Vector3(0f, p.Y, p.Z));
    }

    protected override void LateUpdate()
    {
        if (initialized && !(squeezed && Transform.LocalToWorld == squeezedAt && center == squeezedCenter && falloff.Equals(squeezedFalloff)))
            Squeeze();
    }

    public void BuildMesh(Vector3 wCenterPosition)
    {
        initialized = false;
        center = wCenterPosition;
        if (GetComponent<SpriteRenderer>() is not { Sprite: { } sprite } renderer)
            return;
        texture = sprite;
        pixelsPerUnit = renderer.PixelsPerUnit;
        var size = renderer.WorldSize;
        width = size.X;
        height = size.Y;
        SortingOrder = renderer.SortingOrder;
        SortingLayerID = renderer.SortingLayerID;
        SceneObject.RemoveComponent(renderer);

        columns = Math.Max(1, columns);
        rows = Math.Max(1, rows);
        vertexCount = (columns + 1) * (rows + 1);
        baseVertices = new Vector3[vertexCount];
        uv = new Vector2[vertexCount];
        triangles = new int[6 * columns * rows];
        for (int i = 0; i <= rows; i++)
        {
            for (int j = 0; j <= columns; j++)
            {
                int d = j + (i * (columns + 1));
                baseVertices[d] = new Vector3((((float)j / columns) - 0.5f) * width, (((float)i / rows) - 0.5f) * height, 0f);
                uv[d] = new Vector2((float)j / columns, (float)i / rows);
                if (j < columns && i < rows)
                {
                    int t = (j + (i * columns)) * 6;
                    triangles[t] = d;
                    triangles[t + 1] = d + columns + 1;
                    triangles[t + 2] = d + columns + 2;
                    triangles[t + 3] = d;
                    triangles[t + 4] = d + columns + 2;
                    triangles[t + 5] = d + 1;
                }
            }
        }

        vertices = new Vector3[vertexCount];
        Array.Copy(baseVertices, vertices, vertexCount);
        bands = new SpriteRenderer[rows];
        for (int i = 0; i < rows; i++)
        {
            var band = new SceneObject("Band " + i, SceneObject);
            bands[i] = band.AddComponent(new SpriteRenderer { SortingOrder = SortingOrder, SortingLayerID = SortingLayerID, Enabled = visible });
        }

        SetTexture(sprite);
        initialized = true;
        Squeeze();
    }

    /// <summary>Shows <paramref name="newTexture"/> on the grid; the grid itself stays.</summary>
    public void SetTexture(Sprite newTexture)
    {
        ArgumentNullException.ThrowIfNull(newTexture);
        texture = newTexture;
        for (int i = 0; i < bands.Length; i++)
        {
            // Rows of the picture count from its top, grid rows from the bottom.
            float top = newTexture.Height * (1f - ((float)(i + 1) / rows));
            bands[i].Sprite = newTexture;
            bands[i].Region = new ScreenRect(new Vector2(0f, top), new Vector2(newTexture.Width, (float)newTexture.Height / rows));
        }
    }

    /// <summary>The squeezed copy of <paramref name="v"/> for a centre line at local height <paramref name="centerY"/>.</summary>
    public Vector3 SqueezeVertex(Vector3 v, float centerY)
    {
        float k = falloff > 0f ? MathF.Min(MathF.Abs(centerY - v.Y) / falloff, 1f) : 1f;
        return new Vector3(v.X * (1f - (0.2f * k)), v.Y * (1f - (0.3f * k)), v.Z);
    }

    /// <summary>Squeezes the grid for the tile's placement now, whether it moved or not.</summary>
    internal void Squeeze()
    {
        (squeezedAt, squeezedCenter, squeezedFalloff, squeezed) = (Transform.LocalToWorld, center, falloff, true);
        localCenter = Matrix4x4.Invert(squeezedAt, out var toLocal) ? Vector3.Transform(center, toLocal) : Vector3.Zero;
        for (int d = 0; d < vertexCount; d++)
            vertices[d] = SqueezeVertex(baseVertices[d], localCenter.Y);
        for (int i = 0; i < bands.Length; i++)
        {
            var low = (columns + 1) * i;
            var high = (columns + 1) * (i + 1);
            float bottom = vertices[low].Y, top = vertices[high].Y;
            float bandWidth = (vertices[low + columns].X - vertices[low].X + vertices[high + columns].X - vertices[high].X) * 0.5f;
            bands[i].Transform.LocalPosition = new Vector3(0f, (bottom + top) * 0.5f, 0f);
            bands[i].Size = new Vector2(bandWidth, top - bottom);
        }
    }
}
