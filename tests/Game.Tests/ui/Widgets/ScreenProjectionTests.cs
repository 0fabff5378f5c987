using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using UI.Widgets;

namespace Game.Tests.UI.Widgets;

public sealed class ScreenProjectionTests
{
    // A camera at the origin looking along +Z with +Y up and a 90° view: the frame shows its Right (+X) on the right.
    [Theory]
    [InlineData(0f, 0f, 960f, 540f)]  // straight ahead: the middle
    [InlineData(1f, 0f, 1500f, 540f)] // to the camera's right: right of the middle
    [InlineData(-1f, 0f, 420f, 540f)] // to its left: left of it
    [InlineData(0f, 1f, 960f, 0f)]    // up: the top edge
    public void APointLandsWhereTheRendererDrawsIt(float x, float y, float screenX, float screenY)
    {
        using var host = HeadlessHost.Create();
        var camera = new SceneObject("Camera", host.Scene).AddComponent(new Camera { FieldOfView = 90f });

        var p = ScreenProjection.WorldToScreen(camera, new Vector3(x, y, 1f), new Vector2(1920, 1080));

        Assert.Equal(screenX, p.X, 0.5f);
        Assert.Equal(screenY, p.Y, 0.5f);
    }
}
