using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>
/// One tile on a reel's ring: shows its icon, blurred while it runs fast, through its sprite renderer or, without
/// one, its drum mesh; carries the win animation and the particles of a win.
/// </summary>
public sealed class SlotSymbol : Varlo.SymbolTile, Varlo.ISymbolTile
{
    /// <summary>World units a second above which the tile shows its blur sprite.</summary>
    public const float BlurSpeed = 10f;

    public SlotIcon? icon;
    public int iconId = -1;
    public SpriteMeshBuilder? meshBuilder;

    /// <summary>World units a second, measured every frame.</summary>
    public float speed;

    private Vector3 previousPosition;
    private bool measured;

    public event Action<SlotSymbol>? WinShown;

    public event Action<SlotSymbol>? WinStopped;

    public SlotReel? Reel { get; set; }

    public ISlotReelHost? Host { get; private set; }

    /// <summary>Whether the blur sprite is the one shown.</summary>
    public bool IsBlurred { get; private set; }

    protected override void Awake()
    {
        base.Awake();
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
        ShowImage(IsBlurred ? icon.blurSprite : icon.sprite);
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
            PlaceWin(template.Build(SceneObject).SceneObject);
        WinShown?.Invoke(this);
    }

    public override void StopWinBehaviour()
    {
        base.StopWinBehaviour();
        WinStopped?.Invoke(this);
    }

    /// <summary>With <paramref name="activity"/>, one copy of <paramref name="particlesPrefab"/> beside the tile; without, the copy goes.</summary>
    public void ShowParticles(bool activity, ObjectTemplate? particlesPrefab) => PlaceParticles(activity, particlesPrefab);

    public Sprite? GetSprite() => icon?.sprite;

    public int GetSortingLayerId() => CurrentSortingLayer();

    int Varlo.ISymbolTile.GetSortingLayerID() => GetSortingLayerId();

    public override string ToString() => LiveRenderer?.Sprite?.Name ?? "null sprite";

    protected override Varlo.ITileMesh? LiveMesh => meshBuilder is { IsDestroyed: false, CanUpdate: true } mesh ? mesh : null;
}
