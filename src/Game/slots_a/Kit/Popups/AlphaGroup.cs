/*
 * Captures the alpha and active state of a subtree when constructed, then drives all of it
 * together. The items cover every node and take the alpha changes, while the roots hold just the
 * top objects and take SetActive. Fades start from the captured values, so Restore can undo them
 * at any time.
 */
namespace Varlo;

/// <summary>Fades a whole subtree by scaling each image's and text's own alpha, so a half-clear text stays half clear.</summary>
public sealed class AlphaGroup
{
    private readonly List<AlphaItem> items = [];
    private readonly List<AlphaItem> roots = [];

    /// <summary>Items for the parent and every descendant, each parent before its children.</summary>
    public AlphaGroup(SceneObject gObjectParent)
    {
        ArgumentNullException.ThrowIfNull(gObjectParent);
        Collect(gObjectParent);
        roots.Add(new AlphaItem(gObjectParent));
    }

    public IReadOnlyList<AlphaItem> Items => items;

    public IReadOnlyList<AlphaItem> Roots => roots;

    /// <summary>
    /// Takes over the other group's item objects themselves, so both groups then act on the same
    /// items and their remembered values.
    /// </summary>
    public void Merge(AlphaGroup fOb)
    {
        items.AddRange(fOb.items);
        roots.AddRange(fOb.roots);
    }

    public void SetAlpha(float alpha)
    {
        foreach (var item in items)
            item.SetAlpha(alpha);
    }

    public void MultiplyAlpha(float multiplier)
    {
        // Scales from the remembered alpha, not the current one, so repeated calls don't compound:
        // 0.5 then 0.5 still gives half.
        foreach (var item in items)
            item.SetAlpha(item.RememberedAlpha * multiplier);
    }

    public void SetActive(bool activity)
    {
        foreach (var root in roots)
        {
            if (!root.GameObject.IsDestroyed)
                root.GameObject.SetActive(activity);
        }
    }

    public void Restore()
    {
        foreach (var item in items)
        {
            item.SetAlpha(item.RememberedAlpha);
            if (!item.GameObject.IsDestroyed)
                item.GameObject.SetActive(item.WasActive);
        }
    }

    private void Collect(SceneObject node)
    {
        items.Add(new AlphaItem(node));
        foreach (var child in node.Transform.Children.ToArray())
            Collect(child.SceneObject);
    }
}
