namespace InventorySystem.Decoration;

/// <summary>Paints objects, with all their children, in one highlight colour and gives each renderer its own colour back.</summary>
public sealed class HighlightSwapper(Colour highlight)
{
    private readonly List<HighlightedObject> entries = [];

    public Colour Highlight { get; } = highlight;

    public int Count => entries.Count;

    public void Add(SceneObject? obj)
    {
        if (obj is null)
            return;
        if (entries.Exists(e => e.Object == obj))
        {
            Log.Info("Already added");
            return;
        }

        var renderers = obj.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
        var entry = new HighlightedObject(obj, renderers, [.. renderers.Select(r => (r.Colour, r.Emissive))]);
        foreach (var renderer in renderers)
        {
            renderer.Colour = Tint(renderer.Colour);
            renderer.Emissive = true;
        }

        entries.Add(entry);
    }

    public void Remove(SceneObject? obj)
    {
        int index = entries.FindIndex(e => e.Object == obj);
        if (index >= 0)
            RemoveAt(index);
    }

    public void RemoveAt(int index)
    {
        entries[index].Restore();
        entries.RemoveAt(index);
    }

    public void RestoreAll()
    {
        foreach (var entry in entries)
            entry.Restore();
        entries.Clear();
    }

    // Half-way to the highlight, so the object's own colours still show through.
    private Colour Tint(Colour colour) => new(Mix(colour.R, Highlight.R), Mix(colour.G, Highlight.G), Mix(colour.B, Highlight.B), colour.A);

    private static byte Mix(byte from, byte to) => (byte)((from + to) / 2);

    private sealed record HighlightedObject(SceneObject Object, List<MeshRenderer> Renderers, (Colour Colour, bool Emissive)[] Captured)
    {
        // A renderer destroyed since the capture is skipped; the others keep their own slot of the capture.
        public void Restore()
        {
            if (SceneObject.IsNullOrDestroyed(Object))
                return;
            for (int i = 0; i < Renderers.Count; i++)
            {
                if (SceneObject.IsNullOrDestroyed(Renderers[i].SceneObject))
                    continue;
                Renderers[i].Colour = Captured[i].Colour;
                Renderers[i].Emissive = Captured[i].Emissive;
            }
        }
    }
}
