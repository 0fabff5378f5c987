/*
 * Moves components between awake, running and destroyed, keeping the frame hook lists in step.
 * Activate wakes a component once, then OnComponentEnabledChanged compares the state it should
 * have with IsEnabledState and acts only on a difference. Queued objects wait in toDestroy until
 * RunDestroys empties it, late in the frame. Hooks run through Guard, so one that throws disables
 * its component and the walk goes on.
 */
namespace Engine.Loop;

// Component lifecycle: creation, enable and disable, destroys at the end of the frame.
public sealed partial class EngineLoop
{
    internal void OnAttached(Component c) => ComponentAttached?.Invoke(c);

    internal void Activate(Component c)
    {
        if (!c.IsAwake)
        {
            // Set before the hook runs, so a nested OnComponentEnabledChanged during Awake does
            // not wake it again. Order and Hooks must be in place before ListHooks, which needs
            // both.
            c.IsAwake = true;
            c.Order = nextOrder++;
            c.Hooks = ComponentHooks.Of(c.GetType());
            liveComponents++;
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
        // Stored before the hooks, so a change made inside OnEnable or OnDisable is compared with
        // the new state.
        c.IsEnabledState = shouldRun;
        if (shouldRun)
        {
            ListHooks(c, true);
            RunningChanged(c);
            Guard(c, "OnEnable", static c => c.InvokeOnEnable());
            // RunStarts skips entries already started, so a component toggled twice before then
            // still starts once.
            if (!c.IsStarted)
                toStart.Add(c);
        }
        else
        {
            ListHooks(c, false);
            RunningChanged(c);
            Guard(c, "OnDisable", static c => c.InvokeOnDisable());
        }
    }

    internal void QueueDestroy(SceneObject obj) => toDestroy.Add(obj);

    internal void DestroyTree(SceneObject obj)
    {
        if (obj.IsDestroyed)
            return;
        UI.Canvases.OnHierarchyChanged(obj);
        DestroyBranch(obj);
    }

    private void DestroyBranch(SceneObject obj)
    {
        if (obj.IsDestroyed)
            return;
        // Children first, so a parent's destroy hook still sees a consistent object.
        foreach (var child in obj.Transform.Children.ToArray())
            DestroyBranch(child.SceneObject);
        foreach (var c in obj.Components.ToArray())
            DestroyComponent(c);
        obj.DetachFromScene();
        obj.MarkDestroyed();
    }

    internal void DestroyComponent(Component c)
    {
        if (c.IsDestroyedComponent)
            return;
        if (c.IsEnabledState)
        {
            c.IsEnabledState = false;
            ListHooks(c, false);
            RunningChanged(c);
            Guard(c, "OnDisable", static c => c.InvokeOnDisable());
        }

        if (c.IsAwake)
        {
            liveComponents--;
            Guard(c, "OnDestroy", static c => c.InvokeOnDestroy());
        }

        c.IsDestroyedComponent = true;
        RunningChanged(c);
        c.CancelLifetime();
    }

    private void RunDestroys()
    {
        // Swapping first lets destroy hooks queue more during the foreach: if destroying A queues
        // B, B lands in the other list and goes in a second pass of the same frame.
        while (toDestroy.Count > 0)
        {
            (destroying, toDestroy) = (toDestroy, destroying);
            foreach (var obj in destroying)
                DestroyTree(obj);
            destroying.Clear();
        }
    }

    private void RunningChanged(Component c)
    {
        c.OnRunningChanged(this);
        UI.OnRunningChanged(c);
    }

    private void ListHooks(Component c, bool running)
    {
        Change(fixedUpdates, FrameHooks.FixedUpdate);
        Change(updates, FrameHooks.Update);
        Change(lateUpdates, FrameHooks.LateUpdate);

        void Change(HookList list, FrameHooks hook)
        {
            // A type whose only frame hook is Update touches just the updates list.
            if ((c.Hooks & hook) == 0)
                return;
            if (running)
                list.Add(c);
            else
                list.Remove(c);
        }
    }
}
