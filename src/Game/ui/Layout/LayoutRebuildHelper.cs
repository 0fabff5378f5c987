namespace UI.Layout;

/// <summary>
/// Layout rebuilds for screens that change list contents: the canvas holding the root is laid out again, every layout
/// group beneath the root included. Groups on inactive objects are laid out when they are shown.
/// </summary>
public static class LayoutRebuildHelper
{
    /// <summary>Lays out the layout groups under <paramref name="root"/>, then the root, at once, so their sizes can be read now.</summary>
    public static void RebuildNow(Transform? root)
    {
        if (RectOf(root) is { } rect)
            UILayout.RebuildNow(rect);
    }

    /// <summary>Marks the same layout for a rebuild at the next layout pass.</summary>
    public static void MarkForRebuild(Transform? root)
    {
        if (RectOf(root) is { } rect)
            UILayout.MarkForRebuild(rect);
    }

    // A root without a rectangle has no layout to rebuild.
    private static UIRect? RectOf(Transform? root) => root?.SceneObject.GetComponent<UIRect>();
}
