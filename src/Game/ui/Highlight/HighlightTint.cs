namespace UI.Highlight;

/// <summary>The plain look of a highlight: recolours the object's mesh while its highlight target is on.</summary>
public sealed class HighlightTint : Component
{
    private HighlightTarget? target;
    private MeshRenderer? mesh;
    private Colour restColour;
    private bool tinted;

    /// <summary>The colour shown while highlighted.</summary>
    public Colour Tint { get; set; } = new(255, 210, 60);

    protected override void Awake()
    {
        target = GetComponent<HighlightTarget>();
        mesh = GetComponent<MeshRenderer>();
        if (target is null)
            return;
        target.Highlighted += Show;
        target.Unhighlighted += Hide;
    }

    protected override void OnDestroy()
    {
        if (target is null)
            return;
        target.Highlighted -= Show;
        target.Unhighlighted -= Hide;
    }

    private void Show()
    {
        if (mesh is null || tinted)
            return;
        restColour = mesh.Colour;
        mesh.Colour = Tint;
        tinted = true;
    }

    // Only restore a colour we replaced, so an object that was never highlighted keeps its own.
    private void Hide()
    {
        if (mesh is null || !tinted)
            return;
        mesh.Colour = restColour;
        tinted = false;
    }
}
