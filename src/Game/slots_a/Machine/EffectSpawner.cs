namespace Varlo;

/// <summary>
/// Puts short-lived visual objects into the scene: copies of effect templates under a parent with a drawing order and
/// an optional lifetime, and plain sprites made on the fly. A copy placed under a parent takes the parent's world
/// scale as its local scale and keeps its world position; copies are made without rotation.
/// </summary>
public static class EffectSpawner
{
    public static SceneObject? CreateEffect(ObjectTemplate? template, Transform? parent, Vector3 position, float destroyTime)
    {
        if (template is null || Where(parent) is not { } where)
            return null;
        var copy = template.Instantiate(where, position, Quaternion.Identity);
        PlaceUnder(copy, parent);
        if (destroyTime > 0f)
            DestroyLater(copy, destroyTime).Forget("timing an effect's end");
        return copy;
    }

    public static SceneObject? SpawnEffect(ObjectTemplate? template, Transform? parent, Vector3 position, float destroyTime) =>
        CreateEffect(template, parent, position, destroyTime);

    public static SceneObject? CreateEffect(ObjectTemplate? template, Transform? parent, Vector3 position, int sortingLayer, int sortingOrder)
    {
        var copy = CreateEffect(template, parent, position, 0f);
        if (copy is not null)
        {
            foreach (var renderer in copy.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            {
                renderer.SortingLayerID = sortingLayer;
                renderer.SortingOrder = sortingOrder;
            }
        }

        return copy;
    }

    /// <summary>A copy at the template's own place; under a parent it then moves to <paramref name="position"/>, without one it stays.</summary>
    public static SceneObject? CreateEffect(ObjectTemplate? template, Transform? parent, Vector3 position, int sortingOrder)
    {
        if (template is null || Where(parent) is not { } where)
            return null;
        var copy = template.Build(where);
        if (parent is not null)
        {
            PlaceUnder(copy, parent);
            copy.Transform.Position = position;
        }

        foreach (var renderer in copy.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            renderer.SortingOrder = sortingOrder;
        return copy;
    }

    public static SceneObject? CreateAnimatedEffect(ObjectTemplate? template, Transform? parent, Vector3 position, int sortingOrder, bool destroy, Action? completeCallback)
    {
        Log.Info("anim");
        if (template is null || Where(parent) is not { } where)
        {
            completeCallback?.Invoke();
            return null;
        }

        var copy = template.Instantiate(where, position, Quaternion.Identity);
        PlaceUnder(copy, parent);
        if (copy.GetComponent<SpriteRenderer>() is { } own)
            own.SortingOrder = sortingOrder;
        if (copy.GetComponent<AnimationEndRelay>() is { } relay)
        {
            Log.Info("ac");
            relay.SetCallback(() =>
            {
                if (destroy)
                    SceneObject.Destroy(copy);
                completeCallback?.Invoke();
            });
        }
        else
        {
            completeCallback?.Invoke();
        }

        return copy;
    }

    /// <summary>A new sprite object at the world <paramref name="position"/>: under a parent with local scale one, or at the top of a scene.</summary>
    public static SpriteRenderer CreateSprite(ObjectParent parent, Sprite? sprite, Vector3 position)
    {
        var obj = new SceneObject("Sprite", parent);
        if (parent.Transform is not null)
            obj.Transform.LocalScale = Vector3.One;
        obj.Transform.Position = position;
        return obj.AddComponent(new SpriteRenderer { Sprite = sprite });
    }

    public static SpriteRenderer CreateSprite(ObjectParent parent, Sprite? sprite, Vector3 position, int sortingOrder)
    {
        var renderer = CreateSprite(parent, sprite, position);
        renderer.SortingOrder = sortingOrder;
        return renderer;
    }

    public static SpriteRenderer CreateSprite(ObjectParent parent, Sprite? sprite, Vector3 position, int sortingLayerID, int sortingOrder)
    {
        var renderer = CreateSprite(parent, sprite, position, sortingOrder);
        renderer.SortingLayerID = sortingLayerID;
        return renderer;
    }

    /// <summary>As the others; a given <paramref name="tint"/> stands for the material and multiplies the sprite's colours.</summary>
    public static SpriteRenderer CreateSprite(ObjectParent parent, Sprite? sprite, Colour? tint, Vector3 position, int sortingLayerID, int sortingOrder)
    {
        var renderer = CreateSprite(parent, sprite, position, sortingLayerID, sortingOrder);
        if (tint is { } colour)
            renderer.Colour = colour;
        return renderer;
    }

    private static ObjectParent? Where(Transform? parent)
    {
        if (parent is not null)
            return parent;
        if (EngineLoop.Current?.Scenes.ActiveScene is { } active)
            return active;
        Log.Warning("EffectSpawner: no parent and no active scene to put an effect in; nothing is made");
        return null;
    }

    private static void PlaceUnder(SceneObject copy, Transform? parent)
    {
        if (parent is null)
            return;
        var world = copy.Transform.Position;
        copy.Transform.LocalScale = Scale(parent);
        copy.Transform.Position = world;
    }

    private static Vector3 Scale(Transform t)
    {
        var m = t.LocalToWorld;
        return new Vector3(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length());
    }

    private static async Task DestroyLater(SceneObject copy, float seconds)
    {
        await Wait.Seconds(seconds);
        SceneObject.Destroy(copy);
    }
}
