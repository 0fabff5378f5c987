/*
 * Drives the UI of a headless host with scripted pointer input and checks which object a click or
 * raycast reaches. Each test builds its own canvases, with positions worked out for a 1920 × 1080
 * screen unless it resizes the window, so (960, 540) is the middle. Clicks go through the Click
 * helper, which spends one frame on the press and one on the release; the raycast and layout tests
 * query the results directly.
 */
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

        // The button spans 860 to 1060 across and 490 to 590 down, so the first click starts and
        // ends on it, while the second is released at (10, 10), well outside. Only the first may
        // count.
        Click(host, new Vector2(960, 540), new Vector2(960, 540));
        Click(host, new Vector2(960, 540), new Vector2(10, 10)); // dragged off before release

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(0f, true, true, true)]     // no threshold: the whole rectangle
    [InlineData(0.1f, false, true, true)]  // the clear top-left quarter lets the pointer through
    [InlineData(0.6f, false, false, true)] // the faint bottom-left quarter is under the threshold too
    public void AShapedImageIsHitOnlyWhereItsPixelsAreOpaqueEnough(float threshold, bool topLeft, bool bottomLeft, bool topRight)
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "c");
        var below = UIBuild.Panel(canvas, "below", Colour.Black);
        below.Rect().Stretch();
        var texture = new UITexture(2, 2);
        texture.Fill(Colour.White);
        texture.SetPixel(0, 0, Colour.Clear); // row 0 is the top
        // An alpha of 128 is about 0.5 of full, so this pixel passes the 0.1 threshold and fails
        // 0.6; the two white pixels on the right pass both.
        texture.SetPixel(0, 1, new Colour(255, 255, 255, 128));
        texture.Apply();
        var shaped = UIBuild.Panel(canvas, "shaped", Colour.White, out var image);
        shaped.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(400, 400));
        image.Sprite = new UISprite("shape") { Texture = texture };
        image.AlphaHitTestMinimumThreshold = threshold;
        host.Step();

        bool Hits(Vector2 point) => host.Loop.UI.Raycast(point) == shaped;
        // The image covers 760 to 1160 across and 340 to 740 down, so each point is the middle of
        // one quarter and so of one texture pixel: (860, 440) lies a quarter of the way in on both
        // axes, over pixel (0, 0).
        Assert.Equal((topLeft, bottomLeft, topRight), (Hits(new Vector2(860, 440)), Hits(new Vector2(860, 640)), Hits(new Vector2(1060, 440))));
        Assert.Same(topLeft ? shaped : below, host.Loop.UI.Raycast(new Vector2(860, 440))); // what the image lets through reaches the panel beneath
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
        // The corner button is centred at 1920 - 200 and 1080 - 70, exactly this point. The lock
        // must therefore send the click to the middle button, and the same click after unlocking
        // must reach the corner.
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

        // With the cover gone nothing lies over the button, so the second click tests Interactable
        // alone.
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

        // The scale is 540 / 1080 = 0.5. The centre is (960, 540) + 0.5 × (-100, -50) = (910,
        // 515), and half the scaled size of 100 × 50 taken off gives the top left (860, 490).
        Assert.Equal(new Vector2(860, 490), rect.Position);
        Assert.Equal(new Vector2(100, 50), rect.Size);
    }

    private static void Click(HeadlessHost host, Vector2 down, Vector2 up)
    {
        // The press and the release need a frame each, so that the UI sees both states. Moving the
        // pointer before the release makes that frame judge the click at the new position.
        host.Input.MovePointer(down);
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        host.Input.MovePointer(up);
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
    }
}
