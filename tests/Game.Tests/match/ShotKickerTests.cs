/*
 * Drives the kicker through whole shots on a ShotBed and checks the shot arithmetic on its own.
 * The scene tests share one path: Setup ties the kicker to ball and goal, BeginShot opens the aim,
 * scripted input and host steps move the state machine through targeting, power or curve to the
 * kick, and EndShot returns it to idle. The state type, the ShotPerformed events and the ball's
 * velocity are what they read back. The ShotMath tests need no scene and use fixed inputs or a
 * fixed seed. Pausing and slow motion go through static services, so a test that starts one also
 * ends it.
 */
using System.Numerics;
using FootbalSystem.MatchEngine;
using WorldSetupSystem;

namespace Game.Tests.Match;

public sealed class ShotKickerTests
{
    /// <summary>
    /// Walks one kicker through two shots: idle, targeting, power and kick for the first, then the
    /// curve state in place of power for the second. The kick list is subscribed before Setup and
    /// kept for both shots, so its count also shows that a shot raises ShotPerformed exactly once.
    /// </summary>
    [Fact]
    public void AShotGoesThroughAllFiveStatesWithTheInputSystem()
    {
        using var bed = new ShotBed();
        var kicks = new List<ShotTrajectory>();
        bed.Kicker.ShotPerformed += kicks.Add;
        bed.Kicker.Setup(bed.Ball, bed.Goal, effectedByPlayerStats: false);
        var machine = bed.Kicker.StateMachine!;
        Assert.IsType<ShotIdleState>(machine.CurrentState);

        bed.Kicker.BeginShot();
        Assert.IsType<ShotTargetingState>(machine.CurrentState);
        Assert.True(bed.Kicker.isActive);
        // A press counts only once the aim is shown, and the aim comes up during a host step, so
        // one frame has to run between BeginShot and the press.
        bed.Host.Step();

        bed.Host.Input.Press("Player/Interact_1");
        bed.Host.Step();
        Assert.IsType<ShotPowerState>(machine.CurrentState);
        // The length of the hold matters: with the bed's powerCycle of 2 the power is back at zero
        // after every full second, and a hold ending just there would fail the check for a kept
        // power above zero.
        bed.Host.Step(20); // held: the power swings
        Assert.True(machine.GetState<ShotPowerState>()!.KeptPower > 0f);
        bed.Host.Input.Release("Player/Interact_1");
        bed.Host.Step();

        Assert.IsType<ShotKickState>(machine.CurrentState);
        var kick = Assert.Single(kicks);
        Assert.True(bed.Ball.InFlight);
        // The bed's overshoot of 1.5 pushes the end point beyond the aimed point, so the ball
        // still has path left when it reaches the goal's plane.
        Assert.True(kick.end.Z > ShotTestSceneBuilder.GoalZ, "the end point lies past the goal's plane by the overshoot");
        bed.Host.Step(10);
        Assert.IsType<ShotKickState>(machine.CurrentState); // stays there until the shot ends

        bed.Kicker.EndShot();
        Assert.IsType<ShotIdleState>(machine.CurrentState);
        // EndShot clears the end point but leaves the speed in the trajectory, so the next shot
        // doesn't start from a speed of zero.
        Assert.Equal(Vector3.Zero, bed.Kicker.trajectory.end);
        Assert.NotEqual(0f, bed.Kicker.trajectory.speed);

        // the curve shot: the button fixes the end point at once, dragging bends, the release kicks
        bed.Ball.Reset();
        bed.Kicker.useCurveShot = true;
        bed.Kicker.BeginShot();
        bed.Host.Step();
        // The key goes down before the button call because the curve phase lasts as long as the
        // input is held; its release five frames later is what kicks.
        bed.Host.Input.Press("Player/Interact_1");
        bed.Kicker.PressShootButton();
        Assert.IsType<ShotCurveState>(machine.CurrentState);
        bed.Host.Step(5);
        bed.Host.Input.Release("Player/Interact_1");
        bed.Host.Step();
        Assert.IsType<ShotKickState>(machine.CurrentState);
        Assert.Equal(2, kicks.Count);
    }

