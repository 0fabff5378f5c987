/*
 * Checks that a shot, however its flight goes on, is reported as one result. A ShotBed steps a
 * headless host and collects the results as text in its Events. The theory shoots, in some cases
 * steps a few frames and then overwrites the ball's state to force a certain flight, and lets time
 * run before it reads the list. The other tests cover touches that come after a goal, and the
 * lowest height that holds for a ball in flight only.
 */
using System.Numerics;
using FootbalSystem.MatchEngine;
using Managers;

namespace Game.Tests.Match;

public sealed class ScenarioBallTests
{
    public enum Flight
    {
        IntoTheGoal,
        WideOfThePost,
        AlongTheGoalLine,
        DeflectedAway,
        DeflectedAwayAfterThePost,
        RollingOutPastThePost,
        Caught,
        RestingInFront,
    }

    [Theory]
    [InlineData(Flight.IntoTheGoal, "goal 1")] // behind the plane with its line inside the corners
    [InlineData(Flight.WideOfThePost, "MissedOffTarget")] // crosses the plane outside the corners
    [InlineData(Flight.AlongTheGoalLine, "MissedOffTarget")] // never reaches the plane: the time-out
    [InlineData(Flight.DeflectedAway, "MissedOffTarget")] // knocked back up the pitch
    [InlineData(Flight.DeflectedAwayAfterThePost, "MissedOnTarget")] // the same after touching a post
    [InlineData(Flight.RollingOutPastThePost, "MissedOffTarget")] // deflected, rolling slowly towards a point outside the goal
    [InlineData(Flight.Caught, "MissedOnTarget")]
    [InlineData(Flight.RestingInFront, "a miss")] // a save that dies in front of the goal still ends the shot, by whichever rule
    public void EveryShotEndsInExactlyOneResult(Flight flight, string expected)
    {
        using var bed = new ShotBed();
        var spot = new Vector3(0f, 0.5f, 0f);
        switch (flight)
        {
            case Flight.IntoTheGoal:
                bed.Shoot(spot, new Vector3(1f, 1f, 13f));
                break;
            case Flight.WideOfThePost:
                bed.Shoot(spot, new Vector3(6f, 1f, 13f));
                break;
            case Flight.AlongTheGoalLine:
                // Start and end share z 5, so the ball moves sideways and gets no closer to the
                // goal, whereas the other shots aim at z 13.
                bed.Shoot(new Vector3(-8f, 0.5f, 5f), new Vector3(8f, 0.5f, 5f), speed: 10f);
                break;
            case Flight.DeflectedAway:
            case Flight.DeflectedAwayAfterThePost:
                bed.Shoot(spot, new Vector3(0f, 1f, 13f));
                bed.Host.Step(10);
                // The signal has to come before the deflection, while the shot is still undecided;
                // it is the only difference between the two cases and turns the miss into one on
                // target.
                if (flight == Flight.DeflectedAwayAfterThePost)
                    ServiceLocator.Get<SignalBusService>()!.Raise(new MissTargetHitSignal());
                bed.Ball.OnDeflected();
                // Written after OnDeflected so that this velocity is the one the ball goes on
                // with: negative z leads away from the goal.
                bed.Body.Velocity = new Vector3(2f, 4f, -12f);
                break;
            case Flight.RollingOutPastThePost:
                bed.Shoot(spot, new Vector3(0f, 0.3f, 13f), speed: 10f);
                bed.Host.Step(5);
                bed.Ball.OnDeflected();
                bed.Ball.Transform.Position = new Vector3(3f, 0.12f, 6f);
                // Sideways speed exceeds forward speed: from x 3, z 6 the ball would be near x 6
                // when it reaches z 8, so its line leads past the goal.
                bed.Body.Velocity = new Vector3(1.5f, 0f, 1f);
                break;
            case Flight.Caught:
                bed.Shoot(spot, new Vector3(0f, 1f, 13f));
                bed.Host.Step(10);
                bed.Ball.OnCaught();
                break;
            case Flight.RestingInFront:
                bed.Shoot(spot, new Vector3(0f, 0.3f, 13f), speed: 10f);
                bed.Host.Step(5);
                bed.Ball.OnDeflected();
                bed.Ball.Transform.Position = new Vector3(0f, 0.12f, 8f);
                bed.Body.Velocity = Vector3.Zero;
                break;
        }

        // Long enough for the slowest ending, the time-out, and for a wrong second result to show
        // up in Events.
        bed.Host.RunFor(8f);

        // Assert.Single still demands exactly one result here; only the choice between the two
        // kinds of miss is left open.
        if (expected == "a miss")
            Assert.Contains(Assert.Single(bed.Events), new[] { "MissedOnTarget", "MissedOffTarget" });
        else
            Assert.Equal([expected], bed.Events);
        Assert.False(bed.Ball.InFlight);
    }

    [Fact]
    public void AKeeperTouchAfterTheGoalChangesNothingAndAResetArmsTheNextShot()
    {
        using var bed = new ShotBed();
        bed.Shoot(new Vector3(0f, 0.5f, 0f), new Vector3(-1f, 1.5f, 13f));
        bed.Host.RunUntil(() => bed.Events.Count > 0, 3f, "the goal");
        // Both touches arrive after the goal was reported, so neither may add an entry or replace
        // the goal.
        bed.Ball.OnCaught();
        bed.Ball.OnDeflected();
        bed.Host.RunFor(2f);
        Assert.Equal(["goal 1"], bed.Events);

        bed.Shoot(new Vector3(0f, 0.5f, 0f), new Vector3(7f, 1f, 13f));
        bed.Host.RunFor(3f);
        // Events keeps growing over both shots, so the full list shows that the second one was
        // reported once and the first not again.
        Assert.Equal(["goal 1", "MissedOffTarget"], bed.Events);
    }

    [Fact]
    public void TheFloorRuleLiftsABallInFlightButNotOneAtRest()
    {
        using var bed = new ShotBed();
        bed.Shoot(new Vector3(0f, 0.5f, 0f), new Vector3(0f, 1f, 13f));
        bed.Host.Step();
        // Pushes the ball almost into the ground in mid-flight; a single step has to bring it from
        // 0.01 up to at least 0.19.
        bed.Ball.Transform.Position = bed.Ball.Transform.Position with { Y = 0.01f };
        bed.Host.Step();
        Assert.True(bed.Ball.Transform.Position.Y >= 0.19f);

        // Reset ends the flight, so the same height of 0.01 now has to survive a step unchanged.
        bed.Ball.Reset();
        bed.Ball.Transform.Position = new Vector3(0f, 0.01f, 0f);
        bed.Host.Step();
        Assert.Equal(0.01f, bed.Ball.Transform.Position.Y, 3);
    }
}
