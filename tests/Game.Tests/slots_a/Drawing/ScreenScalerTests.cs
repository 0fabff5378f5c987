using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA.Drawing;

public sealed class ScreenScalerTests
{
    [Theory]
    [InlineData(false, 1f, 1080, 1920, 1f)]       // narrower than the base with match 1: kept at 1
    [InlineData(false, 0f, 1080, 1920, 0.75f)]    // match 0: shrinks with the narrower screen
    [InlineData(false, 1f, 1920, 1080, 2.37037f)] // match 1 on a wide screen: grows with the ratio
    [InlineData(true, 1f, 1440, 1920, 1f)]        // two points: at the base aspect, scale 1
    [InlineData(true, 1f, 1920, 1080, 1.5f)]      // at the second aspect, the second scale
    [InlineData(true, 1f, 1080, 1920, 0.90878f)]  // on the same line below the base
    public void TheScaleFollowsTheScreensAspect(bool twoPoint, float match, int width, int height, float expected)
    {
        using var host = HeadlessHost.Create();
        host.Window.Size = new Vector2(width, height);
        var board = new SceneObject("board", host.Scene);
        var scaler = board.AddComponent(new ScreenScaler { match = match, twoPointMode = twoPoint, secondAspect = 16f / 9f, secondScale = 1.5f });

        host.Step();

        Assert.Equal(expected, scaler.Scale, 4);
        Assert.Equal(new Vector3(scaler.Scale), board.Transform.LocalScale);
    }

    [Fact]
    public void AResizedScreenIsFollowedAndTwoEqualAspectsKeepTheLastScale()
    {
        using var host = HeadlessHost.Create();
        host.Window.Size = new Vector2(1920, 1080);
        var scaler = new SceneObject("board", host.Scene).AddComponent(new ScreenScaler { twoPointMode = true, secondAspect = 16f / 9f, secondScale = 1.5f });
        host.Step();

        host.Window.Size = new Vector2(1440, 1920);
        host.Step();
        Assert.Equal(1f, scaler.Scale, 4);

        host.Window.Size = new Vector2(1920, 1080);
        host.Step();
        scaler.secondAspect = 0.75f; // no line through two equal aspects
        host.Step();
        Assert.Equal(1.5f, scaler.Scale, 4);
    }
}
