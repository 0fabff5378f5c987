using Engine.Testing;
using FootbalSystem.MatchEngine;
using Game.Tests.Core;
using Game.Tests.World;
using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>Positioning levels 1 and 3: each try's (and each zone's) run time is its own, a late run lofts the ball into the zone, the chain shows one zone.</summary>
public sealed class PositioningRunTests
{
    [Fact]
    public void EveryTryGetsTheRunTimeOfItsOwnZoneNotTheFirstTrys()
    {
        using var career = StartLevel(out var level);
        var host = career.Host;
        level.ExtraRunTime = 0f; // the run time is then exactly the straight run to the zone
        var (mover, zone) = (level.Mover!, level.Zone!);
        var times = new List<float>();
        for (int i = 0; i < 3; i++)
        {
            level.NextTry();
            host.RunUntil(() => level.FadePanel is null && level.RunTimer!.IsRunning, 5f, "the next try");
            Assert.Equal(mover.TimeToReach(zone.Transform), level.RunTime, 3);
            times.Add(level.RunTime);
            level.RunTimer!.Cancel(); // no judgement between the placements
        }

        Assert.True(times.Distinct().Count() > 1, $"run times {string.Join(", ", times)}: the later tries kept one time");
        Assert.Empty(career.ErrorLines);
    }

    [Fact]
    public void ARunThatIsTooLateLoftsTheBallIntoTheZoneAndGoesOnToTheNextTry()
    {
        using var career = StartLevel(out var level);
        var host = career.Host;
        var zone = level.Zone!;

        level.RunTimer!.Reset(0.01f); // the player stands still: the time runs out outside the zone
        host.RunUntil(() => level.PassInFlight, 2f, "the pass");
        Assert.False(zone.SceneObject.ActiveSelf);
        Assert.False(level.Mover!.MovementEnabled);
        host.RunUntil(() => !level.PassInFlight, 3f, "the ball landing");
        Assert.True(System.Numerics.Vector3.Distance(level.Ball!.Transform.Position with { Y = 0f }, zone.Transform.Position with { Y = 0f }) < 0.5f);
        host.RunUntil(() => zone.SceneObject.ActiveSelf && level.RunTimer.IsRunning, 5f, "the next try");
        Assert.Equal(0f, level.Step!.GetScore());
        Assert.Empty(career.ErrorLines);
    }

    [Fact]
    public void TheChainShowsOnlyTheCurrentZoneAndTimesEachFromWhereItBecomesCurrent()
    {
        using var career = StartLevel(out PositioningLevel3 level, PositioningWorldIds.Level3);
        var host = career.Host;
        level.ExtraRunTime = 0f;
        var mover = level.Mover!;
        Assert.Equal([true, false, false], level.Zones.Select(z => z.SceneObject.ActiveSelf));

        mover.Transform.Position = level.Zones[0].Transform.Position; // reached: the timer stops in this frame
        host.Step(2);
        Assert.Equal(1, level.ZoneIndex);
        Assert.Equal([false, true, false], level.Zones.Select(z => z.SceneObject.ActiveSelf));
        Assert.Equal(mover.TimeToReach(level.Zones[1].Transform), level.RunTime, 3);

        level.RunTimer!.Reset(0.01f); // the second zone missed: a new try, the first zone shown again
        host.RunUntil(() => level.FadePanel is null && level.RunTimer.IsRunning && level.ZoneIndex == 0, 5f, "the next try");
        Assert.Equal([true, false, false], level.Zones.Select(z => z.SceneObject.ActiveSelf));
        Assert.Empty(career.ErrorLines);
    }

    [Fact]
    public void APassKickedToTheTeamMateIsReceivedAndStartsTheRunTimedFromThere()
    {
        using var career = StartLevel(out PositioningLevel2 level, PositioningWorldIds.Level2);
        var host = career.Host;
        var passer = level.Passer!;
        Assert.False(level.Mover!.MovementEnabled);
        Assert.False(level.RunTimer!.IsRunning);

        var seen = new List<string>();
        try
        {
        host.RunUntil(() =>
        {
            seen.Add($"{level.Kicker?.StateMachine?.CurrentState?.GetType().Name} {level.Ball!.Transform.Position} {passer.HasReceived} {level.Tries} {level.RunTimer.Time} {level.FadePanel}");
            if (level.Kicker is { isActive: true } kicker && kicker.StateMachine?.CurrentState is ShotTargetingState)
                Kick(host, passer.GetAimPoint());
            return level.RunTimer.IsRunning;
        }, 10f, "the kick");
        }
        catch (TimeoutException)
        {
            Assert.Fail(string.Join("\n", seen.Distinct().Take(40)));
        }
        Assert.True(level.Mover.MovementEnabled);
        Assert.Equal(PositioningLevel2.Phase.PassToPasser, level.CurrentPhase);
        host.RunUntil(() => passer.HasReceived, 3f, "the team-mate receiving the pass");
        Assert.Empty(career.ErrorLines);
    }

    // Point at the target, hold the shot button a little and let go.
    private static void Kick(HeadlessHost host, System.Numerics.Vector3 at)
    {
        if (ShotScreen.MainCamera is { } camera && camera.TryWorldToScreenPoint(at, host.Window.Size, out var aim))
            host.Input.MovePointer(aim);
        host.Step(3);
        host.Input.Press("Player/Interact_1");
        host.Step(25);
        host.Input.Release("Player/Interact_1");
        host.Step();
    }

    private static TownCareer StartLevel(out PositioningLevel1 level) => StartLevel(out level, PositioningWorldIds.Level1);

    private static TownCareer StartLevel<T>(out T level, string world) where T : PositioningShotLevel
    {
        var career = TownCareer.StartInHome();
        var host = career.Host;
        host.RunUntilDone(career.Worlds.SwitchWorld(world, false), 30f);
        career.WaitForWorld(world);
        level = host.Scenes.FindFirst<T>()!;
        PointerPress.Press(host, "StartButton");
        var started = level;
        host.RunUntil(() => started.HasStarted, 6f, "the countdown");
        return career;
    }
}
