using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Managers;
using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>The course runner's point check and the tap speed's presses, in a bare host with the signal bus.</summary>
public sealed class DribblingMoverTests
{
    [Theory]
    [InlineData(0.2f, 0)] // exactly the reach distance: it keeps heading for the point
    [InlineData(0.19f, 1)] // just inside it: on to the next point
    public void ARunnerMovesOnOnlyInsideTheReachDistance(float distance, int index)
    {
        using var host = HeadlessHost.Create();
        var runner = Runner(host, new Vector3(0f, 0f, distance), new Vector3(0f, 0f, 10f));
        runner.CheckWaypoint();
        Assert.Equal(index, runner.WaypointIndex);
    }

    [Fact]
    public void APathOfOnePointReportsOneOfOneAndEndsTheRun()
    {
        using var host = HeadlessHost.Create();
        var runner = Runner(host, new Vector3(0f, 0f, 0.1f));
        var reports = new List<(int, int)>();
        int finished = 0;
        runner.WaypointReached += (reached, count) => reports.Add((reached, count));
        runner.Finished += () => finished++;
        runner.OnTrainingStarted();

        runner.Tick(0.02f);
        Assert.Equal([(1, 1)], reports);
        Assert.Equal(0, runner.WaypointIndex);
        Assert.False(runner.IsRunning);
        Assert.Equal(1, finished);
    }

    [Theory]
    [InlineData(0f, 1f, 1f, 5.5f)] // forward at a stat of 100: one boost of 0.5
    [InlineData(0.7f, 0.7f, 0.5f, 5.25f)] // forward and sideways at 50: a quarter
    [InlineData(0f, -1f, 1f, 5f)] // backwards: no boost
    [InlineData(1f, 0f, 1f, 5f)] // only sideways: no boost
    [InlineData(0f, 1f, 0f, 5f)] // a stat of 0: presses do nothing
    public void OnlyAForwardPressBoostsTheSpeedByTheStat(float x, float y, float statFactor, float speed)
    {
        using var host = HeadlessHost.Create();
        var (tap, bus) = Tap(host, statFactor);
        bus.Raise(new TrainingStartedSignal());

        tap.Press(new Vector2(x, y));
        tap.Press(new Vector2(x, y)); // two notifications in one frame give one boost
        tap.Tick(0.02f);
        Assert.Equal(speed, tap.Speed, 0.0001f);
    }

    [Fact]
    public void TheSpeedDrainsBackToItsBaseAndStandsAfterCompletionWithAnEmptyBar()
    {
        using var host = HeadlessHost.Create();
        var (tap, bus) = Tap(host, 1f);
        bus.Raise(new TrainingStartedSignal());
        for (int i = 0; i < 8; i++)
        {
            tap.Press(Vector2.UnitY);
            tap.Tick(0.02f);
        }

        Assert.Equal(9f, tap.Speed, 0.0001f);
        for (int i = 0; i < 500; i++)
            tap.Tick(0.02f); // held without a new notification: no boost
        Assert.Equal(tap.BaseSpeed, tap.Speed);

        tap.Press(Vector2.UnitY);
        tap.Tick(0.02f);
        bus.Raise(new TrainingCompletedSignal());
        tap.Press(Vector2.UnitY);
        tap.Tick(0.02f);
        Assert.Equal(5.5f, tap.Speed, 0.0001f);
        Assert.Equal(tap.BaseSpeed, tap.SpeedBar!.Value); // the bar's floor: it shows its empty end
    }

    private static CameraCourseRunner Runner(HeadlessHost host, params Vector3[] points)
    {
        var pathObject = new SceneObject("Path", host.Scene);
        var path = pathObject.AddComponent(new WaypointPath());
        foreach (var at in points)
        {
            var point = new SceneObject("Point", pathObject.Transform);
            point.Transform.Position = at;
            path.Points.Add(point.Transform);
        }

        var speed = pathObject.AddComponent(new FixedRunSpeed { ConstantSpeed = 5f });
        return new SceneObject("Runner", host.Scene).AddComponent(new CameraCourseRunner { Path = path, SpeedSource = speed });
    }

    private static (TapRunSpeed Tap, SignalBusService Bus) Tap(HeadlessHost host, float statFactor)
    {
        var bus = new SignalBusService();
        ServiceLocator.Register(bus);
        var obj = new SceneObject("Speed", host.Scene);
        var bar = obj.AddComponent(new Engine.UI.UIProgressBar());
        var tap = obj.AddComponent(new TapRunSpeed { SpeedBar = bar });
        tap.OnWorldInitialize();
        tap.StatFactor = statFactor;
        return (tap, bus);
    }
}
