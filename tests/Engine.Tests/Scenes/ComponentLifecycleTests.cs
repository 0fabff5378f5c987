/*
 * Checks when component hooks run and in what order: on attaching, within a frame, on activation,
 * on destruction and after a failure. Most tests attach Recorder components that write to one
 * journal list, drive the host by frames and compare the journal with the expected sequence.
 * Attaching and activating act at once, while Start, the frame hooks and destruction need a step.
 */
using Engine.Loop;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Scenes;

public sealed class ComponentLifecycleTests
{
    [Fact]
    public void HooksRunInLifecycleOrderWithinAFrame()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var obj = new SceneObject("thing", host.Scene);
        obj.AddComponent(new Recorder("a", journal));
        // Awake and OnEnable run inside AddComponent, before any frame. Start is still missing
        // here and comes with the first step.
        Assert.Equal(["a:Awake", "a:OnEnable"], journal);

        host.Step();
        // One 0.02 s frame is exactly one fixed step, which runs before the update.
        Assert.Equal(["a:Awake", "a:OnEnable", "a:Start", "a:FixedUpdate", "a:Update", "a:LateUpdate"], journal);

        journal.Clear();
        SceneObject.Destroy(obj);
        Assert.Empty(journal); // destroy waits for the end of the frame
        Assert.False(obj.IsDestroyed);
        host.Step();
        // The object marked for destruction still gets its frame hooks, and only then OnDisable
        // and OnDestroy.
        Assert.Equal(["a:FixedUpdate", "a:Update", "a:LateUpdate", "a:OnDisable", "a:OnDestroy"], journal);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void EveryAttachIsReportedBeforeItsCreationHookAndAlsoOnAnInactiveObject()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        // The handler writes to the same journal as the hooks, so the list shows the order between
        // the report and Awake.
        host.Loop.ComponentAttached += c => journal.Add($"attached:{c.SceneObject.Name}");
        var asleep = new SceneObject("asleep", host.Scene);
        asleep.SetActive(false);

        new SceneObject("thing", host.Scene).AddComponent(new Recorder("a", journal) { RecordFrames = false });
        asleep.AddComponent(new Recorder("b", journal) { RecordFrames = false });

        // The object named asleep is reported as attached, but its recorder adds nothing because
        // its hooks wait for activation.
        Assert.Equal(["attached:thing", "a:Awake", "a:OnEnable", "attached:asleep"], journal);
    }

    [Fact]
    public void ComponentsRunInCreationOrderAndChildrenAreDestroyedFirst()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var parent = new SceneObject("parent", host.Scene);
        var child = new SceneObject("child", parent.Transform);
        parent.AddComponent(new Recorder("p", journal) { RecordFrames = false });
        child.AddComponent(new Recorder("c", journal) { RecordFrames = false });
        host.Step();
        // Drops the creation hooks, so the journal below holds the destruction order alone.
        journal.Clear();

        SceneObject.Destroy(parent);
        host.Step();

        Assert.Equal(["c:OnDisable", "c:OnDestroy", "p:OnDisable", "p:OnDestroy"], journal);
    }

    [Fact]
    public void DeactivatingAParentDisablesChildrenAndAnInactiveObjectIsCreatedLater()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        var parent = new SceneObject("parent", host.Scene);
        var child = new SceneObject("child", parent.Transform);
        parent.SetActive(false);
        child.AddComponent(new Recorder("c", journal) { RecordFrames = false });
        host.Step();
        Assert.Empty(journal); // not awake while its parent is inactive

        parent.SetActive(true);
        // The postponed Awake and OnEnable run inside SetActive itself, with no step in between.
        Assert.Equal(["c:Awake", "c:OnEnable"], journal);
        host.Step();
        parent.SetActive(false);
        // Start needed the step after activation. Deactivating adds OnDisable but not OnDestroy,
        // since the component lives on.
        Assert.Equal(["c:Awake", "c:OnEnable", "c:Start", "c:OnDisable"], journal);
    }

    [Theory]
    [InlineData(1f, 50, 50)]    // one fixed step per 0.02 s frame
    [InlineData(0.5f, 50, 25)]  // slow motion halves the steps
    [InlineData(0f, 50, 0)]     // a time scale of 0 stops fixed steps
    public void FixedStepsFollowScaledTime(float scale, int frames, int expectedSteps)
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        new SceneObject("o", host.Scene).AddComponent(new Recorder("o", journal));
        Time.Scale = scale;

        // At scale 0.5, 50 frames of 0.02 s give 0.5 s of scaled time, which is 25 fixed steps of
        // 0.02 s.
        host.Step(frames);

        Assert.Equal(expectedSteps, journal.Count(j => j == "o:FixedUpdate"));
        // Update follows frames, not scaled time, so it runs once a frame even at scale 0.
        Assert.Equal(frames, journal.Count(j => j == "o:Update"));
    }

    [Fact]
    public void ALongFrameCatchesUpAtMostEightSteps()
    {
        using var host = HeadlessHost.Create();
        var journal = new List<string>();
        new SceneObject("o", host.Scene).AddComponent(new Recorder("o", journal));

        // Passes the frame length directly: 1 s would need 50 fixed steps, but the loop stops at
        // its limit for one frame.
        host.Loop.Step(1f); // 50 steps' worth of time

        Assert.Equal(EngineLoop.MaxFixedStepsPerFrame, journal.Count(j => j == "o:FixedUpdate"));
    }

    [Fact]
    public void AFailingHookIsLoggedWithItsPathAndDisablesOnlyThatComponent()
    {
        // With rethrow off, a failing hook is logged and the loop goes on, which the three frames
        // below depend on.
        using var host = HeadlessHost.Create(rethrow: false);
        var journal = new List<string>();
        var parent = new SceneObject("root", host.Scene);
        var obj = new SceneObject("broken", parent.Transform);
        var failing = obj.AddComponent(new Failing());
        obj.AddComponent(new Recorder("ok", journal));

        host.Step(3);

        Assert.False(failing.Enabled);
        // Three frames leave a single log line, because the component is disabled after its first
        // failure and Update is not called on it again. The recorder on the same object keeps all
        // three updates.
        Assert.Equal(1, host.LogLines.Count("Failing.Update on 'root/broken' failed"));
        Assert.Equal(3, journal.Count(j => j == "ok:Update"));
    }

    [Fact]
    public void UnderTheTestHostAFailingHookFailsTheStep()
    {
        // Here rethrow keeps its default, so the exception thrown in Update comes out of Step
        // wrapped in a LoopException.
        using var host = HeadlessHost.Create();
        new SceneObject("broken", host.Scene).AddComponent(new Failing());
        Assert.Throws<LoopException>(() => host.Step());
    }

    private sealed class Failing : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
