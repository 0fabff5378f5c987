using System.Numerics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>
/// One tile on a reel's ring: shows its icon, blurred while it runs fast, through its sprite renderer or, without
/// one, its drum mesh; carries the win animation and the particles of a win.
/// </summary>
public sealed class SlotSymbol : Component, Varlo.ISymbolTile
{
    /// <summary>World units a second above which the tile shows its blur sprite.</summary>
    public const float BlurSpeed = 10f;

    public SlotIcon? icon;
    public int iconId = -1;
    public SpriteRenderer? spriteRenderer;
    public SpriteMeshBuilder? meshBuilder;

    /// <summary>World units a second, measured every frame.</summary>
    public float speed;

    public int defaultSortingOrder = 10;
    public int defaultSortingLayerID;
    public SceneObject? winBehaviour;
    public SceneObject? particles;

    private Vector3 previousPosition;
    private bool measured;
    private bool rendererShown = true;

    // A tile turned to the back of its drum is not drawn: sprites draw by layer and order, not by depth.
    private bool facing = true;

    public event Action<SlotSymbol>? WinShown;

    public event Action<SlotSymbol>? WinStopped;

    public SlotReel? Reel { get; set; }

    public ISlotReelHost? Host { get; private set; }

    /// <summary>Whether the blur sprite is the one shown.</summary>
    public bool IsBlurred { get; private set; }

    protected override void Awake()
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        meshBuilder ??= GetComponent<SpriteMeshBuilder>();
    }

    protected override void Start()
    {
        Reel ??= SceneObject.GetComponentInParent<SlotReel>();
        Host = SceneObject.GetComponentInParent<ISlotReelHost>();
    }

    protected override void Update()
    {
        var position = Transform.Position;
        float dt = Time.Delta;
        if (dt <= 0f)
            return;
        speed = measured ? Vector3.Distance(position, previousPosition) / dt : 0f;
        previousPosition = position;
        measured = true;
        SetBlur(speed > BlurSpeed);
    }

    protected override void OnDisable() => StopWinBehaviour();

    protected override void OnDestroy() => StopWinBehaviour();

    public void SetIcon(SlotIcon? newIcon, int newIconId)
    {
        icon = newIcon;
        iconId = newIconId;
        SetBlur(speed > 0f);
    }

    public void SetBlur(bool blur)
    {
        if (icon is null)
            return;
        IsBlurred = blur && icon.blurSprite is not null;
        var shown = IsBlurred ? icon.blurSprite : icon.sprite;
        if (LiveRenderer is { } renderer)
            renderer.Sprite = shown;
        else if (LiveMesh is { } mesh && shown is not null)
            mesh.SetTexture(shown);
    }

    /// <summary>
    /// Plays the win animation tagged <paramref name="tag"/>: the icon's own, else the machine's. Without either the
    /// tile keeps its picture; the listeners hear of the show all the same.
    /// </summary>
    public void ShowWinBehaviour(string tag)
    {
        StopWinBehaviour();
        var template = icon?.GetWinBehaviour(tag) ?? (Host ?? SceneObject.GetComponentInParent<ISlotReelHost>())?.FindWinBehaviour(tag);
        if (template is not null)
        {
            var copy = template.Build(SceneObject).SceneObject;
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalRotation = Quaternion.Identity;
            copy.Transform.LocalScale = Vector3.One;
            winBehaviour = copy;
        }

        WinShown?.Invoke(this);
    }

    public void StopWinBehaviour()
    {
        ShowRenderer();
        if (winBehaviour is not null)
            SceneObject.Destroy(winBehaviour);
        winBehaviour = null;
        WinStopped?.Invoke(this);
    }

    /// <summary>With <paramref name="activity"/>, one copy of <paramref name="particlesPrefab"/> beside the tile; without, the copy goes.</summary>
    public void ShowParticles(bool activity, ObjectTemplate? particlesPrefab)
    {
        if (!activity)
        {
            if (particles is not null)
                SceneObject.Destroy(particles);
            particles = null;
            return;
        }

        if (particlesPrefab is null || particles is { IsDestroyed: false })
            return;
        ObjectParent parent = Transform.Parent is { } p ? p : SceneObject.Scene;
        var copy = particlesPrefab.Instantiate(parent, Transform.Position, Transform.Rotation);
        copy.Transform.LocalScale = Transform.LocalScale;
        particles = copy;
    }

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

    public Sprite? GetSprite() => icon?.sprite;

    public int GetSortingOrder() => LiveRenderer?.SortingOrder ?? (LiveMesh is { } mesh ? mesh.SortingOrder : defaultSortingOrder);

    public int GetSortingLayerId() => LiveRenderer?.SortingLayerID ?? (LiveMesh is { } mesh ? mesh.SortingLayerID : defaultSortingLayerID);

    int Varlo.ISymbolTile.GetSortingLayerID() => GetSortingLayerId();

    public override string ToString() => LiveRenderer?.Sprite?.Name ?? "null sprite";

    // The drum mesh removes the sprite renderer when it takes over.
    private SpriteRenderer? LiveRenderer => spriteRenderer is { IsDestroyed: false } r ? r : null;

    private SpriteMeshBuilder? LiveMesh => meshBuilder is { IsDestroyed: false, CanUpdate: true } m ? m : null;

    private void ApplyVisibility()
    {
        bool on = rendererShown && facing;
        if (LiveRenderer is { } renderer)
            renderer.Enabled = on;
        else if (LiveMesh is { } mesh)
            mesh.Visible = on;
    }
}
