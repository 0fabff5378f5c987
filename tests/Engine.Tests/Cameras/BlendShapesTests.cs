using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Cameras;

/// <summary>Blend shapes on primitive parts: weights scale each shape's delta, shapes add up, weight 0 is the rest.</summary>
public sealed class BlendShapesTests
{
    [Theory]
    [InlineData(0f, 0f, 0f, 1f)] // at rest
    [InlineData(100f, 0f, 0.2f, 1.5f)] // one shape whole
    [InlineData(50f, 0f, 0.1f, 1.25f)]
    [InlineData(100f, 100f, 0.3f, 1.5f)] // a second shape moving the same part adds its move
    public void WeightsPlaceThePartsInProportion(float lift, float push, float x, float scaleY)
    {
        using var host = HeadlessHost.Create();
        var head = new SceneObject("head", host.Scene);
        var nose = new SceneObject("nose", head.Transform);
        nose.Transform.LocalScale = new Vector3(2f);
        var shapes = head.AddComponent(new BlendShapes());
        shapes.AddShape("Lift", new BlendShapeDelta(nose.Transform, new Vector3(0.2f, 0f, 0f), new Vector3(0f, 0.5f, 0f)));
        shapes.AddShape("Push", new BlendShapeDelta(nose.Transform, new Vector3(0.1f, 0f, 0f), Vector3.Zero));

        shapes.SetWeight("Lift", 80f); // whatever came before is not carried over
        shapes.SetWeight("Lift", lift);
        shapes.SetWeight("Push", push);

        Assert.Equal(x, nose.Transform.LocalPosition.X, 4);
        Assert.Equal(2f * scaleY, nose.Transform.LocalScale.Y, 4);
        Assert.Equal(2f, nose.Transform.LocalScale.X, 4);
        Assert.Equal(lift, shapes.GetWeight("Lift"));
    }

    [Fact]
    public void AnUnknownShapeOrAWeightThatIsNoNumberIsRefused()
    {
        using var host = HeadlessHost.Create();
        var shapes = new SceneObject("head", host.Scene).AddComponent(new BlendShapes());
        shapes.AddShape("Smile");
        Assert.False(shapes.HasShape("Frown"));
        Assert.Equal(0f, shapes.GetWeight("Frown"));
        Assert.Throws<ArgumentException>(() => shapes.SetWeight("Frown", 10f));
        Assert.Throws<ArgumentOutOfRangeException>(() => shapes.SetWeight("Smile", float.NaN));
    }
}
