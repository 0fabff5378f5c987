using Engine.Testing;
using FootbalSystem.MatchEngine;
using Game.Tests.Core;
using Game.Tests.World;
using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>Positioning levels 1 to 3: each try's (and each zone's) run time is its own, a late run lofts the ball into the zone, the chain shows one zone, the pass to the team-mate is received and the try runs on to the shot.</summary>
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
    public void ATryOfPassAndRunGoesFromThePassToTheTeamMateThroughTheRunToTheShotAtGoal()
    {
        using var career = StartLevel(out PositioningLevel2 level, PositioningWorldIds.Level2);
        var host = career.Host;
        FixTheTry(host, level);
        var (passer, mover, zone) = (level.Passer!, level.Mover!, level.Zone!);
        Assert.False(mover.MovementEnabled);
        Assert.False(level.RunTimer!.IsRunning);

        // The pass to the team-mate: the kick starts the run, timed from where the player stands.
        KickWhenAiming(host, level, () => passer.GetAimPoint(), () => level.RunTimer.IsRunning);
        Assert.Equal(mover.TimeToReach(zone.Transform), level.RunTime, level.ExtraRunTime);
        level.RunTimer.Reset(30f); // a zone close by is not run out of time while the test waits for the receive
        Assert.True(mover.MovementEnabled);
        Assert.Equal(PositioningLevel2.Phase.PassToPasser, level.CurrentPhase);
        host.RunUntil(() => passer.HasReceived, 3f, "the team-mate receiving the pass");
        host.Step(30); // the ball carried to the team-mate's feet

        // Received, not judged: no try counted, the run still on.
        Assert.Equal(0, level.Tries);
        Assert.True(level.RunTimer.IsRunning, "the run was stopped by the pass");
        Assert.Null(level.FadePanel);
        Assert.True(passer.InReceiveVolume(level.Ball!.Transform.Position), $"the ball lies at {level.Ball.Transform.Position}, the team-mate at {passer.Transform.Position}");

        // In the zone in time: the ball comes back and, in slow motion, the shot goes at the goal.
        mover.Transform.Position = zone.Transform.Position;
        host.Step(2);
        Assert.False(level.RunTimer.IsRunning);
        Assert.True(level.PassInFlight, "no pass back to the player in the zone");
        KickWhenAiming(host, level, () => level.GoalArea!.GetAimPoint(), () => level.Tries > 0);
        Assert.Equal(PositioningLevel2.Phase.ShootAtGoal, level.CurrentPhase);
        Assert.Equal(1, level.Tries);
        // The goal judged the shot (the keeper may save it): a kick aimed at the goal (within the kick's spread), its points the level's score.
        Assert.True(System.Numerics.Vector3.Distance(level.Kicker!.lastTrajectory.end, level.GoalArea!.GetAimPoint()) < 5f, $"the shot went to {level.Kicker.lastTrajectory.end}");
        Assert.Equal(level.PointsTotal, level.Step!.GetScore());

        // The next try: the ball at the player's feet again, the team-mate ready to receive.
        host.RunUntil(() => level.FadePanel is null && level.Kicker!.isActive && level.CurrentPhase == PositioningLevel2.Phase.PassToPasser, 6f, "the next try");
        Assert.False(passer.HasReceived);
        Assert.False(level.RunTimer.IsRunning);
        Assert.Empty(career.ErrorLines);
    }

    [Fact]
    public void ABallThatEntersTheReceiveVolumeIsReceivedOnceUntilTheReceiveIsReset()
    {
        using var career = StartLevel(out PositioningLevel2 level, PositioningWorldIds.Level2);
        var host = career.Host;
        FixTheTry(host, level);
        var (passer, ball) = (level.Passer!, level.Ball!);
        Assert.False(passer.InReceiveVolume(passer.Transform.Position + new System.Numerics.Vector3(passer.ReceiveRadius + 0.01f, 0.3f, 0f)));
        Assert.True(passer.InReceiveVolume(passer.Transform.Position + new System.Numerics.Vector3(passer.ReceiveRadius, 0.3f, 0f))); // the edge is inside

        KickWhenAiming(host, level, () => passer.GetAimPoint(), () => passer.HasReceived);
        level.RunTimer!.Cancel(); // no run judged while the ball lies still
        host.Step(30);
        var carried = ball.Transform.Position;
        passer.OnBallHit(ball, System.Numerics.Vector3.Zero); // a second touch before the reset is ignored
        host.Step(30);
        Assert.Equal(carried, ball.Transform.Position);
        passer.ResetReceive();
        Assert.False(passer.HasReceived);
        Assert.Empty(career.ErrorLines);
    }

    // The layout and the aim's spread of the try are fixed: the first try is replaced by a seeded one.
    private static void FixTheTry(HeadlessHost host, PositioningLevel2 level)
    {
        level.Layout!.Random = new Random(5);
        level.Kicker!.controller!.Random = new Random(7);
        level.NextTry();
        host.RunUntil(() => level.FadePanel is null && level.Kicker.isActive, 5f, "the seeded try");
    }

    // Waits for the kicker to aim, then kicks at the point until done holds.
    private static void KickWhenAiming(HeadlessHost host, PositioningShotLevel level, Func<System.Numerics.Vector3> at, Func<bool> done) =>
        host.RunUntil(() =>
        {
            if (level.Kicker is { isActive: true } kicker && kicker.StateMachine?.CurrentState is ShotTargetingState)
                TrainingFixtures.Kick(host, at());
            return done();
        }, 10f, "the kick");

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
