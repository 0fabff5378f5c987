using System.Numerics;
using Engine.Maths;

namespace Engine.Tests.Maths;

public sealed class RotationsTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]      // identity
    [InlineData(0f, 30f, 0f)]     // a turn about up only
    [InlineData(20f, 300f, 0f)]   // pitch and yaw together
    [InlineData(10f, 45f, 350f)]  // all three, roll just below a full turn
    public void EulerAnglesComeBackAsTheyWentIn(float x, float y, float z)
    {
        var angles = Rotations.ToEulerDegrees(Rotations.FromEulerDegrees(new Vector3(x, y, z)));

        Assert.Equal(x, angles.X, 0.01f);
        Assert.Equal(y, angles.Y, 0.01f);
        Assert.Equal(z, angles.Z, 0.01f);
    }

    [Fact]
    public void AYawTurnsPlusZTowardsPlusX()
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.FromEulerDegrees(new Vector3(0f, 90f, 0f)));

        Assert.Equal(1f, forward.X, 0.001f);
    }
}
