using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using UI.Layout;

namespace Game.Tests.UI.Layout;

/// <summary>The layout helpers screens attach to their rectangles.</summary>
public sealed class LayoutHelperTests
{
    [Theory]
    [InlineData(1000f, 500f, true)]  // the rectangle keeps its place and now stretches with its parent
    [InlineData(0f, 500f, false)]    // a parent with no width cannot take shares: nothing changes
    public void AnchorsFromOffsetsKeepsThePlaceAndStretchesWithTheParent(float width, float height, bool moved)
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var parent = UIBuild.Panel(canvas, "Parent", Engine.Rendering.Colour.White);
        parent.Rect().Place(Vector2.Zero, new Vector2(width, height) / 2f, new Vector2(width, height));
        var child = UIBuild.Panel(parent, "Child", Engine.Rendering.Colour.White);
        child.Rect().AnchorMin = Vector2.Zero;
        child.Rect().AnchorMax = Vector2.One;
        child.Rect().OffsetMin = new Vector2(100, 50);
        child.Rect().OffsetMax = new Vector2(-200, -100);
        var before = child.Rect().ScreenRectFor(host.Window.Size);

        child.AddComponent(new AnchorsFromOffsets()).Apply();

        Assert.Equal(before, child.Rect().ScreenRectFor(host.Window.Size));
        Assert.Equal(moved, child.Rect().OffsetMin == Vector2.Zero);
        if (moved)
            Assert.Equal((new Vector2(0.1f, 0.1f), new Vector2(0.8f, 0.8f)), (child.Rect().AnchorMin, child.Rect().AnchorMax));
    }

    [Fact]
    public void ConnectorsReachTheNextNodeAndKeepTheirLastSizeOnceItIsGone()
    {
        using var host = HeadlessHost.Create();
        Resources.RegisterTemplate("Test/Connector", static p => UIBuild.Panel((SceneObject)p.Transform!.SceneObject, "Connector", Engine.Rendering.Colour.White));
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var chain = new SceneObject("Chain", canvas.Transform);
        chain.AddComponent(new UIRect());
        var nodes = new[] { new Vector2(100, 100), new Vector2(400, 100), new Vector2(400, -200) }
            .Select((at, i) => UIBuild.Panel(chain, "Node" + i, Engine.Rendering.Colour.White).Rect().Place(new Vector2(0.5f), at, new Vector2(40)))
            .ToList();
        chain.AddComponent(new NodeConnectorLines { ConnectorTemplate = "Test/Connector" });
        host.Step();

        Assert.Equal([1, 1, 0], nodes.Select(n => n.Transform.Children.Count));
        var first = nodes[0].Transform.Children[0].SceneObject.Rect();
        var second = nodes[1].Transform.Children[0].SceneObject.Rect();
        Assert.Equal(300f, first.OffsetMax.X - first.OffsetMin.X);
        Assert.Equal(300f, second.OffsetMax.Y - second.OffsetMin.Y);
        Assert.Equal(new Vector2(0, -300), second.OffsetMin with { X = 0 });

        SceneObject.DestroyNow(nodes[2].SceneObject);
        nodes[1].Place(new Vector2(0.5f), new Vector2(100, 400), new Vector2(40));
        host.Step();
        Assert.Equal(300f, second.OffsetMax.Y - second.OffsetMin.Y);
    }
}
