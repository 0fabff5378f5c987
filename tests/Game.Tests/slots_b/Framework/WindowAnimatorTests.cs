/*
 * Plays window animations on a headless host and compares the panel's position, corners and alpha
 * before, during and after them. Windows come from PopUpStage, either through its manager or as a
 * bare frame, and Show and Hide on their WindowAnimator start the motion. RunFor then stops the
 * clock partway or past the end. One test needs no host: it checks that this kit's settings
 * convert to the core's under matching names.
 */
using System.Numerics;
using Engine.Testing;
using Engine.UI;
using Varlone;
using ScalePivot = Varlo.ScalePivot;
using WindowPosition = Varlo.WindowPosition;

namespace Game.Tests.SlotsB.Framework;

public sealed class WindowAnimatorTests
{
    private static Vector3 At(UIRect rect) => Varlo.RectSpace.GetPosition(rect);

    [Fact]
    public void AWindowPlacedOutsideTheLeftSlidesToTheMiddleAndLeavesTheWayItCame()
    {
        using var host = HeadlessHost.Create();
        var settings = new WindowAnimSettings(
            new MoveAnimSettings { position = WindowPosition.Center, time = 0.2f },
            new MoveAnimSettings { position = WindowPosition.AsIs, time = 0.2f })
        { instantiatePosition = WindowPosition.LeftMiddleOut };
        var gui = PopUpStage.Manager(host, settings);
        var window = gui.CreateWindow(gui.GetPopUpTemplate(PopUpStage.Plain), gui.Transform)!;
        var animator = window.GetComponent<WindowAnimator>()!;
        var container = Varlo.RectSpace.GetCorners(animator.WindowRect!);
        var events = new List<string>();
        // These handlers stay on the animator, while the callbacks given to Show and Hide belong
        // to one call. The final list shows that the call's own callback runs first.
        animator.onShowComplete = () => events.Add("shown");
        animator.onHideComplete = () => events.Add("hidden");
        var outside = At(animator.panel!);
        // The panel starts 200 to the left of the container's left edge.
        Assert.Equal(container.L - 200f, outside.X, 2);

        animator.Show(0f, () => events.Add("show done"));
        // Outlasts the 0.2 s slide, so the panel has come to rest when it is measured.
        host.RunFor(0.3f);
        Assert.Equal((container.L + container.R) / 2f, At(animator.panel!).X, 2);
        animator.Hide(0f, () => events.Add("hide done"));
        host.RunFor(0.3f);

        Assert.True(Vector3.Distance(outside, At(animator.panel!)) < 0.01f);
        Assert.False(animator.panel!.SceneObject.ActiveSelf);
        Assert.Equal(["show done", "shown", "hide done", "hidden"], events);
    }

    // The animating core reads kit A's record: each of this kit's kinds and eases must land on the one of its name.
    [Fact]
    public void EveryKindAndEaseSetUnderThisKitsNamesReachesTheCoreUnderTheSameName()
    {
        foreach (var kind in Enum.GetValues<WindowAnimType>())
        {
            // The assignment runs the implicit conversion to the core's record. Looping over the
            // enum's values brings a newly added kind under test too, and comparing names catches
            // a mapping that goes by a shifted number.
            Varlo.WindowAnimationSettings core = new WindowAnimSettings { inAnim = kind, outAnim = kind };
            Assert.Equal(kind.ToString(), core.inAnimation.ToString());
            Assert.Equal(kind.ToString(), core.outAnimation.ToString());
        }

        foreach (var ease in Enum.GetValues<EaseAnim>())
        {
            Varlo.WindowAnimationSettings core = new WindowAnimSettings { inEase = ease, outEase = ease };
            Assert.Equal(ease.ToString(), core.inEase.ToString());
            Assert.Equal(ease.ToString(), core.outEase.ToString());
        }

        Varlo.MoveSettings move = new MoveAnimSettings { useTarget = true };
        Assert.True(move.useTargetRect);
    }

    [Fact]
    public void AFadeInWithADelayStaysClearThroughTheDelayAndAHideOfANeverShownWindowFadesItsRootsOff()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var (window, panel) = PopUpStage.Frame<PlainPopUp>(canvas.Transform, new WindowAnimSettings());
        var animator = window.GetComponent<WindowAnimator>()!;
        var image = panel.GetComponent<UIImage>()!;
        host.Step();

        animator.Show(0.1f, null);
        host.RunFor(0.08f);
        // 0.08 s is still inside the 0.1 s delay, so the image must already be clear before the
        // fade begins rather than flash at full strength.
        Assert.Equal(0, image.Colour.A);
        host.RunFor(0.4f);
        Assert.Equal(255, image.Colour.A);

        var (other, otherPanel) = PopUpStage.Frame<PlainPopUp>(canvas.Transform, new WindowAnimSettings());
        bool hidden = false;
        // Without a Show before it, the fade has to start from the alpha the image already has.
        other.GetComponent<WindowAnimator>()!.Hide(0f, () => hidden = true);
        host.RunFor(0.1f);
        // About half of 255 after 0.1 s, which shows the fade under way, neither skipped nor
        // finished.
        Assert.InRange(otherPanel.GetComponent<UIImage>()!.Colour.A, 100, 155);
        host.RunFor(0.2f);

        Assert.True(hidden);
        Assert.False(otherPanel.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(ScalePivot.Top)]      // grows downward from the top edge
    [InlineData(ScalePivot.CenterXY)] // grows from the centre
    public void AScaleInKeepsItsPivotInPlace(ScalePivot pivot)
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var settings = new WindowAnimSettings(new ScaleAnimSettings { pivot = pivot, time = 0.2f }, new ScaleAnimSettings());
        var (window, panel) = PopUpStage.Frame<PlainPopUp>(canvas.Transform, settings);
        host.Step();
        // Taken before Show, while the panel has its full size, as the measure for both later
        // checks.
        var before = Varlo.RectSpace.GetCorners(panel);
        var centre = At(panel);

        window.GetComponent<WindowAnimator>()!.Show(0f, null);
        host.RunFor(0.1f);
        var half = Varlo.RectSpace.GetCorners(panel);
        // Halfway through, the scale is one half. From the top pivot the top edge stays put; from
        // the centre it lies midway, so a centre at 0 and a full top at 100 give 50.
        float expectedTop = pivot == ScalePivot.Top ? before.T : (centre.Y + before.T) / 2f;
        Assert.Equal(expectedTop, half.T, 0);
        // The bottom edge is drawn in, and so lies higher, with either pivot.
        Assert.True(half.B > before.B);
        host.RunFor(0.2f);

        // Compares exactly, so the animation must end on the full size and leave no remainder of
        // the scale.
        Assert.Equal(before, Varlo.RectSpace.GetCorners(panel));
    }
}
