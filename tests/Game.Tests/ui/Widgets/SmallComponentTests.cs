/*
 * Covers small, unrelated widgets, each test in a headless host of its own. The usual path is to
 * attach a component, call it or step the host, and read its public state. Scroll bars and fills
 * are backed by a plain value in Bar, which lets a test set and read them without any drawing. The
 * time scale is static and outlives a host, so a test that changes it must put it back.
 */
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using UI;
using UI.Util;
using UI.Widgets;
using Game.Tests.Core;

namespace Game.Tests.UI.Widgets;

public sealed class SmallComponentTests
{
    [Fact]
    public void FlushingAnEmptyListOnlyClearsDirtyAndAGetAfterAFlushReusesAPooledView()
    {
        using var host = HeadlessHost.Create();
        var list = new SceneObject("List", host.Scene).AddComponent(new RowList());
        // Set by hand on a list with no views, so Flush has nothing to return to the pool and must
        // still clear the flag.
        list.IsDirty = true;
        list.Flush();
        Assert.False(list.IsDirty);

        var first = list.Get();
        list.Get();
        list.Flush();
        Assert.False(first.SceneObject.ActiveSelf);
        var again = list.Get();

        // Two views were created and both flushed. The third Get takes one from the pool, so the
        // count stays at 2 and one view is active.
        Assert.Equal(2, list.Created);
        Assert.True(again.SceneObject.ActiveSelf);
        Assert.True(list.IsDirty);
        Assert.Single(list.ActiveItems);
    }

    [Fact]
    public void AScrollSnapStartedDuringAnotherTakesOverAndANearlyFullBarSnapsAtOnce()
    {
        using var host = HeadlessHost.Create();
        var bar = new Bar { Value = 0.5f };
        var view = new SceneObject("Scroll", host.Scene).AddComponent(new DragScrollView { Scrollbar = bar });

        view.ScrollToMin();
        host.RunFor(0.1f);
        // Somewhere below 0.5, as the first snap is heading for 0.
        float partway = bar.Value;
        view.ScrollToMax();
        host.RunFor(0.05f);
        Assert.True(bar.Value > partway); // the first snap stopped; the second runs from where it was
        host.RunFor(2f);
        Assert.Equal(1f, bar.Value);

        // So close to the end that a single step must finish the snap, with no animation.
        bar.Value = 0.9995f;
        view.ScrollToMax();
        host.Step();
        Assert.Equal(1f, bar.Value);
    }

    [Fact]
    public void ASnapRunsWhileTheGameIsPausedAndAnOvershootingCurveStaysWithinTheEnds()
    {
        using var host = HeadlessHost.Create();
        var bar = new Bar { Value = 0.8f };
        // The curve passes 1 a third of the way in and ends at 3. A plain blend from 0.8 to 0
        // would then reach 0.8 × (1 - 3) = -1.6, so the result has to be clamped.
        var view = new SceneObject("Scroll", host.Scene).AddComponent(new DragScrollView { Scrollbar = bar, Curve = static t => t * 3f });
        var seen = new List<float>();
        // Scaled time now stands still, so the bar can only move if the snap runs on unscaled
        // time.
        Engine.Loop.Time.Scale = 0f;
        try
        {
            view.ScrollToMin();
            // The cap of 120 steps makes a snap that never ends fail the check below instead of
            // hanging the run.
            for (int i = 0; i < 120 && bar.Value > 0f; i++)
            {
                host.Step();
                seen.Add(bar.Value);
            }
        }
        finally
        {
            Engine.Loop.Time.Scale = 1f;
        }

        Assert.Equal(0f, bar.Value);
        Assert.All(seen, v => Assert.InRange(v, 0f, 0.8f));
    }

    [Fact]
    public void PressingADimmedBadgeMovesItsIconButPlaysNoEffect()
    {
        using var host = HeadlessHost.Create();
        var icon = new SceneObject("Icon", host.Scene).AddComponent(new UIImage());
        int effects = 0;
        var badge = new SceneObject("Badge", host.Scene).AddComponent(new FeedbackBadge { Icon = icon, PressedPosition = new Vector3(0, -4, 0), PlayEffect = () => effects++ });

        badge.Deactivate();
        badge.Press();
        // Being dimmed holds back the effect alone: the icon still moves and the press still
        // registers.
        Assert.Equal((new Vector3(0, -4, 0), 0, true), (icon.Transform.LocalPosition, effects, badge.IsPressed));

        badge.Activate();
        badge.Press();
        // The total over both presses, so the dimmed one added nothing.
        Assert.Equal(1, effects);
        Assert.Equal(Colour.White, icon.Colour);
    }

    [Fact]
    public void TheToggledCanvasFlipsOnlyFromFullyShownOrHidden()
    {
        using var host = HeadlessHost.Create();
        using var actions = new global::UI.Input.GameInputActions();
        var action = actions.FindAction("Shortcuts/Effect")!.Clone(); // bound to T, independent of any group
        var obj = new SceneObject("Canvas", host.Scene);
        var group = obj.AddComponent(new CanvasGroup());
        obj.AddComponent(new InputToggledCanvas { ToggleAction = action });
        // No step has run yet: attaching the component is enough to hide the canvas.
        Assert.Equal(0f, group.Alpha);

        KeyPress.Tap(host, Key.T);
        Assert.Equal(1f, group.Alpha);
        group.Alpha = 0.5f; // mid-fade from elsewhere
        KeyPress.Tap(host, Key.T);
        // The toggle acts at 0 or 1. A tap at 0.5 is ignored, so it cannot cut into a fade run by
        // other code.
        Assert.Equal(0.5f, group.Alpha);
    }

