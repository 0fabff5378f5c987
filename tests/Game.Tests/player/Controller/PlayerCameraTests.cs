/*
 * Pushes the right stick on a booted practice ground and reads pan and tilt, in degrees, from the
 * CameraPanTilt of the camera profile. One test covers speed, limits and the body's turn; the
 * other shows that a pause and a disabled camera each block the look.
 */
using System.Numerics;

namespace Game.Tests.Player.Controller;

public sealed class PlayerCameraTests
{
    [Fact]
    public void TheStickTurnsTheViewAtTheSensitiveSpeedUpToTheTiltLimitsAndTheBodyFollowsThePan()
    {
        using var ground = new PracticeGround();
        Assert.True(ground.Camera.IsActive);

        ground.Host.Input.SetRightStick(new Vector2(0f, 1f));
        ground.Host.Step(2);
        Assert.Equal(-875f * 0.02f * 2f, ground.Look.Tilt.Value, 0.1f); // 350 × the default sensitivity 2.5, looking up
        ground.Host.RunFor(1f);
        Assert.Equal(-70f, ground.Look.Tilt.Value); // stops at the upper limit

        ground.Host.Input.SetRightStick(new Vector2(0f, -1f));
        // From -70 to 70 is 140 degrees, which 875 per second covers in 0.16 s, so the second ends
        // at the limit.
        ground.Host.RunFor(1f);
        Assert.Equal(70f, ground.Look.Tilt.Value); // and at the lower one

        ground.Host.Input.SetRightStick(new Vector2(1f, 0f));
        ground.Host.Step(5);
        ground.Host.Input.SetRightStick(Vector2.Zero);
        // The five frames gave 87.5 degrees of pan; this half second lets the body catch up.
        ground.Host.RunFor(0.5f);
        float pan = ground.Look.Pan.Value;
        Assert.Equal(875f * 0.02f * 5f, pan, 0.1f);
        var body = ground.Player.Transform.Forward;
        Assert.Equal(pan, MathF.Atan2(body.X, body.Z) * 180f / MathF.PI, 1f); // the body faces where the view looks
    }

    [Fact]
    public void ALockedOrDisabledCameraTakesNoLookInput()
    {
        using var ground = new PracticeGround();
        ground.Player.OnPause();
        // The stick stays pushed from here on, so one step after EnableCamera is enough to turn
        // the view.
        ground.Host.Input.SetRightStick(new Vector2(1f, 0f));
        ground.Host.RunFor(0.5f);
        Assert.Equal(0f, ground.Look.Pan.Value);

        ground.Player.OnUnpause();
        ground.Player.DisableCamera();
        ground.Host.RunFor(0.5f);
        Assert.Equal(0f, ground.Look.Pan.Value);

        ground.Player.EnableCamera();
        ground.Host.Step();
        Assert.True(ground.Look.Pan.Value > 0f);
    }
}
