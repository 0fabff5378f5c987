/*
 * Tests the developer test scene and the tools placed in it. Apart from the label conversion,
 * which builds its own canvas, the tests register the scene with the host, load it and step three
 * frames before looking it up by name. From there they act as a user would, with keys, pointer
 * moves, scrolling and button presses, and compare positions, angles, active objects and log lines
 * with expected values. Since the objects react during frames, a check generally follows a step or
 * a timed run.
 */
using Game.Tests.Core;
using System.Globalization;
using System.Numerics;
using Developer;
using Engine.Animation;
using Engine.Input;
using Engine.Rendering;
using Engine.Physics;
using Engine.Testing;
using Engine.UI;
using Managers;
using UI.Util;

namespace Game.Tests.Developer;

public sealed class DeveloperTestSceneTests
{
    [Fact]
    public void LegacyLabelsBecomeCentredRichLabelsWithTheirLookAndOthersAreLeft()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "HUD");
        var legacy = UIBuild.Label(canvas, "Legacy", "<b>5</b> goals", 20f, new Colour(200, 10, 10), TextAlign.Left);
        // Plain text is what marks a label as legacy for the converter; the second label keeps its
        // rich text and must not be touched.
        legacy.RichText = false;
        var rich = UIBuild.Label(canvas, "Rich", "rich", 20f, Colour.White, TextAlign.Left);
        var hidden = UIBuild.Label(canvas, "Hidden", "hidden", 20f, Colour.White, TextAlign.Left);
        hidden.RichText = false;
        // This label is legacy as well but inactive, so it is passed over. That is why Convert
        // below reports one label and not two.
        hidden.SceneObject.SetActive(false);
        var converter = canvas.AddComponent(new LegacyTextConverter());
        host.Step();

        // Collect gathers the labels and Convert works through that list, so Convert without a
        // prior Collect has nothing to do.
        converter.Collect();
        Assert.Equal(1, converter.Convert());
        host.Step();

        // The old component is destroyed and a new one takes its place on the same object, so the
        // label must be fetched again.
        var replaced = legacy.SceneObject.GetComponent<UIText>()!;
        Assert.True(legacy.IsDestroyed);
        Assert.Single(legacy.SceneObject.GetComponentsInChildren<UIText>(), t => t.SceneObject == legacy.SceneObject);
        Assert.Equal(("<b>5</b> goals", 20f, new Colour(200, 10, 10), TextAlign.Centre, true), (replaced.Text, replaced.FontSize, replaced.Colour, replaced.Align, replaced.RichText));
        // With rich text on, the tags stop being characters: "<b>5</b> goals" reads as "5 goals".
        Assert.Equal("5 goals", replaced.PlainText);
        Assert.Same(rich, rich.SceneObject.GetComponent<UIText>());
        Assert.Same(hidden, hidden.SceneObject.GetComponent<UIText>());
        Assert.Equal(0, converter.Convert()); // the list was spent
    }

    [Fact]
    public void TheTestSceneHoldsEachToolAtWork()
    {
        using var host = HeadlessHost.Create();
        DeveloperTestScene.Register(host.Scenes);
        host.Scenes.LoadAsync(DeveloperTestScene.SceneName);
        host.Step(3);
        var scene = host.Scenes.GetByName(DeveloperTestScene.SceneName)!;
        var refereeAt = scene.Find("Referee")!.Transform.Position;
        // Taken before Prepare moves the figures, as the reference for the Scatter button further
        // down.
        var scatteredAt = Positions(host);

        DeveloperTestScene.Prepare(scene);
        host.Step();

        // Three to a row, 1.5 m apart, from the box's centre towards -x and -z, turned as the box is.
        var expected = Enumerable.Range(0, DeveloperTestScene.Figures)
            .Select(k => DeveloperTestScene.BoxCentre + new Vector3(-1.5f * (k % 3), 0f, -1.5f * (k / 3))).ToList();
        var figures = host.Scenes.FindAllWithTag(FormationBox.PlayerTag);
        Assert.Equal(DeveloperTestScene.Figures, figures.Count);
        // Any figure may stand on any place, within a millimetre. For k = 4, column 4 % 3 = 1 and
        // row 4 / 3 = 1 give an offset of (-1.5, 0, -1.5) from the box's centre.
        Assert.All(figures, f => Assert.Contains(expected, e => Vector3.Distance(e, f.Transform.Position) < 1e-3f));
        // The check above would pass with two figures on one place; distinct positions, as many as
        // there are figures, rule that out.
        Assert.Equal(DeveloperTestScene.Figures, figures.Select(f => f.Transform.Position).Distinct().Count());
        Assert.All(figures, f => Assert.Equal(DeveloperTestScene.Facing, f.Transform.Rotation));
        Assert.Equal(refereeAt, scene.Find("Referee")!.Transform.Position);
        // Scatter must bring back the exact starting positions, in the same order, and Arrange
        // must then form the rows again.
        PointerPress.Press(host, scene.Find("Scatter")!.GetComponent<UIButton>()!);
        Assert.Equal(scatteredAt, Positions(host));
        PointerPress.Press(host, scene.Find("Arrange")!.GetComponent<UIButton>()!);
        Assert.All(figures, f => Assert.Contains(expected, e => Vector3.Distance(e, f.Transform.Position) < 1e-3f));
        Assert.Equal("Formation", scene.Find("FormationBox")!.GetComponentInChildren<UIText>()!.Text);

        Assert.All(scene.Find("Help")!.GetComponentsInChildren<UIText>(), t => Assert.True(t.RichText));
        Assert.NotNull(FootballUISystem.Instance);
        Assert.True(scene.Find("LoopingFigure")!.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName(LoopClipPlayer.StateName));

        // Moving the slider sets the logger's value, which shows in the log.
        scene.GetComponents<UISlider>().Single().Value = 0.5f;
        Assert.True(host.LogLines.Contains("Property value set to: 0.5"));

        // Press without a Release holds the key for the whole run, so torque builds up until the
        // block spins faster than 10 about negative X. The 1.1 s also carry the frame counter past
        // its first second.
        host.Input.Press(Key.UpArrow);
        host.RunFor(1.1f);
        Assert.True(scene.Find("TorqueBlock")!.GetComponent<Rigidbody>()!.AngularVelocity.X < -10f);
        Assert.StartsWith("Total Frame:", scene.Find("FrameCounter")!.GetComponent<UIText>()!.Text, StringComparison.Ordinal);
        Assert.InRange(int.Parse(scene.Find("RandomNumber")!.GetComponent<UIText>()!.Text, CultureInfo.InvariantCulture), 1, 998);
    }

    [Fact]
    public void TheKeysSwitchViewsWhoseLooksAndZoomStayWithinTheirLimitsAndThePointerLookGivesTheCursorBack()
    {
        using var host = HeadlessHost.Create();
        DeveloperTestScene.Register(host.Scenes);
        host.Scenes.LoadAsync(DeveloperTestScene.SceneName);
        host.Step(3);
        var scene = host.Scenes.GetByName(DeveloperTestScene.SceneName)!;
        var switcher = scene.GetComponents<TestViewSwitcher>().Single();
        // The order matters: a view's index here must equal the switcher's Current value for it,
        // since Show compares both.
        string[] views = ["FirstPersonRig", "FreeLookView", "FigureView", "PointerView"];
        void Show(Key key, int view)
        {
            host.Input.Tap(key);
            host.Step(2);
            Assert.Equal(view, switcher.Current);
            // Exactly the chosen view may be active: for view 1 the expected flags are false,
            // true, false, false.
            Assert.Equal(views.Select((_, i) => i == view), views.Select(v => scene.Find(v)!.ActiveSelf));
        }

        // Steps of changing size: the free look turns only on a movement unlike the last.
        void Sweep(float dy)
        {
            float y = 450f;
            for (int frame = 0; frame < 40; frame++)
            {
                // Each step is 1% of dy larger than the last: 400, 404, 408 and so on up to 556.
                // Together they cover 19120 units, far more than needed to run into the pitch
                // limit.
                y += dy * (1f + (frame * 0.01f));
                host.Input.MovePointer(new Vector2(800f, y));
                host.Step();
            }
        }

        Show(Key.Digit2, TestViewSwitcher.FreeLook);
        var look = scene.Find("FreeLookView")!.GetComponent<MouseLookCamera>()!;
        Sweep(-400f);
        // The limit is 45 degrees; the absolute value leaves the sign of the direction open.
        Assert.Equal(45f, MathF.Abs(look.Pitch), 3);

        Show(Key.Digit3, TestViewSwitcher.Viewer);
        var figure = scene.Find("ViewedFigure")!;
        var zoom = figure.GetComponent<ScrollZoomCamera>()!;
        Assert.False(scene.Find("ClickWalker")!.GetComponent<WorldProps.ClickToMoveAgent>()!.Enabled); // dragging turns the figure here
        // The rows build on each other. A large scroll in stops at 2, one notch out from there
        // gives 4, and a large scroll out stops at 10. The figure itself is moved, to Z =
        // -distance.
        foreach (var (scroll, distance) in new[] { (100f, 2f), (-1f, 4f), (-100f, 10f) })
        {
            host.Input.Scroll(new Vector2(0f, scroll));
            host.Step();
            Assert.Equal((distance, -distance), (zoom.Distance, figure.Transform.Position.Z));
        }

        Show(Key.Digit4, TestViewSwitcher.PointerLook);
        var pointer = scene.Find("PointerView")!;
        var rotator = pointer.GetComponent<MouseAxisRotator>()!;
        // The rotator registers itself as a locker of both cursor channels while its view is
        // shown, so the cursor comes back only when it is taken off both.
        Assert.Contains(rotator, CursorService.LockChannel.Lockers);
        Assert.Contains(rotator, CursorService.VisibilityChannel.Lockers);
        Sweep(400f);
        Assert.Equal(45f, MathF.Abs(rotator.Pitch), 3);

        Show(Key.Digit1, TestViewSwitcher.Rig);
        Assert.DoesNotContain(rotator, CursorService.LockChannel.Lockers);
        Assert.DoesNotContain(rotator, CursorService.VisibilityChannel.Lockers);
        Show(Key.Digit4, TestViewSwitcher.PointerLook); // a fresh rotator takes the cursor again
        Assert.Contains(pointer.GetComponent<MouseAxisRotator>()!, CursorService.LockChannel.Lockers);
        // Leaving the pointer view at the end releases the cursor, whose channels are reached
        // through a static service.
        Show(Key.Digit1, TestViewSwitcher.Rig);
    }

    [Fact]
    public void TheRigStaysCrouchedUnderTheLowCeilingAndStandsOnceClearOfIt()
    {
        using var host = HeadlessHost.Create();
        DeveloperTestScene.Register(host.Scenes);
        host.Scenes.LoadAsync(DeveloperTestScene.SceneName);
        host.Step(3);
        var rig = host.Scenes.GetByName(DeveloperTestScene.SceneName)!.Find("FirstPersonRig")!;
        var controller = rig.GetComponent<FirstPersonTestController>()!;
        // Places the rig in line with the low ceiling at the given Z, then allows half a second
        // for it to settle and for its crouch to change.
        void MoveTo(float z)
        {
            rig.Transform.Position = DeveloperTestScene.LowCeilingAt with { Y = 0.8f, Z = z };
            host.RunFor(0.5f);
        }

        host.Input.Press(Key.LeftControl);
        host.RunFor(0.5f);
        Assert.True(controller.IsCrouched);
        // The rig goes under the slab already crouched; only then is the key released, so that the
        // ceiling alone keeps it down.
        MoveTo(DeveloperTestScene.LowCeilingAt.Z);
        host.Input.Release(Key.LeftControl);
        host.RunFor(0.5f);
        Assert.True(controller.IsCrouched); // no room to stand under the slab

        // Four units away the rig stands up without any key press: the wish to stand outlasts the
        // blocked release.
        MoveTo(DeveloperTestScene.LowCeilingAt.Z - 4f);
        Assert.False(controller.IsCrouched);

        host.Input.Press(Key.LeftControl);
        host.RunFor(0.3f);
        Assert.True(controller.IsCrouched);
        host.Input.Release(Key.LeftControl);
        host.RunFor(0.3f);
        Assert.False(controller.IsCrouched); // in the open the key's release stands it up at once
    }

    /// <summary>
    /// Positions come in the order of the tag search, so two results can be compared item by item.
    /// </summary>
    private static List<Vector3> Positions(HeadlessHost host) =>
        [.. host.Scenes.FindAllWithTag(FormationBox.PlayerTag).Select(f => f.Transform.Position)];
}
