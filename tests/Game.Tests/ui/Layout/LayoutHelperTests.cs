/*
 * Checks the layout and selection helpers on small canvases built by hand in a headless host, with
 * sizes chosen so that the results can be worked out on paper. The tests give rectangles known
 * places, attach the helper, let it act and compare offsets, anchors, padding or the UI's
 * selection. AnchorsFromOffsets is applied by a direct call, whereas the connector and padding
 * helpers get a host step to do their work. Several tests then change the scene a second time to
 * show what a helper leaves alone.
 */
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
        // Taken before the helper runs, since the same screen rectangle must come out whether or
        // not the anchors are rewritten.
        var before = child.Rect().ScreenRectFor(host.Window.Size);

        child.AddComponent(new AnchorsFromOffsets()).Apply();

        Assert.Equal(before, child.Rect().ScreenRectFor(host.Window.Size));
        // Once the anchors carry the whole place the offsets are zero; in the refused case the
        // minimum is still (100, 50).
        Assert.Equal(moved, child.Rect().OffsetMin == Vector2.Zero);
        // In a parent of 1000 by 500 the near edges are 100/1000 and 50/500, both 0.1, and the far
        // edges (1000 - 200)/1000 and (500 - 100)/500, both 0.8.
        if (moved)
            Assert.Equal((new Vector2(0.1f, 0.1f), new Vector2(0.8f, 0.8f)), (child.Rect().AnchorMin, child.Rect().AnchorMax));
    }

    [Fact]
    public void ConnectorsReachTheNextNodeAndKeepTheirLastSizeOnceItIsGone()
    {
        using var host = HeadlessHost.Create();
        // The name must match the ConnectorTemplate set below, and the builder hangs the new panel
        // under the transform it is given, which is how a connector becomes a child of its node.
        Resources.RegisterTemplate("Test/Connector", static p => UIBuild.Panel((SceneObject)p.Transform!.SceneObject, "Connector", Engine.Rendering.Colour.White));
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var chain = new SceneObject("Chain", canvas.Transform);
        chain.AddComponent(new UIRect());
        var nodes = new[] { new Vector2(100, 100), new Vector2(400, 100), new Vector2(400, -200) }
            .Select((at, i) => UIBuild.Panel(chain, "Node" + i, Engine.Rendering.Colour.White).Rect().Place(new Vector2(0.5f), at, new Vector2(40)))
            .ToList();
        chain.AddComponent(new NodeConnectorLines { ConnectorTemplate = "Test/Connector" });
        host.Step();

        // A connector belongs to the node it starts from, so the last of the three has none.
        Assert.Equal([1, 1, 0], nodes.Select(n => n.Transform.Children.Count));
        var first = nodes[0].Transform.Children[0].SceneObject.Rect();
        var second = nodes[1].Transform.Children[0].SceneObject.Rect();
        // The first two nodes lie at x 100 and 400, so the line is 300 wide; the next two lie at y
        // 100 and -200, so that line is 300 tall.
        Assert.Equal(300f, first.OffsetMax.X - first.OffsetMin.X);
        Assert.Equal(300f, second.OffsetMax.Y - second.OffsetMin.Y);
        // X is blanked out because it depends on the line's thickness; Y at -300 shows that the
        // line runs down from its node.
        Assert.Equal(new Vector2(0, -300), second.OffsetMin with { X = 0 });

        SceneObject.DestroyNow(nodes[2].SceneObject);
        // The node also moves, so a connector that still measured towards the old target would no
        // longer be 300 tall.
        nodes[1].Place(new Vector2(0.5f), new Vector2(100, 400), new Vector2(40));
        host.Step();
        Assert.Equal(300f, second.OffsetMax.Y - second.OffsetMin.Y);
    }

    [Theory]
    [InlineData(505f, 500f, 2f)]   // 2.5 goes to the even 2
    [InlineData(507f, 500f, 4f)]   // 3.5 goes to the even 4
    [InlineData(400f, 500f, -50f)] // a first child wider than the parent pads inwards
    public void CenterFirstChildPaddingPadsBothSidesByHalfOfWhatTheParentIsWider(float parentWidth, float childWidth, float padding)
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var viewport = UIBuild.Panel(canvas, "Viewport", Engine.Rendering.Colour.White);
        viewport.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(parentWidth, 200));
        var row = new SceneObject("Row", viewport.Transform);
        row.AddComponent(new UIRect()).Stretch();
        // Starting from 7 on all sides shows which sides the helper writes: left and right change,
        // the top keeps its 7.
        var layout = row.AddComponent(new UIHorizontalLayout { Padding = UIPadding.All(7f) });
        UIBuild.Panel(row, "First", Engine.Rendering.Colour.White).Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(childWidth, 100));
        // At 900 wide this child would give a quite different padding if it were counted; for a
        // parent of 505 only the first child's 500 leads to 2.
        UIBuild.Panel(row, "Second", Engine.Rendering.Colour.White).Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(900, 100));
        row.AddComponent(new CenterFirstChildPadding());

        host.Step();

        Assert.Equal((padding, padding, 7f), (layout.Padding.Left, layout.Padding.Right, layout.Padding.Top));
    }

    [Fact]
    public void SelectionHelpersTakeNavigationEachTimeTheirObjectIsShown()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var first = UIBuild.Button(canvas, "First", "");
        first.SceneObject.AddComponent(new global::UI.Input.FirstSelectedOnEnable());
        var other = UIBuild.Button(canvas, "Other", "");
        other.SceneObject.AddComponent(new EventSystemSelector());
        host.Step();
        Assert.Same(first, host.Loop.UI.FirstSelected);
        Assert.Same(other.SceneObject, host.Loop.UI.SelectedObject);

        // Both values are moved away from what the helpers set, so the final checks can hold only
        // if showing the objects again sets them anew.
        host.Loop.UI.SetSelected(first);
        other.SceneObject.SetActive(false);
        host.Loop.UI.FirstSelected = null;
        other.SceneObject.SetActive(true);
        // Shown last, yet the selection stays on the other button: this helper sets FirstSelected
        // and leaves the current selection alone.
        first.SceneObject.SetActive(false);
        first.SceneObject.SetActive(true);

        Assert.Same(other.SceneObject, host.Loop.UI.SelectedObject);
        Assert.Same(first, host.Loop.UI.FirstSelected);
    }
}
