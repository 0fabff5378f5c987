/*
 * Checks how far and how fast the player moves under held keys, in fixed frames of 0.02 s on a
 * booted practice ground. The expected values follow from a speed that changes by 10 m/s², or 0.2
 * m/s per frame, and from 15 m/s² of fall. The tests keep two things apart: CurrentSpeed, which
 * ramps up and down, and the real motion, which stops as soon as the input does.
 */
using System.Numerics;
using Engine.Input;
using WorldSetupSystem;

namespace Game.Tests.Player.Controller;

public sealed class PlayerMovementTests
{
    [Theory]
    [InlineData(false, 1.82f)] // walk: 10 frames up to 2 m/s, then 2 m/s
    [InlineData(true, 3.965f)] // sprint: 27 frames up to 5.335 m/s, then 5.335 m/s
    public void HoldingForwardForASecondWalksTheDistanceOfTheSpeedRamp(bool sprint, float metres)
    {
        using var ground = new PracticeGround();
        var start = ground.Player.Transform.Position;

        // Walking, the ten ramp frames cover 0.02 × (0.2 + 0.4 + … + 2.0) = 0.22 m and the other
        // 40 cover 0.04 m each, 1.82 m in all. Hold adds one frame after the release, which moves
        // the body no further.
        ground.Hold(1f, sprint ? [Key.W, Key.LeftShift] : [Key.W]);

        var moved = ground.Player.Transform.Position - start;
        Assert.Equal(metres, moved.Z, 1);
        Assert.Equal(0f, moved.X, 2);
        Assert.True(ground.Movement.IsGrounded);
    }

    [Fact]
    public void LettingGoStopsAtOnceWhileTheSpeedWindsDown()
    {
        using var ground = new PracticeGround();
        ground.Host.Input.Press(Key.W);
        ground.Host.Input.Press(Key.LeftShift);
        ground.Host.RunFor(1f);
        Assert.Equal(5.335f, ground.Movement.CurrentSpeed, 3);

        ground.Host.Input.Release(Key.W);
        ground.Host.Step();
        var stoppedAt = ground.Player.Transform.Position;
        // The second frame since the release: CurrentSpeed has lost 2 × 0.2 m/s, while the
        // position must not change.
        ground.Host.Step();

        Assert.Equal(stoppedAt.Z, ground.Player.Transform.Position.Z, 4); // no input: no horizontal motion
        Assert.Equal(5.335f - (2 * 10f * 0.02f), ground.Movement.CurrentSpeed, 3); // 10 m/s² down
        Assert.True(ground.Movement.State.measuredSpeed < 0.01f);
    }

    [Fact]
    public void WalksUpTheRampOntoThePlatformAndFallsOffItsSideBackToTheGround()
    {
        using var ground = new PracticeGround();
        ground.Hold(11f, Key.W, Key.LeftShift);

        float platformTop = 8f * MathF.Sin(PlayerTestSceneBuilder.RampDegrees * MathF.PI / 180f) - 0.05f;
        Assert.Equal(platformTop, ground.Player.Transform.Position.Y, 1);
        Assert.True(ground.Player.Transform.Position.Z > 10f, "on the platform, past the ramp's top");

        ground.Host.Input.Press(Key.D);
        // Waiting until the body is half a metre below the edge makes sure it is in the air when
        // the first velocity is read. Five frames later it must be 1.5 m/s lower.
        ground.Host.RunUntil(() => ground.Player.Transform.Position.Y < platformTop - 0.5f, 5f, "walking off the side");
        float falling = ground.Movement.VerticalVelocity;
        ground.Host.Step(5);
        Assert.Equal(falling - (5 * 15f * 0.02f), ground.Movement.VerticalVelocity, 2); // −15 m/s² while in the air
        ground.Host.RunFor(2f);

        Assert.Equal(0f, ground.Player.Transform.Position.Y, 1);
        Assert.True(ground.Movement.IsGrounded);
        Assert.Equal(0f, ground.Movement.VerticalVelocity);
    }

    [Fact]
    public void PauseStopsTheWalkAndUnpauseStartsItFromRest()
    {
        using var ground = new PracticeGround();
        ground.Host.Input.Press(Key.W);
        ground.Host.RunFor(0.5f);

        Managers.PauseService.Pause(this);
        // W stays held through the pause, so Resume needs no new key press to start the walk.
        ground.Host.Step();
        var pausedAt = ground.Player.Transform.Position;
        ground.Host.RunFor(0.5f);
        Assert.Equal(pausedAt, ground.Player.Transform.Position);
        Assert.Equal(0f, ground.Movement.CurrentSpeed);

        Managers.PauseService.Resume(this);
        ground.Host.Step();
        Assert.Equal(0.2f, ground.Movement.CurrentSpeed, 3); // from 0 again, one frame of 10 m/s²
        Assert.True(Vector3.Distance(pausedAt, ground.Player.Transform.Position) > 0f);
    }

    [Fact]
    public void WalkingIntoABallPushesItAlong()
    {
        using var ground = new PracticeGround();
        var ball = ground.Host.Scenes.FindAll<Engine.Physics.Rigidbody>().Single(b => b.SceneObject.Name == "Ball0");
        var start = ball.Transform.Position;
        // The player starts 1.5 m short of the ball, at ground height. Walking for 1.5 s would
        // cover about 2.8 m, well past the place where the ball lay.
        ground.Player.Transform.Position = start with { Y = 0f, Z = start.Z - 1.5f };
        ground.Host.Step();

        ground.Hold(1.5f, Key.W);

        Assert.True(ball.Transform.Position.Z > start.Z + 0.5f, $"the ball went from {start} to {ball.Transform.Position}");
    }
}
