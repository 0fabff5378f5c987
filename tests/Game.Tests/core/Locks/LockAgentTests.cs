using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Managers;
using WorldInteractionSystem;
using WorldSetupSystem;

namespace Game.Tests.Core.Locks;

/// <summary>The worlds' lock agents: what a locked station and a locked button refuse, and what unlocking gives back.</summary>
public sealed class LockAgentTests
{
    [Fact]
    public void AStationOfALockedSystemShowsLockedAndAnUnlockGivesBackOnlyWhatTheAgentTook()
    {
        using var host = HeadlessHost.Create();
        var door = Station(host, "HomeDoor");
        var bed = Station(host, "Bed");
        var chair = Station(host, "Chair");
        chair.used = true; // taken by its own rule (a date sits there), not by a lock
        host.Step();

        LockService.LockAllExcept(["HomeDoor"]);
        var late = Station(host, "Bed"); // a world loaded while the lock is in force
        host.Step();

        Assert.False(door.ShowsLocked);
        Assert.True(bed.ShowsLocked);
        Assert.True(late.ShowsLocked);
        Assert.True(chair.ShowsLocked);

        LockService.ResetLocks();

        Assert.False(bed.ShowsLocked);
        Assert.False(late.ShowsLocked);
        Assert.True(chair.ShowsLocked);

        SceneObject.Destroy(late.SceneObject);
        host.Step();
        Assert.Equal(3, LockService.Agents.Count); // a destroyed agent leaves the service
    }

    [Fact]
    public void AButtonOfALockedSystemTakesNoClickAndOneItsOwnClickDisabledStaysSo()
    {
        using var host = HeadlessHost.Create();
        int clicks = 0;
        var exit = Button(host, "GymExit", 300f);
        exit.Clicked += () => clicks++;
        var used = Button(host, "GymExit", 600f);
        used.Interactable = false; // pressed once: it waits for its world to go
        host.Step();

        LockService.LockAllExcept(["MapPointGym"]);
        PointerPress.Press(host, exit);
        Assert.Equal(0, clicks);
        LockService.LockAllExcept(["GymExit"]);
        PointerPress.Press(host, exit);

        Assert.Equal(1, clicks);
        Assert.False(used.Interactable);
    }

    private static InteractObject Station(HeadlessHost host, string system)
    {
        var station = new SceneObject(system, host.Scene).AddComponent(new InteractObject());
        WorldScene.LockAgent(station, system);
        return station;
    }

    private static UIButton Button(HeadlessHost host, string system, float y)
    {
        var canvas = UIBuild.Canvas(host.Scene, system + " Canvas");
        var button = UIBuild.Button(canvas, system, "").Place(Vector2.Zero, new Vector2(400f, y), new Vector2(300f, 80f));
        WorldScene.LockAgent(button, system);
        return button;
    }
}
