/*
 * Checks the player that moves named IK points along named spline paths and plays body cues on an
 * action player beside them. Rig builds a one-point, one-path set-up around the moves a test gives
 * it, and ActionBed supplies the host and the runner for the cues. Play returns the time at which
 * the moves end, or -1 for an unknown name, and calls back once that time is reached. Steps are
 * 0.02 s, so the waits are chosen to fall just before or just after an expected moment.
 */
using System.Numerics;
using Engine.Animation.Splines;
using Engine.Loop;
using Engine.Scenes;
using Engine.Testing;
using UI.Animation;

namespace Game.Tests.UI.Animation;

public sealed class IkAnimationPlayerTests
{
    [Fact]
    public void PlayReturnsWhenTheMovesEndAndTheCallbackComesOnTheFirstFrameAtOrAfterIt()
    {
        using var bed = new ActionBed();
        var (player, point) = Rig(bed.Host, SplineLoopMode.Once, new IkPointMove { pointName = "Hand", splineName = "Reach", preDelay = 0.5f });
        // Starts the play at about 10 s so that the returned end can be told from a mere duration.
        // The small margin allows for rounding in the summed time.
        bed.Host.RunUntil(() => Time.SinceStart >= 10.0 - 1e-6, 20f);
        double? calledAt = null;

        float end = player.Play("Grab", bed.Player, () => calledAt = Time.SinceStart);

        // The end is a point in time: 10 s start + 0.5 s pre-delay + 2 s path = 12.5.
        Assert.Equal(12.5f, end, 3);
        bed.Host.RunFor(0.48f);
        Assert.Equal(Vector3.Zero, point.Transform.LocalPosition); // waiting out its pre-delay
        // 0.48 + 2.1 = 2.58 s since the start, a little past the 2.5 s of the whole move.
        bed.Host.RunFor(2.1f);
        Assert.NotNull(calledAt);
        // The callback may come up to one step of 0.02 s after the end, but not before it.
        Assert.InRange(calledAt!.Value, 12.5 - 1e-4, 12.5 + 0.02);
        Assert.False(player.IsPlaying);
        Assert.Equal(new Vector3(0f, 0f, 1f), point.Transform.Position, new Near(1e-3f)); // at the end of the path
    }

    [Fact]
    public void ABackAndForthPathWaitsTheComebackThenTheReplayDelayInTurn()
    {
        using var bed = new ActionBed();
        var (player, point) = Rig(bed.Host, SplineLoopMode.PingPong, new IkPointMove { pointName = "Hand", splineName = "Reach", comebackDelay = 1f, replayDelay = 3f });
        float start = (float)Time.SinceStart;
        player.Play("Grab", bed.Player, null);
        var begins = new List<float>();
        // Starts as true so that the first run, which has no wait before it, is also recorded as a
        // beginning.
        bool waiting = true;

        // 700 steps of 0.02 s are 14 s, enough to pass the fourth beginning at 11 s.
        for (int frame = 0; frame < 700; frame++)
        {
            bed.Host.Step();
            // Notes the time only in the frame where waiting turns into running. Rounding to a
            // tenth hides the one-step offset.
            if (waiting && !point.IsWaiting)
                begins.Add(MathF.Round((float)Time.SinceStart - start, 1));
            waiting = point.IsWaiting;
        }

        // Runs of 2 s: out at 0, back after 1 s more, out again after 3, back after 1.
        Assert.Equal([0f, 3f, 8f, 11f], begins.Take(4));
    }

    [Fact]
    public void BodyCuesPlayOnTheRunnerAtTheirOffsetsOnceEach()
    {
        using var bed = new ActionBed();
        var (player, _) = Rig(bed.Host, SplineLoopMode.Once, new IkPointMove { pointName = "Hand", splineName = "Reach" });
        player.animations[0].cues = [new BodyCue { animationName = "Nod", timeOffset = 0f }, new BodyCue { animationName = "Arms", timeOffset = 1.5f }];

        player.Play("Grab", bed.Player, null);
        bed.Host.Step();
        Assert.Equal("nod", bed.Player.Slot(5).CurrentState?.Name);
        Assert.Null(bed.Player.Slot(3).CurrentState);
        // With the step before it this makes 1.48 s, still short of the second cue at 1.5 s.
        bed.Host.RunFor(1.46f);
        Assert.Null(bed.Player.Slot(3).CurrentState);
        bed.Host.RunFor(0.04f);
        var arms = bed.Player.Slot(3).CurrentState!;
        bed.Host.RunFor(0.3f);

        // Cued in the frame 1.5 s after the start, it has played 0.04 s more since, then 0.3: once, never restarted.
        Assert.Equal(0.34f, arms.NormalizedTime, 2);
        Assert.All(player.animations[0].cues, c => Assert.True(c.played));
    }

