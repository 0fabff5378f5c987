using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;

namespace Varlo;

/// <summary>
/// One tile on a reel's ring: shows an icon, sharp or blurred while the reel runs fast, through its sprite renderer or,
/// without one, its blur mesh; carries the particles of a win. The reel writes its ring data.
/// </summary>
public sealed class SlotSymbol : Component, ISymbolTile
{
    public SpriteRenderer? spriteRenderer;
    public SpriteMeshBuilder? meshBuilder;
    public SlotReel? reel;
    public double baseAngle;
    public double tileIndex;
    public double currentAngle;
    public double orderPosition;
    public bool inWindow;
    public bool renameWithOrderPosition = true;
    public int defaultSortingOrder = 10;
    public int defaultSortingLayerID;
    public SceneObject? particles;

    /// <summary>The object of the win animation now playing.</summary>
    public SceneObject? winBehaviour;
    public bool blurred;

    // A tile turned to the back of its drum is not drawn: sprites draw by layer and order, not by depth.
    private bool facing = true;
    private bool rendererShown = true;

    public SlotIcon? Icon { get; private set; }

    public int IconID { get; private set; }

    public SlotSymbol? Next { get; set; }

    public SlotSymbol? Prev { get; set; }

    public SlotReel? Reel => reel;

    /// <summary>The machine above the tile, found when it starts.</summary>
    public SlotController? Controller { get; private set; }

    /// <summary>Raised after every <see cref="SetBlur"/>.</summary>
    public event Action? BlurChanged;

    protected override void Awake()
    {
        spriteRenderer ??= GetComponent<SpriteRenderer>();
        meshBuilder ??= GetComponent<SpriteMeshBuilder>();
    }

    protected override void Start()
    {
        reel ??= SceneObject.GetComponentInParent<SlotReel>();
        Controller = SceneObject.GetComponentInParent<SlotController>();
    }

    protected override void OnDisable() => StopWinBehaviour();

    protected override void OnDestroy() => StopWinBehaviour();

    public void SetIcon(SlotIcon? icon, int iconID)
    {
        IconID = iconID;
        Icon = icon;
        ApplySprite(blurred);
        if (renameWithOrderPosition)
            SceneObject.Name = orderPosition.ToString(CultureInfo.InvariantCulture) + " : " + (icon?.iconSprite?.Name ?? "null");
    }

    public void SetBlur(bool blur)
    {
        blurred = blur;
        ApplySprite(blur);
        BlurChanged?.Invoke();
    }

    public void ApplySprite(bool blur)
    {
        if (Icon is null)
            return;
        var image = blur && Icon.iconBlur is not null ? Icon.iconBlur : Icon.iconSprite;
        if (LiveRenderer is { } renderer)
            renderer.Sprite = image;
        else if (meshBuilder is { IsDestroyed: false } mesh && image is not null)
            mesh.SetTexture(image);
    }

    /// <summary>Attaches a copy of <paramref name="particlesTemplate"/> once, or, off, destroys the attached copy.</summary>
    public void SetParticles(bool activity, ObjectTemplate? particlesTemplate)
    {
        if (!activity)
        {
            if (particles is not null)
                SceneObject.Destroy(particles);
            particles = null;
            return;
        }

        if (particlesTemplate is null || particles is { IsDestroyed: false })
            return;
        var copy = particlesTemplate.Instantiate(Transform.Parent is { } parent ? parent : SceneObject.Scene, Transform.Position, Transform.Rotation);
        copy.Transform.LocalScale = Transform.LocalScale;
        particles = copy;
    }

    /// <summary>
    /// Plays the win animation tagged <paramref name="tag"/>: the icon's own, else the machine's. A tag found in
    /// neither leaves the tile without animation and its image shown.
    /// </summary>
    public void ShowWinBehaviour(string tag)
    {
        StopWinBehaviour();
        var machine = Controller ?? SlotController.Instance;
        var template = Icon?.GetWinBehaviour(tag) ?? machine?.winController?.GetWinBehaviourTemplate(tag);
        if (template is null)
            return;
        var copy = template.Build(SceneObject).SceneObject;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalRotation = Quaternion.Identity;
        winBehaviour = copy;
    }

    public void StopWinBehaviour()
    {
        ShowRenderer();
        if (winBehaviour is not null)
            SceneObject.Destroy(winBehaviour);
        winBehaviour = null;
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

    /// <summary>Whether the tile faces the viewer; the reel tells it every frame.</summary>
    public void SetFacing(bool front)
    {
        if (facing == front)
            return;
        facing = front;
        ApplyVisibility();
    }

    public Sprite? GetSprite() => Icon?.iconSprite;

    public int GetSortingOrder() =>
        LiveRenderer?.SortingOrder ?? (meshBuilder is { IsDestroyed: false } m ? m.SortingOrder : defaultSortingOrder);

    public int GetSortingLayerID() =>
        LiveRenderer?.SortingLayerID ?? (meshBuilder is { IsDestroyed: false } m ? m.SortingLayerID : defaultSortingLayerID);

    // The blur mesh removes the sprite renderer when it takes over.
    private SpriteRenderer? LiveRenderer => spriteRenderer is { IsDestroyed: false } r ? r : null;

    private void ApplyVisibility()
    {
        bool on = rendererShown && facing;
        if (LiveRenderer is { } renderer)
            renderer.Enabled = on;
        else if (meshBuilder is { IsDestroyed: false } mesh)
            mesh.Visible = on;
    }
}
