using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class UIEventSystemTests
{
    [Fact]
    public void ClickingAButtonRaisesClickedOnlyWhenReleasedOverIt()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "c");
        var button = UIBuild.Button(canvas, "b", "Go").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200, 100));
        int clicks = 0;
        button.Clicked += () => clicks++;

        Click(host, new Vector2(960, 540), new Vector2(960, 540));
        Click(host, new Vector2(960, 540), new Vector2(10, 10)); // dragged off before release

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ALockedPointerClicksAtTheWindowsCentreWhereverTheDeviceSaysItIs()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "c");
        var corner = UIBuild.Button(canvas, "corner", "Leave").Place(new Vector2(1f, 1f), new Vector2(-200, -70), new Vector2(320, 76));
        var middle = UIBuild.Button(canvas, "middle", "Go").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200, 100));
        var clicked = new List<string>();
        corner.Clicked += () => clicked.Add("corner");
        middle.Clicked += () => clicked.Add("middle");

        host.Window.ApplyCursor(locked: true, visible: false);
        Click(host, new Vector2(1720, 1010), new Vector2(1720, 1010)); // where a locked mouse's position has drifted
        host.Window.ApplyCursor(locked: false, visible: true);
        Click(host, new Vector2(1720, 1010), new Vector2(1720, 1010));

        Assert.Equal(["middle", "corner"], clicked);
    }

    [Fact]
    public void TheTopCanvasBlocksButtonsBeneathAndDisabledButtonsIgnoreClicks()
    {
        using var host = HeadlessHost.Create();
        var below = UIBuild.Canvas(host.Scene, "below", sortOrder: 0);
        var button = UIBuild.Button(below, "b", "Go").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(200, 100));
        int clicks = 0;
        button.Clicked += () => clicks++;
        var above = UIBuild.Canvas(host.Scene, "above", sortOrder: 10);
        var cover = UIBuild.Panel(above, "cover", Colour.Black);
        cover.Rect().Stretch();

        Click(host, new Vector2(960, 540), new Vector2(960, 540));
        Assert.Equal(0, clicks);

        above.SetActive(false);
        button.Interactable = false;
        Click(host, new Vector2(960, 540), new Vector2(960, 540));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void RectsFollowAnchorsAndScaleWithTheScreenHeight()
    {
        using var host = HeadlessHost.Create();
        host.Window.Size = new Vector2(960, 540); // half the reference size
        var canvas = UIBuild.Canvas(host.Scene, "c");
        var panel = UIBuild.Panel(canvas, "p", Colour.White);
        panel.Rect().Place(new Vector2(1f, 1f), new Vector2(-100, -50), new Vector2(200, 100));

        var rect = panel.Rect().ScreenRectFor(host.Window.Size);

        Assert.Equal(new Vector2(860, 490), rect.Position);
        Assert.Equal(new Vector2(100, 50), rect.Size);
    }

    private static void Click(HeadlessHost host, Vector2 down, Vector2 up)
    {
        host.Input.MovePointer(down);
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        host.Input.MovePointer(up);
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
    }
}
