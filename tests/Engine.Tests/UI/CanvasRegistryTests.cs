/*
 * Checks what the UI's canvas registry and the renderer's bookkeeping report after the scene
 * changes. The hover tests build a Fixture, rest the pointer on its button, apply one row of
 * Changes and step frames before reading Hovered. The other tests read the registry's element and
 * canvas lists, or the main camera and mesh set, before and after objects are reordered, disabled
 * or destroyed.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class CanvasRegistryTests
{
    /// <summary>
    /// A row holds a label for the failure message, the change to make, and whether the button
    /// should still be hovered afterwards. Covering rows rely on sort order: the cover's canvas has
    /// 10 against the button's 0, until one row lowers it to -1.
    /// </summary>
    public static TheoryData<string, Action<Fixture>, bool> Changes => new()
    {
        // Each row changes the UI while the pointer rests over the button; hover must follow without a pointer move.
        { "nothing changes", _ => { }, true },
        { "a cover is activated above", f => f.Cover.SetActive(true), false },
        { "the covering canvas sorts below", f => { f.Cover.SetActive(true); f.High.GetComponent<Canvas>()!.SortOrder = -1; }, true },
        { "the cover stops catching the pointer", f => { f.Cover.GetComponent<UIImage>()!.RaycastTarget = false; f.Cover.SetActive(true); }, true },
        { "the button turns non-interactable", f => f.Button.Interactable = false, false },
        { "the button moves away", f => f.Button.SceneObject.Rect().Place(Vector2.Zero, new Vector2(100, 100), new Vector2(50, 50)), false },
        { "the button moves under an inactive panel", f => f.Button.Transform.SetParent(f.Cover.Transform), false },
        { "the button is destroyed", f => SceneObject.Destroy(f.Button.SceneObject), false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void HoverFollowsUIChangesUnderAStillPointer(string what, Action<Fixture> change, bool hovered)
    {
        using var host = HeadlessHost.Create();
        var f = new Fixture(host.Scene);
        // The pointer moves just this once, onto the button in the middle of the screen. Hover is
        // asserted before the change, since a row expecting no hover would otherwise pass without
        // proving anything.
        host.Input.MovePointer(new Vector2(960, 540));
        host.Step();
        Assert.Same(f.Button, host.Loop.UI.Hovered);

        change(f);
        host.Step(2); // a destroy lands at the end of the first frame

        Assert.True(hovered == (host.Loop.UI.Hovered == f.Button), what);
        // Losing the button must leave nothing hovered: the cover blocks the pointer but is not
        // itself reported.
        Assert.True(hovered || host.Loop.UI.Hovered is null, what);
    }

    [Fact]
    public void ElementsFollowTheTreeInDrawingOrderAndStopAtNestedCanvases()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "c");
        var a = UIBuild.Panel(canvas, "A", Colour.White);
        UIBuild.Panel(a, "A1", Colour.White).Rect().Place(Vector2.Zero, new Vector2(10, 10), new Vector2(20, 20));
        var b = UIBuild.Panel(canvas, "B", Colour.White);
        b.AddComponent(new CanvasGroup { Alpha = 0.5f });
        UIBuild.Panel(UIBuild.Canvas(b, "Nested"), "N", Colour.White);
        var c = UIBuild.Panel(canvas, "C", Colour.White);
        c.SetActive(false);
        var registry = host.Loop.UI.Canvases;
        string[] Names() => [.. registry.Elements(canvas.GetComponent<Canvas>()!, host.Window.Size).Select(e => e.Node.Name)];

        // Parents come before their children, and siblings keep their order. C is left out while
        // inactive, and neither Nested nor its panel N belongs to this canvas's list.
        Assert.Equal(["c", "A", "A1", "B"], Names());
        c.SetActive(true);
        Assert.Equal(["c", "A", "A1", "B", "C"], Names());
        // C now precedes B, and destroying A takes its child A1 along. The step lets the destroy
        // land before the names are read.
        c.Transform.SetAsFirstSibling();
        SceneObject.Destroy(a);
        host.Step();
        Assert.Equal(["c", "C", "B"], Names());

        var elements = registry.Elements(canvas.GetComponent<Canvas>()!, host.Window.Size);
        Assert.Equal(0.5f, elements.Single(e => e.Node == b).Alpha);
        // The position is that of the rectangle's centre: (100, 50) less half of (40, 20) gives a
        // top left of (80, 40). No frame runs between the move and the read.
        c.Rect().Place(Vector2.Zero, new Vector2(100, 50), new Vector2(40, 20));
        var moved = registry.Elements(canvas.GetComponent<Canvas>()!, host.Window.Size).Single(e => e.Node == c);
        Assert.Equal(new ScreenRect(new Vector2(80, 40), new Vector2(40, 20)), moved.Area);
        Assert.Equal(["c", "Nested"], registry.Active.Select(x => x.SceneObject.Name));
    }

    [Fact]
    public void TheMainCameraIsTheDeepestRunningOneAndRenderersLeaveWhenTheyStop()
    {
        using var host = HeadlessHost.Create();
        var scene = host.Scenes.CreateScene("World");
        Camera AddCamera(int depth) => new SceneObject("cam", scene).AddComponent(new Camera { Depth = depth });
        AddCamera(0);
        // Two cameras share the highest depth, 5, and the one added earlier wins the tie;
        // disabling it hands over to the second.
        var first = AddCamera(5);
        var second = AddCamera(5);
        var meshes = Enumerable.Range(0, 6).Select(i => new SceneObject($"m{i}", scene).AddComponent(new MeshRenderer())).ToList();
        var rendering = host.Loop.Rendering;
        Assert.Same(first, rendering.MainCamera);

        first.Enabled = false;
        SceneObject.Destroy(meshes[1].SceneObject);
        SceneObject.Destroy(meshes[4].SceneObject);
        meshes[0].SceneObject.SetActive(false);
        host.Step();

        Assert.Same(second, rendering.MainCamera);
        // Meshes 1 and 4 were destroyed and 0 deactivated, which leaves 2, 3 and 5. Sets are
        // compared because the order of the renderers is not part of the check.
        Assert.Equal(new[] { meshes[2], meshes[3], meshes[5] }.ToHashSet(), rendering.MeshRenderers.ToHashSet());
        host.RunUntilDone(host.Scenes.UnloadAsync("World")!.Task);
        Assert.Empty(rendering.MeshRenderers);
        Assert.Null(rendering.MainCamera);
    }

    /// <summary>A button on a low canvas, and above it a higher canvas whose full-screen cover starts inactive.</summary>
    public sealed class Fixture
    {
        public Fixture(Scene scene)
        {
            Button = UIBuild.Button(UIBuild.Canvas(scene, "low", 0), "b", "Go").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(300, 100));
            High = UIBuild.Canvas(scene, "high", 10);
            Cover = UIBuild.Panel(High, "cover", Colour.Black);
            Cover.SetActive(false);
        }

        public UIButton Button { get; }

        public SceneObject High { get; }

        public SceneObject Cover { get; }
    }
}
