using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class ScreenScalerTests
{
    [Theory]
    [InlineData(false, 1f, 1500, 1000, 2f)]   // weighted: twice the base aspect, full weight
    [InlineData(false, 0f, 1500, 1000, 1f)]   // weight 0 keeps 1
    [InlineData(true, 1f, 750, 1000, 1f)]     // two points: at the base aspect, scale 1
    [InlineData(true, 1f, 1500, 1000, 1.6f)]  // at the second aspect, the second scale
    [InlineData(true, 1f, 1125, 1000, 1.3f)]  // half way between the aspects, half way between the scales
    public void TheScaleFollowsTheScreensAspect(bool twoPoint, float weight, int width, int height, float expected)
    {
        using var host = HeadlessHost.Create();
        host.Window.Size = new Vector2(width, height);
        var board = new SceneObject("board", host.Scene);
        var scaler = board.AddComponent(new ScreenScaler { weight = weight, twoPoint = twoPoint, secondAspect = 1.5f, secondScale = 1.6f });

        host.Step();

        Assert.Equal(expected, scaler.Scale, 4);
        Assert.Equal(new Vector3(expected), board.Transform.LocalScale);
    }

    [Fact]
    public void AResizedScreenIsFollowed()
    {
        using var host = HeadlessHost.Create();
        host.Window.Size = new Vector2(1500, 1000);
        var scaler = new SceneObject("board", host.Scene).AddComponent(new ScreenScaler { twoPoint = true, secondAspect = 1.5f, secondScale = 1.6f });
        host.Step();

        host.Window.Size = new Vector2(750, 1000);
        host.Step();

        Assert.Equal(1f, scaler.Scale, 4);
    }
}
