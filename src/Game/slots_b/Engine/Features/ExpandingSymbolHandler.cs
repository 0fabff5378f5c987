using ObjectTemplate = Varlo.ObjectTemplate;

namespace Varlone;

/// <summary>
/// The expanding special symbol: when it lands on a reel, every row of that reel counts as it for the spin's win
/// search and an overlay covers the reel until the next spin starts, when the rows get their own symbols back.
/// </summary>
public sealed class ExpandingSymbolHandler : SpecialSymbolHandler
{
    /// <summary>Seconds after the stop before the covered tiles are switched off.</summary>
    public const float HideTilesDelay = 0.5f;

    /// <summary>Builds an object carrying an <see cref="ExpandingSymbolOverlay"/>.</summary>
    public ObjectTemplate? overlayTemplate;

    private readonly List<ExpandingSymbolOverlay> overlays = [];
    private readonly Dictionary<SlotSymbol, int> replaced = [];

    public IReadOnlyList<ExpandingSymbolOverlay> Overlays => overlays;

    /// <summary>Each covered tile and the id it had before it counted as the special symbol.</summary>
    public IReadOnlyDictionary<SlotSymbol, int> Replaced => replaced;

    public override void OnReelsStopped()
    {
        Restore(); // a second stop without a spin between covers the reels once
        base.OnReelsStopped();
        overlays.Clear();
        if (overlayTemplate is null)
            return;
        foreach (var reel in foundReels)
        {
            foreach (var rayCaster in reel.rayCasters)
            {
                if (rayCaster?.symbol is not { IsDestroyed: false } tile)
                    continue;
                replaced.TryAdd(tile, tile.iconId);
                tile.iconId = specialSymbolId;
                tile.SetBlur(false);
                TweenHelper.Delay(tile.SceneObject, HideTilesDelay, () => tile.SceneObject.SetActive(false));
            }

            var made = overlayTemplate.Build(reel.SceneObject);
            made.Transform.LocalPosition = Vector3.Zero;
            if (made.GetComponent<ExpandingSymbolOverlay>() is { } overlay)
                overlays.Add(overlay);
        }
    }

    public override void OnSpinStart() => Restore();

    private void Restore()
    {
        foreach (var overlay in overlays)
        {
            if (!overlay.IsDestroyed)
                overlay.Hide();
        }

        foreach (var (tile, id) in replaced)
        {
            if (tile.IsDestroyed)
                continue;
            SimpleTween.Cancel(tile.SceneObject, false);
            var icons = Host?.Icons;
            tile.SetIcon(icons is not null && id >= 0 && id < icons.Count ? icons[id] : tile.icon, id);
            tile.SceneObject.SetActive(true);
        }

        overlays.Clear();
        replaced.Clear();
    }
}