    [Fact]
    public void ANameNoAnimationHasReturnsMinusOneAndNothingMoves()
    {
        using var bed = new ActionBed();
        var (player, point) = Rig(bed.Host, SplineLoopMode.Once, new IkPointMove { pointName = "Hand", splineName = "Reach" });

        // -1 can't be mistaken for an end time, since times since the start are not negative.
        Assert.Equal(-1f, player.Play("Wave", bed.Player, bed.Note("done")));
        bed.Host.RunFor(3f);

        Assert.True(bed.Host.LogLines.Contains("Animatiom Wave not found!!!"));
        Assert.False(player.IsPlaying);
        // The three seconds above would have been enough for the whole path, so a point still at
        // zero was never moved.
        Assert.Equal(Vector3.Zero, point.Transform.LocalPosition);
        Assert.Empty(bed.Journal);
    }

    [Fact]
    public void AMoveWithAMissingPointOrPathIsSkippedWithItsWarningAndTheOthersRun()
    {
        using var bed = new ActionBed();
        // The first move has no such point, the second no such path, and only the third can run.
        // The two bad ones must not stop it or add to the end time.
        var (player, point) = Rig(
            bed.Host,
            SplineLoopMode.Once,
            new IkPointMove { pointName = "Foot", splineName = "Reach" },
            new IkPointMove { pointName = "Hand", splineName = "Swirl" },
            new IkPointMove { pointName = "Hand", splineName = "Reach", preDelay = 1f });

        float end = player.Play("Grab", bed.Player, null);

        Assert.True(bed.Host.LogLines.Contains("Foot point not found!!"));
        Assert.True(bed.Host.LogLines.Contains("Swirl spline not found!!"));
        // Only the valid move counts: 1 s pre-delay + 2 s path = 3 s from now.
        Assert.Equal((float)Time.SinceStart + 3f, end, 3);
        Assert.True(point.IsRunning);
    }

    [Fact]
    public void StopPutsEveryPointBackInItsRestPoseAndTheNextPlayStartsThePathsOver()
    {
        using var bed = new ActionBed();
        // A looping path has no end of its own, so only Stop can bring this point to rest.
        var (player, point) = Rig(bed.Host, SplineLoopMode.Loop, new IkPointMove { pointName = "Hand", splineName = "Reach", replayDelay = 0.5f });
        player.Play("Grab", bed.Player, null);
        bed.Host.RunFor(1f);
        Assert.NotEqual(Vector3.Zero, point.Transform.LocalPosition);

        player.Stop();
        // Time runs on after the stop because a path animator still running would move the point
        // away from its rest pose again.
        bed.Host.RunFor(0.5f);

        Assert.Equal(Vector3.Zero, point.Transform.LocalPosition); // its path's animator stopped with it
        Assert.False(point.IsRunning);
        Assert.False(player.IsPlaying);

        player.Play("Grab", bed.Player, null);
        // 0.5 s of the 2 s path is a quarter of the metre, about 0.25. Going on from the first
        // play, which had run for 1 s, would give about 0.75.
        bed.Host.RunFor(0.5f);
        Assert.InRange(point.Transform.Position.Z, 0.23f, 0.26f); // about a quarter of the way: the path starts over
    }

    // A player with one point ("Hand") at rest at the origin and one path ("Reach"), a straight metre forward over 2 s.
    private static (IkAnimationPlayer Player, IkPoint Point) Rig(HeadlessHost host, SplineLoopMode mode, params IkPointMove[] moves)
    {
        var root = new SceneObject("IkAnimations", host.Scene);
        var path = new SceneObject("ReachPath", root).AddComponent(new SplineContainer { Spline = new Spline([Vector3.Zero, new(0f, 0f, 1f)]) });
        // Moves find the point by the component's name, "Hand", and not by the name of its scene
        // object.
        var point = new SceneObject("HandPoint", root).AddComponent(new IkPoint { name = "Hand" });
        var player = root.AddComponent(new IkAnimationPlayer
        {
            points = [point],
            splines = [new IkSpline { name = "Reach", spline = path, duration = 2f, loopMode = mode }],
            animations = [new IkAnimation { name = "Grab", moves = moves }],
        });
        host.Step(); // the player's start initialises its points
        return (player, point);
    }

    /// <summary>
    /// Compares positions by distance, since a point at the end of its path may be off by rounding.
    /// </summary>
    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// The same hash for every vector, because two that count as equal within the tolerance
        /// must not have different hashes.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
