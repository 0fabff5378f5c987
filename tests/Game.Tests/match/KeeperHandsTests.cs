/*
 * Fires a slow shot beside the goalkeeper and watches how his hands, head and animation answer it
 * over stepped frames. ShootAtHisLeft launches the ball and gives the keeper the same trajectory,
 * so he reacts to the path the ball really takes. One test compares the dive with and without the
 * hand rig, the other follows a catch from the reach to the caught pose. The keeper must be bound
 * to the goal and ball before the shot.
 */
using System.Numerics;
using FootbalSystem.MatchEngine;

namespace Game.Tests.Match;

public sealed class KeeperHandsTests
{
    [Theory]
    [InlineData(true, 0f, 0.25f)] // the hand IK puts the nearer hand on the ball's path
    [InlineData(false, 0.4f, 9f)] // the animated dive alone leaves it well off
    public void AsTheBallReachesTheKeeperHisNearerHandIsOnIt(bool rigs, float nearest, float farthest)
    {
        using var bed = new ShotBed(withKeeper: true);
        var keeper = bed.Keeper!;
        keeper.Bind(bed.Goal, bed.Ball);
        var hands = keeper.Model!.GetComponentsInChildren<GoalkeeperHandIk>().ToArray();
        Assert.Equal(2, hands.Length);
        // Switching the rig object off leaves the dive to the animation alone, which gives the
        // second case its contrast: the hand must then stay at least 0.4 from the ball.
        keeper.Model.Transform.FindRecursive("HandRig")!.SceneObject.SetActive(rigs);
        var shot = ShootAtHisLeft(bed, keeper, 1.1f);

        float closest = float.MaxValue;
        // The ball flies towards greater z, so this stops 0.2 short of the keeper's plane, or
        // earlier on a touch. Later frames would measure a ball already past or deflected; 60
        // frames is the limit.
        for (int i = 0; i < 60 && bed.Ball.Transform.Position.Z < keeper.Transform.Position.Z - 0.2f && !bed.Ball.IsDeflected; i++)
        {
            bed.Host.Step();
            // Keeps the smallest distance over the flight, since the hand and the ball meet for a
            // moment rather than at the last frame.
            closest = MathF.Min(closest, Vector3.Distance(keeper.LeftHandAnchor!.Position, bed.Ball.Transform.Position));
        }

        Assert.True(closest >= nearest && closest <= farthest, $"closest {closest}");
        Assert.Equal(rigs, hands.All(h => h.Weight > 0.5f));
        // first the shot's point at the hand's depth less 0.4; once the ball is near, 0.1 past where it meets the catch plane
        float depth = rigs ? 0.45f - 0.1f : 0.4f;
        Assert.True(MathF.Abs(hands[0].CatchPoint.Z - (keeper.Transform.Position.Z - depth)) < 0.01f, $"the catch point {hands[0].CatchPoint} of {shot.end}");
    }

    [Fact]
    public void ACatchHoldsTheBallInHandAndBlendsIntoTheCaughtPoseAtTheDivesPhase()
    {
        using var bed = new ShotBed(withKeeper: true);
        var keeper = bed.Keeper!;
        keeper.Bind(bed.Goal, bed.Ball);
        var hands = keeper.Model!.GetComponentsInChildren<GoalkeeperHandIk>().ToArray();
        var head = keeper.Model.GetComponentInChildren<GoalkeeperLookAtRig>()!;
        keeper.ResetKeeper(); // the head looks from the first reset on
        ShootAtHisLeft(bed, keeper);
        // The catch must come in mid-reach: with the hands still at rest, the later check that
        // their weight falls to 0 would prove nothing.
        bed.Host.RunUntil(() => hands[0].Weight > 0.5f, 3f, "the hands reaching");
        Assert.True(head.Weight > 0f, "the head watches the ball coming");

        var animator = keeper.Animator!;
        // Read before TryCatch, which changes the animation; it is the mark the caught pose has to
        // start from.
        float phase = animator.GetCurrentAnimatorStateInfo(0).NormalizedTime;
        keeper.TryCatch(bed.Ball);
        string[] names = ["Idle", "DiveLeft", "DiveRight", "Catch", "DiveLeftCaught", "DiveRightCaught", "CatchCaught"];
        var seen = new List<string>();
        // Gives the animator ten frames to take up the caught state. The states seen on the way
        // serve the failure message alone.
        for (int i = 0; i < 10; i++)
        {
            bed.Host.Step();
            var info = animator.GetCurrentAnimatorStateInfo(0);
            seen.Add($"{names.FirstOrDefault(info.IsName)}@{info.NormalizedTime:0.00} catch={animator.GetBool(GoalkeeperParameters.Catch)} p={animator.GetFloat(GoalkeeperParameters.Progress)}");
        }

        Assert.Same(keeper.LeftHandAnchor, bed.Ball.Transform.Parent);
        Assert.Equal(-1f, animator.GetFloat(GoalkeeperParameters.Progress)); // the pending phase was taken
        var caught = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(caught.IsName("DiveLeftCaught") || caught.IsName("DiveRightCaught") || caught.IsName("CatchCaught"), $"the caught pose plays, not {string.Join("; ", seen)} (phase {phase})");
        Assert.True(caught.NormalizedTime >= phase, $"it starts at the dive's phase {phase}, not at its start ({caught.NormalizedTime})");
        bed.Host.RunFor(0.2f);
        Assert.All(hands, h => Assert.Equal(0f, h.Weight)); // the hands let the caught pose hold the ball
        Assert.True(head.Weight < 0.05f, "the head looks away from the ball in hand");
    }

    // A slow shot at chest height just to the keeper's left (world +x as he faces the pitch).
    private static ShotTrajectory ShootAtHisLeft(ShotBed bed, ScenarioGoalkeeper keeper, float side = 0.5f)
    {
        var at = keeper.Transform.Position;
        var start = new Vector3(0f, 0.11f, 0f);
        // The end lies 1.5 behind the keeper, so the ball crosses his plane in flight instead of
        // stopping at it.
        var end = new Vector3(at.X + side, 1.2f, at.Z + 1.5f);
        bed.Ball.Transform.Position = start;
        bed.Ball.speed = bed.Ball.minSpeed + ((bed.Ball.maxSpeed - bed.Ball.minSpeed) * 0.05f);
        // The control point lifts the path into a slight arc: the midpoint height is (0.11 + 1.2)
        // / 2 = 0.655, and 0.3 more makes 0.955.
        var shot = new ShotTrajectory { speed = bed.Ball.speed, start = start, control = ((start + end) / 2f) + new Vector3(0f, 0.3f, 0f), end = end };
        bed.Ball.LaunchAlong(shot);
        keeper.ReactToShot(shot);
        return shot;
    }
}
