/*
 * Checks which components the loop calls in a frame, and in what order. A component counts for
 * Update if its type, or a base type of it, overrides the hook; the calls follow creation order,
 * even after a component was disabled and enabled again. Small components write their names into a
 * shared journal, or run a delegate that changes the scene in the middle of a pass, and the
 * journal then shows who ran.
 */
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Loop;

public sealed class FrameHookTests
{
    [Fact]
    public void OnlyTypesThatOverrideUpdateAreListedForItAndInheritedOverridesRun()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var obj = new SceneObject("o", host.Scene);
        obj.AddComponent(new NoFrameHooks());
        obj.AddComponent(new HidesUpdate());
        obj.AddComponent(new InheritsUpdate(journal));
        obj.AddComponent(new UpdatesItself(journal, "own"));

        host.Step();

        // Two of four count: the one that overrides Update and the one that inherits that
        // override. The other two would cost a call per frame for nothing.
        Assert.Equal(2, host.Loop.UpdateHookCount);
        Assert.Equal(["inherited", "own"], journal);
    }

    [Fact]
    public void AReenabledComponentKeepsItsPlaceInCreationOrder()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var obj = new SceneObject("o", host.Scene);
        obj.AddComponent(new UpdatesItself(journal, "a"));
        var b = obj.AddComponent(new UpdatesItself(journal, "b"));
        obj.AddComponent(new UpdatesItself(journal, "c"));
        host.Step();
        b.Enabled = false;
        host.Step();
        Assert.Equal(2, host.Loop.UpdateHookCount);
        journal.Clear();

        b.Enabled = true;
        // Going back to the end of the list would give a, c, b; the order a, b, c shows that b
        // returns to its old place.
        host.Step();

        Assert.Equal(["a", "b", "c"], journal);
    }

    [Fact]
    public void ChangesMadeByAHookTakeEffectWithoutSkippingOrRepeatingOthers()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var obj = new SceneObject("o", host.Scene);
        UpdatesItself? victim = null;
        var late = new UpdatesItself(journal, "late");
        // The delegate captures victim before it is assigned. That works because it first runs in
        // the step below, when victim is already set.
        obj.AddComponent(new Act(() =>
        {
            journal.Add("actor");
            victim!.Enabled = false;                        // disabled later in the same pass: it must not run
            if (!late.IsAttached)
                new SceneObject("late", host.Scene).AddComponent(late); // created during the pass: it starts next frame
        }));
        victim = obj.AddComponent(new UpdatesItself(journal, "victim"));
        obj.AddComponent(new UpdatesItself(journal, "after"));
        host.Step();
        Assert.Equal(["actor", "after"], journal);
        journal.Clear();

        host.Step();

        // The actor runs again, but the victim is already disabled and late is already attached,
        // so nothing changes this time. Late comes last because it was created last.
        Assert.Equal(["actor", "after", "late"], journal);
    }

    private class UpdatesItself(List<string> journal, string name) : Component
    {
        protected override void Update() => journal.Add(name);
    }

    private sealed class InheritsUpdate(List<string> journal) : UpdatesItself(journal, "inherited");

    private sealed class NoFrameHooks : Component
    {
        protected override void OnEnable() { }
    }

    // Hides the hook without overriding it: the loop has nothing to call.
    private sealed class HidesUpdate : Component
    {
        private new void Update() { }

        /// <summary>
        /// Calls the private method that hides the hook. It is a separate method, not an override,
        /// so a call through the base type never reaches it.
        /// </summary>
        protected override void Awake() => Update();
    }

    private sealed class Act(Action act) : Component
    {
        protected override void Update() => act();
    }
}
