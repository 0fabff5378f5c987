using Varlo;

namespace Varlone;

/// <summary>
/// Places, scales and optionally re-skins its object for the screen's width-to-height ratio, on the line through the
/// two entries around it (extended past the ends of the list); applied again when the screen or an entry changes.
/// </summary>
public sealed class AspectRatioLayout : Component
{
    public List<AspectRatioEntry> entries = [];
    public bool setSprite;

    private ScreenRatioLayout? core;

    /// <summary>The screen ratio measured last.</summary>
    public float AspectRatio => core?.Ratio ?? 0f;

    protected override void Awake()
    {
        core = GetComponent<ScreenRatioLayout>() ?? SceneObject.AddComponent(new ScreenRatioLayout());
        Sync();
    }

    // Runs before the layout's own frame hook (it is added after this one), so edits apply the same frame.
    protected override void Update() => Sync();

    private void Sync()
    {
        if (core is null)
            return;
        core.applySprite = setSprite;
        if (core.entries.Count != entries.Count)
            core.entries = [.. entries.Select(e => e.ToKit())];
        for (int i = 0; i < entries.Count; i++)
        {
            var (mine, theirs) = (entries[i], core.entries[i]);
            (theirs.ratio, theirs.scale, theirs.position, theirs.sprite) = (mine.ratio, mine.scale, mine.position, mine.sprite);
        }
    }
}
