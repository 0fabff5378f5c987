namespace Varlo;

/// <summary>
/// What a tile on either machine's reels shares: its picture through its sprite renderer or, once a mesh has taken
/// over, that mesh; hidden while turned away or while a win animation stands in for it; the win's animation and
/// particles it carries.
/// </summary>
public abstract class SymbolTile : Component
{
    public SpriteRenderer? spriteRenderer;
    public int defaultSortingOrder = 10;
    public int defaultSortingLayerID;

    /// <summary>The object of the win animation now playing.</summary>
    public SceneObject? winBehaviour;
    public SceneObject? particles;

    // A tile turned to the back of its drum is not drawn: sprites draw by layer and order, not by depth.
    private bool facing = true;
    private bool rendererShown = true;

    public void ShowRenderer()
    {
        rendererShown = true;
        ApplyVisibility();
    }

    public void HideRenderer()
    {
        rendererShown = false;
        ApplyVisibility();
    }

    /// <summary>Whether the tile faces the viewer; its reel tells it every frame.</summary>
    public void SetFacing(bool front)
    {
        if (facing == front)
            return;
        facing = front;
        ApplyVisibility();
    }

    public virtual void StopWinBehaviour()
    {
        ShowRenderer();
        if (winBehaviour is not null)
            SceneObject.Destroy(winBehaviour);
        winBehaviour = null;
    }

    public int GetSortingOrder() => LiveRenderer?.SortingOrder ?? (LiveMesh is { } mesh ? mesh.SortingOrder : defaultSortingOrder);

    protected override void Awake() => spriteRenderer ??= GetComponent<SpriteRenderer>();

    protected override void OnDisable() => StopWinBehaviour();

    protected override void OnDestroy() => StopWinBehaviour();

    // The mesh removes the sprite renderer when it takes over.
    protected SpriteRenderer? LiveRenderer => spriteRenderer is { IsDestroyed: false } r ? r : null;

    /// <summary>The mesh the tile draws through when it has no live sprite renderer; none while it cannot draw.</summary>
    protected abstract ITileMesh? LiveMesh { get; }

    protected int CurrentSortingLayer() => LiveRenderer?.SortingLayerID ?? (LiveMesh is { } mesh ? mesh.SortingLayerID : defaultSortingLayerID);

    /// <summary>Shows <paramref name="image"/> through the renderer, or the mesh without one.</summary>
    protected void ShowImage(Sprite? image)
    {
        if (LiveRenderer is { } renderer)
            renderer.Sprite = image;
        else if (LiveMesh is { } mesh && image is not null)
            mesh.SetTexture(image);
    }

    /// <summary>Makes <paramref name="copy"/>, just built under the tile, the win animation now playing, laid over the tile.</summary>
    protected void PlaceWin(SceneObject copy)
    {
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        winBehaviour = copy;
    }

    /// <summary>With <paramref name="activity"/>, one copy of <paramref name="template"/> beside the tile; without, the copy goes.</summary>
    protected void PlaceParticles(bool activity, ObjectTemplate? template)
    {
        if (!activity)
        {
            if (particles is not null)
                SceneObject.Destroy(particles);
            particles = null;
            return;
        }

        if (template is null || particles is { IsDestroyed: false })
            return;
        ObjectParent parent = Transform.Parent is { } p ? p : SceneObject.Scene;
        var copy = template.Instantiate(parent, Transform.Position, Transform.Rotation);
        copy.Transform.LocalScale = Transform.LocalScale;
        particles = copy;
    }

    private void ApplyVisibility()
    {
        bool on = rendererShown && facing;
        if (LiveRenderer is { } renderer)
            renderer.Enabled = on;
        else if (LiveMesh is { } mesh)
            mesh.Visible = on;
    }
}
