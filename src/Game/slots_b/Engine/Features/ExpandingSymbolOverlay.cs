/*
 * Drives the scale and the picture of an overlay that sits under a reel. Awake records the full
 * scale and collapses the object, then Start grows it and subscribes to the win events of the
 * tiles the reel shows at that moment. Those events switch between the sprite and the win effect.
 * Hide shrinks the overlay and destroys its object, and OnDestroy drops the subscriptions.
 */
using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>
/// The picture that covers a reel while its special symbol stands expanded: it bounces open, swaps itself for its
/// win effect while a win shows on the reel's tiles, and shrinks away when hidden.
/// </summary>
public sealed class ExpandingSymbolOverlay : Component
{
    public const float GrowTime = 0.5f;
    public const float ShrinkTime = 0.3f;

    public Vector3 fullScale = Vector3.One;
    public ObjectTemplate? winEffectTemplate;
    public SceneObject? winEffect;
    public SpriteRenderer? spriteRenderer;

    private readonly List<SlotSymbol> symbols = [];

    public SlotReel? Reel { get; private set; }

    /// <summary>
    /// Set by the first Hide and never cleared, since the object is destroyed when the shrinking
    /// ends.
    /// </summary>
    public bool IsHiding { get; private set; }

    protected override void Awake()
    {
        // Must be read before the scale is set to zero, as both tweens multiply by it; a value
        // assigned to the field earlier is overwritten.
        fullScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        spriteRenderer ??= SceneObject.GetComponentInChildren<SpriteRenderer>();
    }

    protected override void Start()
    {
        SimpleTween.Value(SceneObject, 0f, 1f, GrowTime)
            .SetEase(EaseAnim.EaseOutBounce)
            .SetOnUpdate((float v) => Transform.LocalScale = fullScale * v);
        Reel = SceneObject.GetComponentInParent<SlotReel>();
        if (Reel is null)
            return;
        foreach (var rayCaster in Reel.rayCasters)
        {
            // A tile seen by two ray casters is taken once, otherwise its events would run the
            // handlers twice.
            if (rayCaster?.symbol is not { IsDestroyed: false } tile || symbols.Contains(tile))
                continue;
            symbols.Add(tile);
            tile.WinShown += OnWinShown;
            tile.WinStopped += OnWinStopped;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var tile in symbols)
        {
            tile.WinShown -= OnWinShown;
            tile.WinStopped -= OnWinStopped;
        }

        symbols.Clear();
        SimpleTween.Cancel(SceneObject, false);
    }

    /// <summary>Shrinks away, then goes.</summary>
    public void Hide()
    {
        if (IsHiding)
            return;
        IsHiding = true;
        // Growing and shrinking both write the scale, so a growth still running has to end first.
        SimpleTween.Cancel(SceneObject, false);
        // Starts from the share of full size reached so far, so nothing jumps: a scale of 0.6 out
        // of 1.2 starts at 0.5. A zero full width gives 0 instead of a division by zero.
        float from = fullScale.X != 0f ? Transform.LocalScale.X / fullScale.X : 0f;
        SimpleTween.Value(SceneObject, from, 0f, ShrinkTime)
            .SetOnUpdate((float v) => Transform.LocalScale = fullScale * v)
            .AddCompleteCallBack(() => SceneObject.Destroy(SceneObject));
    }

    private void OnWinShown(SlotSymbol symbol)
    {
        // Several tiles of the reel can report a win, so the earlier effect goes before a new one
        // is built.
        if (winEffect is not null)
            SceneObject.Destroy(winEffect);
        winEffect = winEffectTemplate?.Build(SceneObject);
        if (spriteRenderer is not null)
            spriteRenderer.Enabled = false;
    }

    private void OnWinStopped(SlotSymbol symbol)
    {
        if (winEffect is not null)
            SceneObject.Destroy(winEffect);
        winEffect = null;
        if (spriteRenderer is not null)
            spriteRenderer.Enabled = true;
    }
}