    /// <summary>
    /// The hints come from an input group that is on the stack only between the aim and the kick.
    /// The test reads them in each phase, and again after a shot that is ended before any kick,
    /// where the group has to be popped as well.
    /// </summary>
    [Fact]
    public void TheShootHintIsShownFromTheAimToTheKickAndNotAroundIt()
    {
        using var bed = new ShotBed();
        bed.Kicker.Setup(bed.Ball, bed.Goal, effectedByPlayerStats: false);
        Assert.Empty(Prompts(bed)); // the football group alone: a match, a level, a result screen

        bed.Kicker.BeginShot();
        bed.Host.Step();
        Assert.Equal(["Interact_1 Shoot", "Curve CurveShot"], Prompts(bed));
        bed.Host.Input.Press("Player/Interact_1");
        bed.Host.Step(10);
        Assert.Equal(["Interact_1 Shoot", "Curve CurveShot"], Prompts(bed)); // the power swing
        bed.Host.Input.Release("Player/Interact_1");
        bed.Host.Step();
        Assert.IsType<ShotKickState>(bed.Kicker.StateMachine!.CurrentState);
        Assert.Empty(Prompts(bed)); // the ball is away

        bed.Kicker.EndShot();
        bed.Ball.Reset();
        bed.Kicker.BeginShot();
        bed.Kicker.EndShot(); // called off before the kick
        Assert.Empty(Prompts(bed));
        // Counting the stack catches a group left behind even if it shows no prompt: after two
        // shots only the group pushed by the bed's constructor may remain.
        Assert.Single(bed.Input.Commands); // the bed's own push alone is left

        // without technique there is no bend to offer
        bed.Kicker.CurveSettings = bed.Kicker.CurveSettings with { curveFactor = 0f };
        bed.Kicker.BeginShot();
        Assert.Equal(["Interact_1 Shoot"], Prompts(bed));
    }

    /// <summary>
    /// Runs the same drag with a key and with the right mouse button, and to both sides with the
    /// button. The sign of dragX is the expected side of the bend, so one body checks left and
    /// right.
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/f", 300f)]
    [InlineData("<Mouse>/rightButton", 300f)]
    [InlineData("<Mouse>/rightButton", -300f)]
    public void TheCurveInputOnADesktopBendsTheFlightTheWayThePointerIsDragged(string control, float dragX)
    {
        using var bed = new ShotBed();
        var kicks = new List<ShotTrajectory>();
        bed.Kicker.ShotPerformed += kicks.Add;
        bed.Host.Input.MovePointer(new Vector2(800f, 450f));
        bed.Host.Step(); // the mouse is the device in use
        bed.Kicker.Setup(bed.Ball, bed.Goal, effectedByPlayerStats: false);
        // The bed's bendSpeed of 0.02 is raised to 2 so that a drag of 300 pixels bends the path
        // well past the 0.3 units asked for below.
        bed.Kicker.CurveSettings = bed.Kicker.CurveSettings with { bendSpeed = 2f };
        Assert.False(bed.Kicker.useCurveShot); // no mobile curve button on a desktop
        bed.Kicker.BeginShot();
        bed.Host.Step();

        bed.Host.Input.Press(control);
        bed.Host.Step();
        var machine = bed.Kicker.StateMachine!;
        Assert.IsType<ShotCurveState>(machine.CurrentState);
        var straight = bed.Kicker.trajectory;
        var pointer = new Vector2(800f, 450f);
        // The pointer moves 30 pixels a frame, from x = 800 to 1100 or 500. Each position is
        // worked out from the fixed start, not from the last one, so no rounding error builds up.
        for (int i = 1; i <= 10; i++)
        {
            bed.Host.Input.MovePointer(pointer + new Vector2(dragX * i / 10f, 0f));
            bed.Host.Step();
        }

        Assert.IsType<ShotCurveState>(machine.CurrentState); // still held
        bed.Host.Input.Release(control);
        bed.Host.Step();

        Assert.IsType<ShotKickState>(machine.CurrentState);
        var kick = Assert.Single(kicks);
        Assert.Equal(straight.end, kick.end); // the end point was fixed by the press
        // The midpoint of start and end is where the control point of an unbent shot lies, so the
        // distance from it measures the bend.
        var line = (straight.start + straight.end) / 2f;
        Assert.True(Math.Sign(kick.control.X - line.X) == Math.Sign(dragX) && MathF.Abs(kick.control.X - line.X) > 0.3f,
            $"the control point {kick.control} bows towards the drag from {line}");

        // the ball leaves along the bent path, not the straight line to the end point
        var aim = Vector3.Normalize(kick.end - kick.start);
        // The body's own velocity is read here, because a bent trajectory alone would not prove
        // that the ball was launched along it.
        var heading = Vector3.Normalize(bed.Body.Velocity);
        Assert.True(Math.Sign(heading.X - aim.X) == Math.Sign(dragX), $"the ball heads {heading}, the straight line {aim}");
    }

