/*
 * Checks that Euler degrees survive conversion to a quaternion and back, then relies on that
 * conversion to pose a camera and a sign and to read back what a Billboard did. The scene tests
 * set every rotation before stepping the host, since the billboard acts during that step.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using UI.Util;

namespace Game.Tests.UI.Util;

public sealed class BillboardTests
{
    [Theory]
    [InlineData(10f, 30f, 0f)]   // pitch and yaw
    [InlineData(-20f, 170f, 5f)] // all three, yaw past 90
    [InlineData(0f, -90f, 0f)]   // yaw alone, negative
    public void EulerAnglesSurviveTheRoundTrip(float pitch, float yaw, float roll)
    {
        var back = Angles.ToEuler(Angles.FromEuler(new Vector3(pitch, yaw, roll)));
        Assert.Equal(new Vector3(pitch, yaw, roll), back, new Vector3Near(0.01f));
    }

    [Fact]
    public void AYawOnlyBillboardTakesTheCameraYawAndKeepsItsOwnPitch()
    {
        using var host = HeadlessHost.Create();
        var camera = new SceneObject("Camera", host.Scene).AddComponent(new Camera());
        camera.Transform.Rotation = Angles.FromEuler(new Vector3(25f, 60f, 0f));
        var sign = new SceneObject("Sign", host.Scene);
        sign.Transform.Rotation = Angles.FromEuler(new Vector3(10f, 0f, 0f));
        sign.AddComponent(new Billboard { YawOnly = true, Reverse = true, Camera = camera });

        host.Step();

        var euler = Angles.ToEuler(sign.Transform.Rotation);
        Assert.Equal(10f, euler.X, 0.01f);
        // Reverse adds half a turn to the camera's yaw: 60 + 180 = 240. Both sides are wrapped
        // because the same heading may be read back as -120.
        Assert.Equal(Angles.Wrap(60f + 180f), Angles.Wrap(euler.Y), 0.01f);
    }

    [Fact]
    public void ABillboardWithNoUsableCameraLeavesItsRotationAlone()
    {
        using var host = HeadlessHost.Create();
        var camera = new SceneObject("Camera", host.Scene).AddComponent(new Camera());
        camera.Transform.Rotation = Angles.FromEuler(new Vector3(0f, 90f, 0f));
        // The camera stays assigned but is disabled. Its 90 degree yaw would show in the sign if
        // it were still followed.
        camera.Enabled = false;
        var sign = new SceneObject("Sign", host.Scene);
        var rest = Angles.FromEuler(new Vector3(0f, 15f, 0f));
        sign.Transform.Rotation = rest;
        sign.AddComponent(new Billboard { Camera = camera });

        host.Step();

        Assert.Equal(rest, sign.Transform.Rotation);
    }

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal but may differ in their bits, so only a
        /// constant hash keeps equal values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
