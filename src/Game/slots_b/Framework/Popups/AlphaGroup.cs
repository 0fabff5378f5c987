namespace Varlone;

/// <summary>
/// Fades a whole subtree by scaling each image's and text's own alpha, so a half-clear text stays half clear. The
/// items are the root's and every descendant's, depth first, each parent before its children; runs on kit A's group.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "The group's lists keep the names its callers know.")]
public sealed class AlphaGroup
{
    private readonly Varlo.AlphaGroup core;
    private readonly List<AlphaItem> itemList;
    private readonly List<AlphaItem> rootList;

    public AlphaGroup(SceneObject gObjectParent)
    {
        core = new Varlo.AlphaGroup(gObjectParent);
        itemList = [.. core.Items.Select(i => new AlphaItem(i))];
        rootList = [.. core.Roots.Select(i => new AlphaItem(i))];
    }

    public IReadOnlyList<AlphaItem> items => itemList;

    public IReadOnlyList<AlphaItem> rootItems => rootList;

    public void SetAlpha(float alpha) => itemList.ForEach(i => i.SetAlpha(alpha));

    public void SetAlphaMultiplier(float multiplier) => itemList.ForEach(i => i.SetAlphaMultiplier(multiplier));

    /// <summary>Switches the roots only.</summary>
    public void SetActive(bool activity) => rootList.ForEach(i => i.SetActive(activity));

    public void Restore() => itemList.ForEach(i => i.Restore());

    public void Append(AlphaGroup fOb)
    {
        ArgumentNullException.ThrowIfNull(fOb);
        core.Merge(fOb.core);
        itemList.AddRange(fOb.itemList);
        rootList.AddRange(fOb.rootList);
    }
}
