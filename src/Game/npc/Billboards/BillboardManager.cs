namespace NPCBehaviorSystem.BillboardSystem;

/// <summary>
/// The billboards over one NPC's head, by kind. A known NPC's social-score slider follows the record's score as the
/// player earns it; the panels ride on the body's head anchor once the body is there.
/// </summary>
public sealed class BillboardManager : Component
{
    public static readonly Vector3 HeadOffset = new(-0.4f, 0f, 0f);

    public BillboardEntry[] entries = [];
    public Transform? root;
    public NpcController? Npc;
    public IBillboardArgs? defaultArgs;

    private util.NPCSystem.NPCSocialData? followed;
    private Action<float>? scoreChanged;
    private bool attached;

    public void RefreshAll()
    {
        foreach (var entry in entries)
        {
            if (entry.enabled && defaultArgs is not null)
                entry.billboard.Show(defaultArgs);
        }
    }

    public void Show(BillboardKind kind, IBillboardArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (Find(kind) is { } entry)
            entry.billboard.Show(args);
    }

    public void Hide(BillboardKind kind) => Find(kind)?.billboard.Hide();

    public Billboards.Billboard? Get(BillboardKind kind) => Find(kind)?.billboard;

    protected override void Start()
    {
        Npc ??= GetComponent<NpcController>();
        if (Npc?.Record is { IsSaved: false })
            return; // strangers have no social score to show
        Follow();
        RefreshAll();
    }

    protected override void LateUpdate()
    {
        if (attached || root is null || Npc?.animationController?.headAnchor is not { } head)
            return;
        root.SetParent(head, false);
        root.LocalPosition = HeadOffset;
        attached = true;
    }

    protected override void OnDestroy()
    {
        if (followed is not null)
            followed.OnSocialScoreChanged -= scoreChanged;
    }

    // The social-score slider's args pass each score change on to the slider shown with them.
    private void Follow()
    {
        if (defaultArgs is not SliderBillboardArgs slider || Npc?.Record?.social is not { } social)
            return;
        slider.value = social.socialScore;
        slider.max = social.MaxScore < float.MaxValue ? social.MaxScore : 100f;
        scoreChanged = score => slider.onValueChanged?.Invoke(score);
        social.OnSocialScoreChanged += scoreChanged;
        followed = social;
    }

    private BillboardEntry? Find(BillboardKind kind)
    {
        foreach (var entry in entries)
        {
            if (entry.kind == kind)
                return entry;
        }

        return null;
    }
}