    [Fact]
    public void AStillPointerTurnsNothingAndPitchStaysWithinItsLimits()
    {
        using var host = HeadlessHost.Create();
        var target = new SceneObject("Target", host.Scene).Transform;
        var look = new SceneObject("Look", host.Scene).AddComponent(new MouseLookCamera { LookTarget = target });
        // Several frames with the pointer at rest, so a drift too small to notice in one frame
        // could add up.
        host.Step(5);
        Assert.Equal(Quaternion.Identity, target.LocalRotation);

        float y = 500f;
        for (int i = 0; i < 20; i++)
        {
            // The steps grow from 100 to 290 and add up to 3900 pixels upwards, enough to press
            // the pitch against its limit.
            y -= 100f + (i * 10f); // a new delta every frame: the look only follows a change of the axis values
            host.Input.MovePointer(new Vector2(500, y));
            host.Step();
        }

        Assert.Equal(45f, look.Pitch);
    }

    [Theory]
    [InlineData(3f, 0.005f, 3f)] // too small a scroll is ignored
    [InlineData(3f, 1f, 2f)]     // zooming in stops at the nearest distance
    [InlineData(9f, -5f, 10f)]   // zooming out stops at the farthest
    public void TheViewerZoomsWithinItsDistances(float from, float scroll, float expected)
    {
        using var host = HeadlessHost.Create();
        var viewer = new SceneObject("Viewer", host.Scene).AddComponent(new ScrollZoomCamera { Distance = from });
        // Written straight into the device state, after the viewer is attached and before the
        // single step that reads it.
        Engine.Input.InputSystem.CurrentDevices!.MouseScroll = new Vector2(0, scroll);
        host.Step();
        Assert.Equal(expected, viewer.Distance);
    }

    [Fact]
    public void ANegativeAvatarIndexShowsTheFirstAvatarAndViewsShareOneCooldown()
    {
        using var host = HeadlessHost.Create();
        // Registered first, so the avatar sprites can be found once a view asks for one.
        AvatarSprites.Register();
        var fills = new[] { new Bar(), new Bar() };
        var views = fills.Select((f, i) =>
        {
            var obj = new SceneObject($"Card{i}", host.Scene);
            // ToArray builds the cards once. Select is lazy, so each later pass over the views
            // would otherwise create new objects.
            return obj.AddComponent(new ProfileAvatarView { Avatar = obj.AddComponent(new UIImage()), CooldownFill = new FillOf(f) });
        }).ToArray();

        views[0].SetAvatar(-3);
        Assert.Equal("Avatars/avatar0", views[0].AvatarResource);

        views[0].StartCooldown(10f);
        // Started without a duration, this view joins the ten seconds begun by the first, so both
        // fills stand at half after five.
        views[1].StartCooldown();
        host.RunFor(5f);
        Assert.All(fills, f => Assert.Equal(0.5f, f.Value, 0.02f));
        // 5 + 5.1 = 10.1 seconds, just past the shared cooldown.
        host.RunFor(5.1f);
        Assert.All(views, v => Assert.False(v.IsCooldownRunning));
    }

    /// <summary>
    /// Together the cases rule out the other roundings: half up would give 13 for 12.5, and cutting
    /// off the fraction would give 13 for 13.5.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "12%")]
    [InlineData(13.5f, "14%")]
    public void TheMarkerLabelRoundsHalvesToEven(float percent, string shown)
    {
        using var host = HeadlessHost.Create();
        var label = new SceneObject("Label", host.Scene).AddComponent(new UIText());
        var start = new SceneObject("Start", host.Scene).Transform;
        var end = new SceneObject("End", host.Scene).Transform;
        // With the ends at 0 and 100, the marker's X equals the percentage. It follows the
        // unrounded value: 12.5, though the label says 12%.
        end.Position = new Vector3(100, 0, 0);
        var marker = new SceneObject("Marker", host.Scene).Transform;
        new SceneObject("Bar", host.Scene).AddComponent(new PercentTransformLabel { Percent = percent, Label = label, Marker = marker, StartPoint = start, EndPoint = end });

        host.Step();

        Assert.Equal(shown, label.Text);
        Assert.Equal(percent, marker.Position.X, 0.001f);
    }

    [Fact]
    public void AFadeImageWithoutItsImageWarnsAndDoesNothing()
    {
        using var host = HeadlessHost.Create();
        var fade = new SceneObject("Fade", host.Scene).AddComponent(new FadeImage());
        bool done = false;

        fade.FadeOut(0.2f, () => done = true);
        host.RunFor(0.5f);

        Assert.True(host.LogLines.Contains("FadeImage is not assigned in the inspector."));
        // The callback is skipped too, even well after the 0.2 seconds, so a caller cannot count
        // on it when the image is unset.
        Assert.False(done);
    }

    private sealed class RowList : PooledListPanel<UIText>
    {
        /// <summary>
        /// The base class needs a template to make a row whenever its pool has none to reuse.
        /// </summary>
        public RowList() => ItemTemplate = parent => new SceneObject("Row", parent).AddComponent(new UIText());
    }

    private sealed class Bar : IScrollbar
    {
        /// <summary>
        /// Stores what it is given without clamping, so a value outside 0 to 1 stays visible to the
        /// scroll tests.
        /// </summary>
        public float Value { get; set; }
    }

    /// <summary>
    /// Lets a Bar serve as a fill image, so a test can read the fill through the Bar it kept.
    /// Writes are clamped to 0..1.
    /// </summary>
    private sealed class FillOf(Bar bar) : IFillImage
    {
        public float FillAmount
        {
            get => bar.Value;
            set => bar.Value = Math.Clamp(value, 0f, 1f);
        }
    }
}
