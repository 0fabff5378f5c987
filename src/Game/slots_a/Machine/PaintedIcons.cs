namespace Varlo;

/// <summary>
/// Icon pictures painted in code by name, each on its tile and with a blur picture for the running reel; a picture is
/// painted the first time it is asked for and shared from then on.
/// </summary>
internal sealed class PaintedIcons(int pixelSize, IReadOnlyDictionary<string, Action<IconCanvas>> painters, Action<IconCanvas> tile, Func<string, (string Sharp, string Blur)> spriteNames)
{
    private readonly Dictionary<string, (Sprite Sharp, Sprite Blur)> made = new(StringComparer.Ordinal);

    /// <summary>Whether a picture is painted for <paramref name="name"/>.</summary>
    public bool Has(string? name) => name is not null && painters.ContainsKey(name);

    /// <summary>The sharp picture named <paramref name="name"/>; null for a name without one.</summary>
    public Sprite? Sprite(string? name) => Get(name)?.Sharp;

    /// <summary>The blur picture of <paramref name="name"/>; null for a name without one.</summary>
    public Sprite? Blur(string? name) => Get(name)?.Blur;

    private (Sprite Sharp, Sprite Blur)? Get(string? name)
    {
        if (name is null || !painters.TryGetValue(name, out var paint))
            return null;
        if (made.TryGetValue(name, out var pair))
            return pair;
        var canvas = new IconCanvas(pixelSize);
        tile(canvas);
        paint(canvas);
        var (sharp, blur) = spriteNames(name);
        pair = (canvas.ToSprite(sharp), canvas.ToBlurredSprite(blur, pixelSize / 10));
        made[name] = pair;
        return pair;
    }
}
