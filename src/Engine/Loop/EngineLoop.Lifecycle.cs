using Engine.Scenes;

namespace Engine.Loop;

// Component lifecycle: creation, enable and disable, destroys at the end of the frame.
public sealed partial class EngineLoop
{
    internal void Activate(Component c)
    {
        if (!c.IsAwake)
        {
            c.IsAwake = true;
            c.Order = nextOrder++;
            components.Add(c);
            Guard(c, "Awake", static c => c.InvokeAwake());
        }

        OnComponentEnabledChanged(c);
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        if (c.IsDestroyedComponent || !c.IsAttached)
            return;
        var obj = c.SceneObject;
        if (obj.ActiveInHierarchy && !c.IsAwake)
        {
            Activate(c);
            return;
        }

        bool shouldRun = c.Enabled && obj.ActiveInHierarchy && c.IsAwake;
        if (shouldRun == c.IsEnabledState)
            return;
        c.IsEnabledState = shouldRun;
        if (shouldRun)
        {
            Guard(c, "OnEnable", static c => c.InvokeOnEnable());
            if (!c.IsStarted)
                toStart.Add(c);
        }
        else
        {
            Guard(c, "OnDisable", static c => c.InvokeOnDisable());
        }
    }

    internal void QueueDestroy(SceneObject obj) => toDestroy.Add(obj);

    internal void DestroyTree(SceneObject obj)
    {
        if (obj.IsDestroyed)
            return;
        // Children first, so a parent's destroy hook still sees a consistent object.
        foreach (var child in obj.Transform.Children.ToArray())
            DestroyTree(child.SceneObject);
        foreach (var c in obj.Components.ToArray())
            DestroyComponent(c);
        obj.DetachFromScene();
        obj.MarkDestroyed();
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyedComponent)
            return;
        if (c.IsEnabledState)
        {
            c.IsEnabledState = false;
            Guard(c, "OnDisable", static c => c.InvokeOnDisable());
        }

        if (c.IsAwake)
            Guard(c, "OnDestroy", static c => c.InvokeOnDestroy());
        c.IsDestroyedComponent = true;
        c.CancelLifetime();
    }

    private void RunDestroys()
    {
        while (toDestroy.Count > 0)
        {
            var batch = toDestroy.ToArray();
            toDestroy.Clear();
            foreach (var obj in batch)
                DestroyTree(obj);
        }
    }

    private void CompactComponents() => components.RemoveAll(static c => c.IsDestroyedComponent);
}