    /// <summary>
    /// The pointer is parked far from the goal before the shot. When the aim opens, the reticle has
    /// to sit on the projected aim point instead, within one pixel, and the virtual cursor has to
    /// hold exactly the same position.
    /// </summary>
    [Fact]
    public void AnAimStartsOnTheTargetWhereverThePointerWasLeft()
    {
        using var bed = new ShotBed();
        // With this pointer in place a warp by the cursor service ends up in the host's scripted
        // input, so the game sees the mouse at its new position.
        Managers.CursorService.Pointer = new ScriptedMouse(bed.Host);
        bed.Host.Input.MovePointer(new Vector2(1800f, 120f)); // over a match's speed buttons
        bed.Host.Step(); // a mouse move: the mouse is the device in use
        bed.Kicker.Setup(bed.Ball, bed.Goal, effectedByPlayerStats: false);

        bed.Kicker.BeginShot();
        bed.Host.Step(2);

        Assert.True(ShotScreen.MainCamera!.TryWorldToScreenPoint(bed.Goal.GetAimPoint(), bed.Host.Window.Size, out var target));
        Assert.True(Vector2.Distance(target, bed.Controller.ReticlePosition) < 1f, $"the reticle is at {bed.Controller.ReticlePosition}, the target at {target}");
        Assert.Equal(bed.Controller.ReticlePosition, bed.Kicker.virtualCursor); // a stick starts there too
    }

    /// <summary>
    /// The aim has two ways to appear: the camera comes to see the goal, or the wait reaches
    /// MaxAimWait. The first shot takes the first way and the second shot the other, and AimShown
    /// has to be raised once for each.
    /// </summary>
    [Fact]
    public void TheAimWaitsHiddenUntilTheCameraSeesTheGoalThenShowsOverItsCentreOnce()
    {
        using var bed = new ShotBed();
        Managers.CursorService.Pointer = new ScriptedMouse(bed.Host);
        bed.Host.Input.MovePointer(new Vector2(1800f, 120f));
        bed.Host.Step();
        bed.Kicker.Setup(bed.Ball, bed.Goal, effectedByPlayerStats: false);
        int shown = 0;
        bed.Kicker.AimShown += () => shown++;
        var camera = ShotScreen.MainCamera!.Transform;
        var towardsGoal = camera.Rotation;
        // The direction is taken from the goal to the camera, the reverse of looking at the goal,
        // so the aim point ends up behind the camera.
        camera.Rotation = Engine.Maths.Rotations.LookRotation(camera.Position - bed.Goal.GetAimPoint()); // still turned away

        bed.Kicker.BeginShot();
        bed.Host.Step(5);
        Assert.False(bed.Kicker.IsAimShown);
        // The press and release happen while the aim is hidden. The state must still be targeting
        // afterwards, which shows that the press was dropped and not kept for later.
        bed.Host.Input.Press("Player/Interact_1"); // no kick at an aim not shown
        bed.Host.Step();
        bed.Host.Input.Release("Player/Interact_1");
        Assert.IsType<ShotTargetingState>(bed.Kicker.StateMachine!.CurrentState);

        camera.Rotation = towardsGoal;
        bed.Host.Step(3);
        Assert.True(bed.Kicker.IsAimShown);
        Assert.Equal(1, shown);
        Assert.True(ShotScreen.MainCamera.TryWorldToScreenPoint(bed.Goal.GetAimPoint(), bed.Host.Window.Size, out var centre));
        Assert.True(Vector2.Distance(centre, bed.Controller.ReticlePosition) < 1f, $"the reticle is at {bed.Controller.ReticlePosition}, the goal's centre at {centre}");

        // A camera that never turns to the goal holds the aim back only so long.
        bed.Kicker.EndShot();
        camera.Rotation = Engine.Maths.Rotations.LookRotation(camera.Position - bed.Goal.GetAimPoint());
        bed.Kicker.BeginShot();
        // The two runs enclose the limit: after 0.8 of MaxAimWait the aim must still be hidden,
        // and after 1.2 of it in total it must be up although the camera never turned.
        bed.Host.RunFor(ShotTargetingState.MaxAimWait * 0.8f);
        Assert.False(bed.Kicker.IsAimShown);
        bed.Host.RunFor(ShotTargetingState.MaxAimWait * 0.4f);
        Assert.True(bed.Kicker.IsAimShown);
        Assert.Equal(2, shown);
    }

