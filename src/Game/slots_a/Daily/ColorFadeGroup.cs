/*
 * Takes a snapshot of each item's colour in the constructor, then recolours the items from that
 * snapshot on every tween update. Starting a pulse stops the previous one first, so a second start
 * replaces the running pulse. Items destroyed later stay in the lists and are skipped whenever
 * colours are applied.
 */
namespace Varlo;

/// <summary>
/// An endless colour pulse over texts, sprites and images: one cycled tween on <see cref="target"/> drives a factor
/// 1 → 0 → 1 per period; stopping writes back the colours each item had when the group was made.
/// </summary>
public sealed class ColorFadeGroup
{
    private readonly SceneObject target;
    private readonly float period;
    private readonly List<(UIText Item, Colour Colour)> textColors = [];
    private readonly List<(SpriteRenderer Item, Colour Colour)> spriteColors = [];
    private readonly List<(UIImage Item, Colour Colour)> imageColors = [];

    public ColorFadeGroup(SceneObject gO, UIText?[]? texts, SpriteRenderer?[]? sprites, UIImage?[]? images, float period)
    {
        ArgumentNullException.ThrowIfNull(gO);
        target = gO;
        this.period = period;
        // A null array counts as empty, and null or destroyed entries are left out.
        foreach (var t in texts ?? [])
        {
            if (t is { IsDestroyed: false })
                textColors.Add((t, t.Colour));
        }

        foreach (var s in sprites ?? [])
        {
            if (s is { IsDestroyed: false })
                spriteColors.Add((s, s.Colour));
        }

        foreach (var i in images ?? [])
        {
            if (i is { IsDestroyed: false })
                imageColors.Add((i, i.Colour));
        }
    }

    /// <summary>
    /// Tells what was collected at construction, so it stays true after the items are destroyed.
    /// </summary>
    public bool HasTexts => textColors.Count > 0;

    public bool HasSprites => spriteColors.Count > 0;

    public bool HasImages => imageColors.Count > 0;

    /// <summary>Keeps red, green and blue and scales the remembered alpha by the factor.</summary>
    public static Colour FadeAlpha(Colour remembered, float factor) => remembered.WithAlpha(factor);

    public void StartPulse() => StartPulse(FadeAlpha);

    public void StartPulse(Func<Colour, float, Colour> getColor)
    {
        StopPulse();
        // The angle makes one full turn: 0 gives (1 + 1) * 0.5 = 1, half a turn gives 0 and the
        // full turn 1 again, so the cycle repeats without a jump.
        SimpleTween.Value(target, 0f, 6.2831855f, period)
            .SetOnUpdate(v => ApplyColors((MathF.Cos(v) + 1f) * 0.5f, getColor))
            .SetCycled();
    }

    public void StopPulse()
    {
        // Cancelled first, so that no further update overwrites the restored colours.
        SimpleTween.Cancel(target, false);
        ApplyColors(1f, static (c, _) => c);
    }

    /// <summary>
    /// Starts from the remembered colours, not the current ones, so repeated calls do not add up.
    /// </summary>
    public void ApplyColors(float multiplier, Func<Colour, float, Colour>? getColor)
    {
        if (getColor is null)
            return;
        foreach (var (item, colour) in textColors)
        {
            if (!item.IsDestroyed)
                item.Colour = getColor(colour, multiplier);
        }

        foreach (var (item, colour) in spriteColors)
        {
            if (!item.IsDestroyed)
                item.Colour = getColor(colour, multiplier);
        }

        foreach (var (item, colour) in imageColors)
        {
            if (!item.IsDestroyed)
                item.Colour = getColor(colour, multiplier);
        }
    }
}
