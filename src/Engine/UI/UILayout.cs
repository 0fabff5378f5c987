namespace Engine.UI;

/// <summary>Immediate and deferred layout rebuilds, for code that reads rects right after changing what lies in them.</summary>
public static class UILayout
{
    /// <summary>
    /// Lays out the canvas holding <paramref name="root"/> at once (every layout group and size fitter beneath it
    /// included), so that its rects' <see cref="UIRect.LaidOutArea"/>, sizes and positions are up to date now.
    /// </summary>
    public static void RebuildNow(UIRect root)
    {
        ArgumentNullException.ThrowIfNull(root);
        if (root.Loop is not { } loop)
            return;
        loop.UI.Canvases.OnLayoutChanged();
        loop.UI.Canvases.LayOutNow(root);
    }

    /// <summary>Asks for the canvas holding <paramref name="root"/> to be laid out again before it is next read or drawn.</summary>
    public static void MarkForRebuild(UIRect root)
    {
        ArgumentNullException.ThrowIfNull(root);
        root.Loop?.UI.Canvases.OnLayoutChanged();
    }
}