    /// <summary>
    /// The window holds 2.5 seconds and the camera looks away for the first 0.5. Timed from the
    /// aim, about 0.5 is left after a further 2 seconds; timed from Begin, nothing would be left.
    /// The check is made with slow motion on, so the window has to lose about 2 seconds over a
    /// 2-second run in that mode too.
    /// </summary>
    [Fact]
    public void TheShotWindowIsTimedFromTheAimShowingNotFromTheShotsStart()
    {
        using var bed = new ShotBed();
        bed.Kicker.Setup(bed.Ball, bed.Goal, effectedByPlayerStats: false);
        var handler = new Engine.Scenes.SceneObject("ShotHandler", bed.Host.Scene).AddComponent(new ShotSequenceHandler { kicker = bed.Kicker });
        handler.Window.Reset(2.5f);
        var camera = ShotScreen.MainCamera!.Transform;
        var towardsGoal = camera.Rotation;
        camera.Rotation = Engine.Maths.Rotations.LookRotation(camera.Position - bed.Goal.GetAimPoint());
        // Slow motion is static state that outlives the bed, hence the finally block that ends it
        // even when an assertion throws.
        Managers.SlowMotionService.Begin();
        try
        {
            handler.Begin();
            bed.Host.RunFor(0.5f);
            Assert.False(handler.Window.IsRunning); // the aim is not up yet: none of the window is spent
            Assert.Equal(2.5f, handler.Window.GetTime());

            camera.Rotation = towardsGoal;
            bed.Host.Step();
            Assert.True(bed.Kicker.IsAimShown);
            Assert.True(handler.Window.IsRunning);
            bed.Host.RunFor(2f);
            Assert.InRange(handler.Window.GetTime(), 0.3f, 0.55f); // the whole window from the aim on
        }
        finally
        {
            Managers.SlowMotionService.End();
        }
    }

    /// <summary>
    /// With a curveFactor of 0 there is nothing to bend, so a curve shot skips the curve state. No
    /// host step follows the button call, so the kick state has to be entered within it.
    /// </summary>
    [Fact]
    public void WithoutTechniqueTheCurveButtonKicksStraightAway()
    {
        using var bed = new ShotBed();
        bed.Kicker.Setup(bed.Ball, bed.Goal, effectedByPlayerStats: false);
        bed.Kicker.CurveSettings = bed.Kicker.CurveSettings with { curveFactor = 0f };
        bed.Kicker.useCurveShot = true;
        bed.Kicker.BeginShot();
        bed.Host.Step();
        bed.Kicker.PressShootButton();
        Assert.IsType<ShotKickState>(bed.Kicker.StateMachine!.CurrentState);
    }

    /// <summary>
    /// These points fix the zeros and peaks of the swing to three decimals. The shape between them
    /// is left open: values at other times may change without failing this test.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)] // the phase starts at no power
    [InlineData(0.5f, 1f)] // a quarter cycle: full
    [InlineData(1f, 0f)] // half a cycle: none again
    [InlineData(1.5f, 1f)] // three quarters: full again, so it swings twice per cycle
    [InlineData(2f, 0f)]
    public void ThePowerSwingsBetweenNoneAndFullTwicePerCycle(float seconds, float expected) =>
        Assert.Equal(expected, ShotMath.PowerAt(seconds, powerCycle: 2f), 3);

