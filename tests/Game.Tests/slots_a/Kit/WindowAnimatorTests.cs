/*
 * Drives WindowAnimator through its fade, move and scale animations on a headless canvas, and
 * checks where GuiController places a new popup's panel. Build makes a window with a
 * half-transparent label, and the tests call Show or Hide, run the host for part of the animation,
 * look at the middle state, then run past the end. Positions and edges are read through RectSpace,
 * and completion is seen through the callback argument or the onShown and onHidden events.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlo;

namespace Game.Tests.SlotsA.Kit;

public sealed class WindowAnimatorTests
{
    private sealed record Window(WindowAnimator Animator, UIRect Panel, UIText Text);

    /// <summary>
    /// Settings, background and panel are assigned before the one host step, so the animator has
    /// its references when its first frame runs. Null settings are passed on as they are, and
    /// without a background that reference is left unset.
    /// </summary>
    private static Window Build(HeadlessHost host, WindowAnimationSettings? settings, bool withBackground = true)
    {
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var root = new SceneObject("Window", canvas);
        root.AddComponent(new UIRect()).Stretch();
        var animator = root.AddComponent(new WindowAnimator { settings = settings });
        if (withBackground)
        {
            var background = UIBuild.Panel(root, "Background", new Colour(0, 0, 0, 150));
            background.Rect().Stretch();
            animator.background = background.Rect();
        }

        var panel = UIBuild.Panel(root, "Panel", Colour.White);
        panel.Rect().Place(new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 200f));
        // Alpha 128 differs from the panel's 255 on purpose: a fade that drove everything to full
        // opacity would be caught by the text.
        var text = UIBuild.Label(panel, "Text", "Hello", 30f, new Colour(255, 255, 255, 128));
        animator.panel = panel.Rect();
        host.Step();
        return new Window(animator, panel.Rect(), text);
    }

    private static (float Top, float Bottom) Edges(UIRect rect)
    {
        // The corners come as left, bottom, right, top; the two horizontal ones are dropped.
        var (_, b, _, t) = RectSpace.GetCorners(rect);
        return (t, b);
    }

    [Fact]
    public void AFadeInEndsEachTextAtItsOwnAlpha()
    {
        using var host = HeadlessHost.Create();
        var w = Build(host, new WindowAnimationSettings());
        bool shown = false;

        w.Animator.Show(0f, () => shown = true);
        host.RunFor(0.1f);
        // The midpoint is 64, with room for frame timing. A fade heading for 255 would be near 127
        // here and fail.
        Assert.InRange(w.Text.Colour.A, 50, 80); // half way to its own 128
        host.RunFor(0.2f);

        Assert.True(shown);
        Assert.Equal(128, w.Text.Colour.A);
        Assert.Equal(255, w.Panel.GetComponent<UIImage>()!.Colour.A);
    }

    [Fact]
    public void AnAsIsMoveInStaysButCompletesAndAnAsIsMoveOutReturnsToWhereTheMoveInStarted()
    {
        using var host = HeadlessHost.Create();
        var settings = new WindowAnimationSettings(
            new MoveSettings { position = WindowPosition.AsIs, time = 0.3f },
            new MoveSettings { position = WindowPosition.AsIs, time = 0.3f });
        var w = Build(host, settings);
        var start = RectSpace.GetPosition(w.Panel);
        int shown = 0;
        w.Animator.onShown += () => shown++;

        w.Animator.Show(0f, null);
        host.RunFor(0.2f);
        // Nothing moves in an as-is move, yet its 0.3 s still have to pass: not shown at 0.2 s,
        // shown once by 0.4 s.
        Assert.Equal(0, shown);
        host.RunFor(0.2f);
        Assert.Equal(1, shown);
        Assert.Equal(start, RectSpace.GetPosition(w.Panel));

        // The settings object is changed in place, and the next Show picks up the new position.
        // The out move stays AsIs, which for Hide means the place where the latest move in began.
        settings.inMove!.position = WindowPosition.LeftMiddleOut;
        w.Animator.Show(0f, null); // away to the left...
        host.RunFor(0.4f);
        Assert.True(RectSpace.GetPosition(w.Panel).X < 0f);
        w.Animator.Hide(0f, null); // ...and back to where that move began
        host.RunFor(0.4f);

        Assert.Equal(start.X, RectSpace.GetPosition(w.Panel).X, 2);
        Assert.False(w.Panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AScaleInFromTheTopKeepsTheTopEdgeAndEndsWhereThePanelWas()
    {
        using var host = HeadlessHost.Create();
        var settings = new WindowAnimationSettings(new ScaleSettings { pivot = ScalePivot.Top, time = 0.4f }, new ScaleSettings());
        var w = Build(host, settings);
        // Position and top edge are read before Show, because the animation changes the panel from
        // then on and both are needed for comparison.
        var start = RectSpace.GetPosition(w.Panel);
        float top = Edges(w.Panel).Top;

        w.Animator.Show(0f, null);
        host.RunFor(0.2f);
        var (midTop, midBottom) = Edges(w.Panel);
        // Half way through, the top edge must not have moved while the height is still growing;
        // scaling about the centre would have lowered it.
        Assert.Equal(top, midTop, 1);
        Assert.InRange(midTop - midBottom, 1f, RectSpace.GetSize(w.Panel).Y + 1f);
        host.RunFor(0.3f);

        Assert.Equal(Vector2.One, w.Panel.Scale);
        // The pivot must leave no offset behind, so the panel is back at its starting position
        // once the scale is 1.
        Assert.Equal(start.X, RectSpace.GetPosition(w.Panel).X, 2);
        Assert.Equal(start.Y, RectSpace.GetPosition(w.Panel).Y, 2);
    }

    [Fact]
    public void AFadeOutWithoutBackgroundFadesThePanelAlone()
    {
        using var host = HeadlessHost.Create();
        // With no background to fade, Hide must still reach onHidden, switch the panel off and
        // take the text from 128 to 0.
        var w = Build(host, new WindowAnimationSettings(), withBackground: false);
        bool hidden = false;
        w.Animator.onHidden += () => hidden = true;

        w.Animator.Hide(0f, null);
        host.RunFor(0.3f);

        Assert.True(hidden);
        Assert.False(w.Panel.SceneObject.ActiveSelf);
        Assert.Equal(0, w.Text.Colour.A);
    }

    [Fact]
    public void AMissingSettingsRecordFadesLinearlyOverAFifthOfASecond()
    {
        using var host = HeadlessHost.Create();
        var w = Build(host, settings: null);

        w.Animator.Show(0f, null);
        host.RunFor(0.1f);

        // Half of 0.2 s gives 255 × 0.5 = 127.5. A symmetric ease would pass this range too, so
        // the ease kind is asserted separately below.
        Assert.InRange(w.Panel.GetComponent<UIImage>()!.Colour.A, 120, 135);
        Assert.NotNull(w.Animator.settings);
        Assert.Equal(EaseKind.EaseLinear, w.Animator.settings!.inEase);
        Assert.Equal(0.2f, w.Animator.settings.outAlpha.time);
    }

    [Theory]
    [InlineData(WindowPosition.LeftMiddleOut)]
    [InlineData(WindowPosition.MiddleTopIn)]
    [InlineData(WindowPosition.CustomPosition)]
    public void TheManagerPlacesANewPanelByItsSettings(WindowPosition position)
    {
        using var host = HeadlessHost.Create();
        var gui = UIBuild.Canvas(host.Scene, "Popups").AddComponent(new GuiController());
        host.Step();
        var template = KitPopUps.MessageWindow(new WindowAnimationSettings { instantiatePosition = position });

        // The same position is passed in all three cases. The edge placements ignore it, and the
        // custom one uses x and y but ends with z at 0 instead of 5.
        var popUp = gui.CreateWindow(template, gui.Transform, new Vector3(300f, -200f, 5f))!;
        var panel = popUp.GetComponent<WindowAnimator>()!.panel!;
        // Edges are compared with the popup's own rect, not with the canvas.
        var window = popUp.GetComponent<UIRect>()!;
        var (l, b, r, t) = RectSpace.GetCorners(window);
        var (pl, pb, pr, pt) = RectSpace.GetCorners(panel);

        switch (position)
        {
            case WindowPosition.LeftMiddleOut:
                Assert.Equal(l, pr, 1); // just outside the left edge, at mid height
                Assert.Equal((b + t) / 2f, (pb + pt) / 2f, 1);
                break;
            case WindowPosition.MiddleTopIn:
                Assert.Equal(t, pt, 1); // just inside the top edge, centred
                Assert.Equal((l + r) / 2f, (pl + pr) / 2f, 1);
                break;
            default:
                Assert.Equal(new Vector3(300f, -200f, 0f), RectSpace.GetPosition(panel));
                break;
        }

        // CreateWindow also has to register the popup as open, whatever its placement.
        Assert.False(gui.HasNoOpenPopUps);
    }
}
