/*
 * Keeps a static table from each outlined object to the layer it had before, which serves both as
 * the undo record and as the test for being outlined. AddOutline loads the settings on first use,
 * records and moves a whole subtree, then switches the render pass on. RemoveOutline puts back the
 * recorded layers and switches the pass off once the table is empty.
 */
using Res = Engine.Resources.Resources;

namespace WorldInteractionSystem;

/// <summary>
/// Outlines single objects: moves an object (and its children) onto the outline layer and switches the renderer's
/// outline pass on while at least one object is outlined.
/// </summary>
public static class OutlineService
{
    private static readonly Dictionary<SceneObject, int> originalLayers = [];
    private static OutlineSettings? settings;
    private static bool initialized;
    private static int outlineLayerIndex;

    static OutlineService() => ProcessStatics.OnReset(() =>
    {
        originalLayers.Clear();
        settings = null;
        initialized = false;
        outlineLayerIndex = 0;
    });

    public static LayerMask OutlineLayerMask => new(settings?.outlineLayer ?? 0);

    public static bool IsOutlined(Component component) => component != null && originalLayers.ContainsKey(component.SceneObject);

    public static void AddOutline(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (!Initialize() || originalLayers.ContainsKey(component.SceneObject))
            return;
        foreach (var obj in Walk(component.SceneObject))
        {
            // TryAdd keeps the first recorded layer, so a child outlined earlier on its own isn't
            // recorded as belonging to the outline layer.
            originalLayers.TryAdd(obj, obj.Layer);
            obj.Layer = outlineLayerIndex;
        }

        SetPass(true);
    }

    /// <summary>Puts the object back on its layers; an object that was never outlined is left alone.</summary>
    public static void RemoveOutline(Component component)
    {
        ArgumentNullException.ThrowIfNull(component);
        if (!originalLayers.ContainsKey(component.SceneObject))
            return;
        foreach (var obj in Walk(component.SceneObject))
        {
            // Only objects with a record are restored, and a destroyed one loses its record
            // without being touched.
            if (originalLayers.Remove(obj, out int layer) && !obj.IsDestroyed)
                obj.Layer = layer;
        }

        if (originalLayers.Count == 0)
            SetPass(false);
    }

    private static bool Initialize()
    {
        if (initialized)
            return settings != null;
        // Set before the load, so a failed load is logged once and not retried until the statics
        // are reset.
        initialized = true;
        settings = Res.Load<OutlineSettings>(OutlineSettings.ResourcePath);
        if (settings is null)
        {
            Log.Error("OutlineSettingsPersistentData is not found in Resources. Outline effect will not work.");
            return false;
        }

        int mask = settings.outlineLayer;
        // Turns the mask into a layer index by its lowest set bit: 64 gives 6. An empty mask gives
        // 0, since the count would be 32.
        outlineLayerIndex = mask == 0 ? 0 : BitOperations.TrailingZeroCount(mask);
        return true;
    }

    private static void SetPass(bool active)
    {
        if (EngineLoop.Current?.Rendering.Outline is not { } pass)
            return;
        pass.Active = active;
        if (settings is null)
            return;
        pass.Layers = OutlineLayerMask;
        pass.Colour = settings.outlineColor;
        pass.Width = settings.outlineWidth;
    }

    private static IEnumerable<SceneObject> Walk(SceneObject root)
    {
        yield return root;
        // Iterates over a copy, because callers change objects between the lazy steps.
        foreach (var child in root.Transform.Children.ToArray())
        {
            foreach (var obj in Walk(child.SceneObject))
                yield return obj;
        }
    }
}