    /// <summary>
    /// Checks the random end points as a distribution and the overshoot as plain geometry. The seed
    /// is fixed, so the share measured over 2000 draws is the same on each run and the narrow range
    /// can't fail by chance.
    /// </summary>
    [Fact]
    public void EndPointsFallInsideTheRingClusterTowardsItsCentreAndArePushedPastByTheOvershoot()
    {
        var random = new Random(42);
        var centre = new Vector2(900f, 500f);
        const float diameter = 120f;
        var draws = Enumerable.Range(0, 2000).Select(_ => ShotMath.RandomPointInRing(random, centre, diameter)).ToList();
        Assert.All(draws, p => Assert.True(Vector2.Distance(p, centre) <= diameter / 2f));
        // A quarter of the diameter is half the radius, so this is the share of draws in the inner
        // half of the ring.
        float inner = draws.Count(p => Vector2.Distance(p, centre) <= diameter / 4f) / (float)draws.Count;
        Assert.InRange(inner, 0.5f, 0.6f); // u^1.15: P(r ≤ ½) = ½^(1/1.15) ≈ 0.547, more than a uniform radius's 0.5
        Assert.Equal(centre, ShotMath.RandomPointInRing(random, centre, 0f)); // a zero ring gives the point under the reticle

        var start = new Vector3(0f, 0.1f, 0f);
        // The direction from start to aim is straight along Z, so an overshoot of 1.5 turns z = 11
        // into 12.5 and leaves x and y alone.
        var aim = new Vector3(0f, 0.1f, 11f);
        Assert.Equal(new Vector3(0f, 0.1f, 12.5f), ShotMath.ExtendEndPoint(start, aim, 1.5f));
        // Start and aim coincide here, and normalising a zero-length direction would give NaN, so
        // the point has to come back unchanged.
        Assert.Equal(start, ShotMath.ExtendEndPoint(start, start, 1.5f)); // no direction: no push
    }

    /// <summary>
    /// The sizes span 160, from 40 to 200. In the last case accuracy 0.5 takes 80 off 200, giving
    /// 120 at full power; the shrink of 0.4 takes off 64 more, giving 56 at no power; power 0.5
    /// lies halfway between them, at 88.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 40f)] // full accuracy: the narrowest ring at any power
    [InlineData(0f, 0f, 1f, 200f)] // no accuracy, full power: the widest
    [InlineData(0f, 0.5f, 0f, 120f)] // no accuracy, no power: narrowed by the low-power shrink
    [InlineData(0.5f, 0.4f, 0.5f, 88f)] // halfway between the low-power ring 56 and the full ring 120
    public void TheRingNarrowsWithAccuracyAndAtLowPower(float accuracy, float shrink, float power, float expected)
    {
        var settings = new ShotAccuracySettings { minRingSize = 40f, maxRingSize = 200f, lowPowerShrink = shrink, accuracy = accuracy };
        Assert.Equal(expected, ShotMath.RingSizeForPower(settings, shrink, power), 3);
    }

    /// <summary>
    /// Feeds the view one long drag to the right and down and checks both limits: sideways the
    /// control point stops at the bend allowed by curveFactor, and downwards it stops at the height
    /// it started from.
    /// </summary>
    [Fact]
    public void DraggingBendsThePathSidewaysAndUpWithinTheTechniqueLimit()
    {
        using var bed = new ShotBed();
        var view = bed.Kicker.trajectoryView!;
        var shot = new ShotTrajectory { speed = 20f, start = new Vector3(0f, 0.1f, 0f), end = new Vector3(0f, 1f, 12f) };
        shot.control = (shot.start + shot.end) / 2f;
        view.Setup(new ShotCurveSettings { curveFactor = 0.5f, minBend = 0.5f, maxBend = 2.5f, bendSpeed = 100f }, shot);

        // Each result is fed back in as the next shot's control point, so the bend adds up. At a
        // bendSpeed of 100, thirty drags go far beyond the limit, and only the clamp decides where
        // the point ends.
        for (int i = 0; i < 30; i++)
            shot.control = view.BendControl(new Vector2(40f, -40f), shot); // right and down
        view.DrawLine();

        var straightMid = (shot.start + shot.end) / 2f;
        var bentMid = view.Points[ShotTrajectoryView.PointCount / 2];
        Assert.True(bentMid.X > 0.3f, "the path bows to the right");
        Assert.Equal(1.5f, (shot.control - ((shot.start + shot.end) / 2f)).X, 1); // limit = 0.5 + 2 × 0.5
        Assert.True(shot.control.Y >= straightMid.Y - 0.01f, "never below the first control height");
        // The sampled line has to begin and end exactly on the shot's own points, however strongly
        // its middle is bent.
        Assert.Equal(shot.start, view.Points[0]);
        Assert.Equal(shot.end, view.Points[^1]);
    }

