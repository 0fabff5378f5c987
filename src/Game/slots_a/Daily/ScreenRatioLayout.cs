namespace Varlo;

/// <summary>
/// Places, scales and optionally re-skins its object for the screen's width-to-height ratio, interpolating between
/// the two table rows around it (and extrapolating past the table's ends); applied again when the screen or the table changes.
/// </summary>
public sealed class ScreenRatioLayout : Component
{
    public List<RatioLayoutEntry> entries = [];
    public bool applySprite;

    private readonly List<RatioLayoutEntry?> appliedEntries = [];
    private float ratio;
    private int lastWidth;
    private int lastHeight;
    private bool appliedSpriteFlag;
    private bool dirty;
    private RatioLayoutEntry? result;

    /// <summary>The screen ratio measured last.</summary>
    public float Ratio => ratio;

    /// <summary>What was applied last, or null before anything was.</summary>
    public RatioLayoutEntry? Result => result;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        DetectChanges();
        if (dirty)
            Apply();
    }

    // The screen is measured first in every pass, so a table or flag change never applies a stale ratio.
    private void DetectChanges()
    {
        dirty = false;
        var screen = EngineLoop.Current?.Backend.Window.Size ?? Vector2.Zero;
        int width = (int)screen.X;
        int height = (int)screen.Y;
        if ((width != lastWidth || height != lastHeight) && height > 0)
        {
            (lastWidth, lastHeight) = (width, height);
            ratio = (float)width / height;
            dirty = true;
        }

        if (applySprite != appliedSpriteFlag)
        {
            appliedSpriteFlag = applySprite;
            dirty = true;
        }

        for (int i = 0; i < entries.Count; i++)
        {
            if (i < appliedEntries.Count && entries[i].SameAs(appliedEntries[i]))
                continue;
            while (appliedEntries.Count <= i)
                appliedEntries.Add(null);
            appliedEntries[i] = entries[i].Copy();
            dirty = true;
        }
    }

    private void Apply()
    {
        if (entries.Count == 0)
            return;
        var sorted = entries.OrderBy(e => e.ratio).ToList();
        var chosen = sorted.Count == 1 ? sorted[0] : Between(sorted);
        if (applySprite)
            SetSprite(chosen.sprite);
        Transform.LocalPosition = chosen.position;
        Transform.LocalScale = new Vector3(chosen.scale);
        result = chosen;
        dirty = false;
    }

    private RatioLayoutEntry Between(List<RatioLayoutEntry> sorted)
    {
        if (ratio <= sorted[0].ratio)
            return Interpolate(ratio, sorted[0], sorted[1]);
        if (ratio >= sorted[^1].ratio)
            return Interpolate(ratio, sorted[^2], sorted[^1]);
        var found = new RatioLayoutEntry { ratio = ratio };
        for (int i = 0; i < sorted.Count - 1; i++)
        {
            if (sorted[i].ratio <= ratio && ratio < sorted[i + 1].ratio)
                found = Interpolate(ratio, sorted[i], sorted[i + 1]);
        }

        return found;
    }

    /// <summary>The row at <paramref name="r"/> on the line through two rows; the sprite switches at the midpoint.</summary>
    public static RatioLayoutEntry Interpolate(float r, RatioLayoutEntry? a, RatioLayoutEntry? b)
    {
        if (a is null)
            return b ?? throw new ArgumentNullException(nameof(b));
        if (b is null || a.ratio == b.ratio)
            return a;
        var (lo, hi) = a.ratio < b.ratio ? (a, b) : (b, a);
        float t = (r - lo.ratio) / (hi.ratio - lo.ratio);
        return new RatioLayoutEntry
        {
            ratio = r,
            scale = lo.scale + (t * (hi.scale - lo.scale)),
            position = lo.position + (t * (hi.position - lo.position)),
            sprite = t >= 0.5f ? hi.sprite : lo.sprite,
        };
    }

    private void SetSprite(Sprite? sprite)
    {
        if (GetComponent<UIImage>() is { } image)
        {
            image.Sprite = sprite is null ? null : UISprite.From(sprite);
            if (sprite is not null && GetComponent<UIRect>() is { } rect)
                rect.SizeDelta = new Vector2(sprite.Width, sprite.Height);
        }
        else if (GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = sprite;
        }
    }
}
