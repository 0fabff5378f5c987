namespace Varlo;

/// <summary>
/// One tile on a reel's ring: shows an icon, sharp or blurred while the reel runs fast, through its sprite renderer or,
/// without one, its blur mesh; carries the particles of a win. The reel writes its ring data.
/// </summary>
public sealed class SlotSymbol : SymbolTile, ISymbolTile
{
    public SpriteMeshBuilder? meshBuilder;
    public SlotReel? reel;
    public double baseAngle;
    public double tileIndex;
    public double currentAngle;
    public double orderPosition;
    public bool inWindow;
    public bool renameWithOrderPosition = true;
    public bool blurred;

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
        base.Awake();
        meshBuilder ??= GetComponent<SpriteMeshBuilder>();
    }

    protected override void Start()
    {
        reel ??= SceneObject.GetComponentInParent<SlotReel>();
        Controller = SceneObject.GetComponentInParent<SlotController>();
    }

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
        ShowImage(blur && Icon.iconBlur is not null ? Icon.iconBlur : Icon.iconSprite);
    }

    /// <summary>Attaches a copy of <paramref name="particlesTemplate"/> once, or, off, destroys the attached copy.</summary>
    public void SetParticles(bool activity, ObjectTemplate? particlesTemplate) => PlaceParticles(activity, particlesTemplate);

    /// <summary>
    /// Plays the win animation tagged <paramref name="tag"/>: the icon's own, else the machine's. A tag found in
    /// neither leaves the tile without animation and its image shown.
    /// </summary>
    public void ShowWinBehaviour(string tag)
    {
        StopWinBehaviour();
        var machine = Controller ?? SlotController.Instance;
        var template = Icon?.GetWinBehaviour(tag) ?? machine?.winController?.GetWinBehaviourTemplate(tag);
        if (template is not null)
            PlaceWin(template.Build(SceneObject).SceneObject);
    }

    public Sprite? GetSprite() => Icon?.iconSprite;

    public int GetSortingLayerID() => CurrentSortingLayer();

    protected override ITileMesh? LiveMesh => meshBuilder is { IsDestroyed: false } mesh ? mesh : null;
}