    /// <summary>
    /// A hit at the origin equals a zero vector, which is also the default value of Vector3. The
    /// aim code therefore has to tell a hit from a miss by something other than the point itself.
    /// </summary>
    [Fact]
    public void AnAimPointAtTheWorldOriginIsAHitNotAMiss()
    {
        using var bed = new ShotBed();
        bed.Kicker.Setup(bed.Ball, bed.Goal, effectedByPlayerStats: false);
        foreach (var target in bed.Goal.Targets)
            target.Position = target.Position with { Z = 0f }; // the aim plane passes through the origin
        bed.Kicker.BeginShot();
        var camera = bed.Controller.viewCamera!;
        // The origin is projected to pixels and handed back to AimPointAt, so the round trip has
        // to return to it within 0.01.
        Assert.True(camera.TryWorldToScreenPoint(Vector3.Zero, new Vector2(1920, 1080), out var screen));

        var aim = bed.Controller.AimPointAt(screen);

        Assert.True(aim.Length() < 0.01f, $"the origin itself, not the fallback plane: {aim}");
    }

    /// <summary>
    /// The key stays physically down through the whole test. Paused frames must not change the
    /// state, and the first frame after the pause must treat the hold as released, so the shot is
    /// kicked without a release from the player.
    /// </summary>
    [Fact]
    public void APauseDuringThePowerPhaseKicksOnTheFirstFrameAfterIt()
    {
        using var bed = new ShotBed();
        bed.Kicker.Setup(bed.Ball, bed.Goal, effectedByPlayerStats: false);
        bed.Kicker.BeginShot();
        bed.Host.Step();
        bed.Host.Input.Press("Player/Interact_1");
        bed.Host.Step(5);
        Assert.IsType<ShotPowerState>(bed.Kicker.StateMachine!.CurrentState);

        // The test object serves as the key of the pause, so Resume has to be given the same
        // object.
        Managers.PauseService.Pause(this);
        bed.Host.Step(5);
        Assert.IsType<ShotPowerState>(bed.Kicker.StateMachine.CurrentState); // frozen while paused
        Managers.PauseService.Resume(this);
        bed.Host.Step(); // still held, but the pause released it

        Assert.IsType<ShotKickState>(bed.Kicker.StateMachine.CurrentState);
    }

    /// <summary>
    /// Ten frames pass while paused and the ball may not move more than 0.01. The velocity is
    /// compared right after Resume with no step between, since one more frame of physics would
    /// already change it.
    /// </summary>
    [Fact]
    public void PausingTheBallInFlightFreezesItAndResumingRestoresItsVelocity()
    {
        using var bed = new ShotBed();
        bed.Shoot(new Vector3(0f, 0.5f, 0f), new Vector3(0f, 1f, 13f));
        bed.Host.Step(5);
        var velocity = bed.Body.Velocity;
        var at = bed.Ball.Transform.Position;

        Managers.PauseService.Pause(this);
        bed.Host.Step(10);
        Assert.True(Vector3.Distance(at, bed.Ball.Transform.Position) < 0.01f);
        Managers.PauseService.Resume(this);

        Assert.Equal(velocity, bed.Body.Velocity);
        Assert.False(bed.Body.IsKinematic);
    }

    // The enabled prompts of the "Player" map as "action displayName".
    private static List<string> Prompts(ShotBed bed) =>
        [.. bed.Input.GetActiveOverrides().GetValueOrDefault("Player", []).Select(o => $"{o.actionName} {o.displayName}".Trim())];

    // The window's mouse as the scripted device has it: a warp moves the pointer, the main camera projects.
    private sealed class ScriptedMouse(Engine.Testing.HeadlessHost host) : Engine.Backend.ICursorPointer
    {
        public bool HasMouse => true;

        /// <summary>
        /// The warp goes through the scripted input rather than into a field, so that the pointer
        /// position has a single source.
        /// </summary>
        public void Warp(Vector2 screenPosition) => host.Input.MovePointer(screenPosition);

        public bool TryWorldToScreen(Vector3 worldPosition, out Vector2 screenPosition)
        {
            // The out value is assigned first because without a main camera the && stops early and
            // the projection never sets it.
            screenPosition = default;
            return ShotScreen.MainCamera is { } camera && camera.TryWorldToScreenPoint(worldPosition, host.Window.Size, out screenPosition);
        }
    }
}
