/*
 * Checks the training feature without a window: the panel stack, the end panel's rewards, the area
 * zone and the length of a waypoint path. Each test creates its own headless host and drives time
 * by stepping it, so the waits are simulated seconds. The two panel tests share the Stack helper,
 * which builds the panels from the template, binds them and steps once before it hands them over.
 * The zone test calls the trigger methods directly instead of moving bodies, and counts entries
 * with a small handler component.
 */
using Engine.Scenes;
using Engine.Testing;
using Managers;
using PlayerSystem.StatSystem;
using TrainingSystem;

namespace Game.Tests.Training;

public sealed class TrainingPanelTests
{
    [Fact]
    public void TheCountdownStandsWhilePausedAndThenStartsPlayOnce()
    {
        using var host = HeadlessHost.Create();
        var bus = new SignalBusService();
        ServiceLocator.Register(bus);
        int finished = 0;
        // Subscribed before the countdown is pushed, so that a finish signal sent at any time in
        // the run is counted.
        bus.SubscribeTo((ref TrainingCountdownFinishedSignal _) => finished++);
        var (stack, panels) = Stack(host);
        // Panels are picked by their place in the stack's registered order; changing that order in
        // the template breaks the casts and the index checks here.
        var countdown = (TrainingCountdownPanel)panels[1];

        stack.PushPanel<TrainingCountdownPanel>(TrainingCountdownPanel.PanelId);
        // After 1.2 s one whole second has gone, so the text has moved on to 2.
        host.RunFor(1.2f);
        Assert.Equal("2", countdown.CountdownText!.Text);
        // The test object itself is the pause's owner, and the same object must be given to Resume
        // to lift it.
        PauseService.Pause(this);
        host.RunFor(5f);
        Assert.Equal("2", countdown.CountdownText.Text);
        PauseService.Resume(this);
        // Unpaused time is now 1.2 + 1.9 = 3.1 s, just past the three seconds; had the 5 s pause
        // counted, the text would have changed above.
        host.RunFor(1.9f);
        Assert.Equal(1, finished);
        Assert.Equal([panels[2]], stack.OpenPanels); // the gameplay panel took over
        // Three more seconds would be enough for a second countdown, so the count staying at 1
        // shows that it does not run again.
        host.RunFor(3f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void OpeningTheEndPanelClosesEveryOpenPanelAndAnEnergyRewardGoesToItsOwnText()
    {
        using var host = HeadlessHost.Create();
        var (stack, panels) = Stack(host);
        stack.PushPanel<TrainingGamePlayPanel>(TrainingGamePlayPanel.PanelId);
        stack.PushPanel<TrainingFadePanel>(TrainingFadePanel.PanelId);

        var end = stack.OpenPanel<TrainingEndPanel>(TrainingEndPanel.PanelId)!;
        // The negative amount shows that the sign is kept in the energy text. The energy reward
        // gets no view of its own, which leaves one view for the two rewards.
        end.SetRewards([TrainingFixtures.Reward<ShootingStat>(2), TrainingFixtures.Reward<EnergyStat>(-20)]);

        Assert.Equal([end], stack.OpenPanels);
        Assert.False(panels[2].SceneObject.ActiveSelf);
        Assert.False(panels[4].SceneObject.ActiveSelf);
        Assert.Equal("-20", end.EnergyText!.Text);
        Assert.Single(end.RewardViews); // the shooting reward only
    }

    [Fact]
    public void TheZoneIgnoresAReturnWithinASecondOfLeavingAndTheTargetTypeMustBeExact()
    {
        using var host = HeadlessHost.Create();
        var zoneObject = new SceneObject("Zone", host.Scene);
        // The counter has to be on the object before the zone is, because the zone looks for its
        // handler when it wakes.
        var counter = zoneObject.AddComponent(new EntryCounter()); // the zone's own handler, found when the zone wakes
        var zone = zoneObject.AddComponent(new TrainingAreaZone { TargetType = typeof(Walker) });
        var walker = new SceneObject("Walker", host.Scene);
        var collider = walker.AddComponent(new Engine.Physics.BoxCollider());
        walker.AddComponent(new Walker());
        var other = new SceneObject("Other", host.Scene);
        var otherCollider = other.AddComponent(new Engine.Physics.BoxCollider());
        other.AddComponent(new FastWalker()); // a derived kind is not the target
        host.Step();

        // If the derived walker were accepted, it would add an entry here and the first count
        // below would be 2.
        zone.OnTriggerEnter(otherCollider);
        zone.OnTriggerEnter(collider);
        zone.OnTriggerExit(collider);
        host.RunFor(0.5f);
        zone.OnTriggerEnter(collider);
        Assert.Equal(1, counter.Entries);
        // The second is measured from the exit: 0.5 + 0.6 = 1.1 s. Only 0.6 s have passed since
        // the ignored return, so that return did not start the wait again.
        host.RunFor(0.6f);
        zone.OnTriggerEnter(collider);
        Assert.Equal(2, counter.Entries);
    }

    [Fact]
    public void APathIsAsLongAsItsStraightLegs()
    {
        using var host = HeadlessHost.Create();
        var path = new SceneObject("Path", host.Scene).AddComponent(new WaypointPath());
        // The legs are 5 (a 3-4-5 triangle) and 12 along Z, which makes 17. The straight line from
        // first to last point would be 13, so the two measures can't be confused.
        foreach (var at in new System.Numerics.Vector3[] { new(0, 0, 0), new(3, 4, 0), new(3, 4, 12) })
        {
            var point = new SceneObject("Point", path.SceneObject).Transform;
            point.Position = at;
            path.Points.Add(point);
        }

        Assert.Equal(17f, path.GetLength(), 4);
    }

    private static (TrainingPanelStack Stack, TrainingPanel[] Panels) Stack(HeadlessHost host)
    {
        var root = new SceneObject("Stack", host.Scene);
        var built = TrainingPanelsTemplate.Build(host.Scene, root, "Training/Level/Test");
        // Binding comes before the step and before any test pushes a panel; the registered panels
        // are copied into an array afterwards.
        built.Stack.BindPanels();
        host.Step();
        return (built.Stack, [.. built.Stack.Registered]);
    }

    private class Walker : Component;

    private sealed class FastWalker : Walker;

    private sealed class EntryCounter : Component, ITrainingAreaEnterHandler
    {
        public int Entries { get; private set; }

        public void OnEntered(SceneObject obj) => Entries++;
    }
}
