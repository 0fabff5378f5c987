/*
 * Covers the helpers around scene objects: name searches, destroyed-object checks, component
 * lookup, delayed actions, and colour texts and distances. Tests that need a scene create a
 * headless host first and build their objects in it, two of them through the shared Body tree.
 * Frames advance only when a test steps the host, which is what makes the destroy and delay
 * timings exact. The colour tests are pure calculations and need no host.
 */
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Quarn.Utilities;

namespace Game.Tests.Core.Util;

public sealed class SceneObjectHelperTests
{
    // root ─ arm ─ hand
    //      │     └ handle
    //      └ hand (a second one, later in order)
    private static (Transform Root, Transform Arm, Transform Hand, Transform Handle, Transform LaterHand) Body(HeadlessHost host)
    {
        // The order of creation sets the order of siblings, and the searches depend on it: "arm"
        // must come before the second "hand" for the results below to hold.
        var root = new SceneObject("root", host.Scene).Transform;
        var arm = new SceneObject("arm", root).Transform;
        var hand = new SceneObject("hand", arm).Transform;
        var handle = new SceneObject("handle", arm).Transform;
        var laterHand = new SceneObject("hand", root).Transform;
        return (root, arm, hand, handle, laterHand);
    }

    [Fact]
    public void NameSearchesGoDepthFirstWithTheRootIncluded()
    {
        using var host = HeadlessHost.Create();
        var (root, arm, hand, handle, laterHand) = Body(host);

        Assert.Same(root, TransformSearch.FindChildRecursive(root, "root"));
        Assert.Same(hand, TransformSearch.FindChildRecursive(root, "hand")); // the one under arm comes first in pre-order
        Assert.Null(TransformSearch.FindChildRecursive(root, "Hand"));      // names match exactly
        // "handle" starts with "hand" and so belongs to the result, unlike in the exact search
        // above.
        Assert.Equal([hand, handle, laterHand], TransformSearch.FindAllByNamePrefix(root, "hand"));
        Assert.Equal([root, arm, hand, handle, laterHand], TransformSearch.FindAllByNamePrefix(root, ""));
        // Only direct children are returned, without the root itself and without the hand and
        // handle under arm.
        Assert.Equal([arm, laterHand], TransformSearch.GetAllChildren(root));
        Assert.Empty(TransformSearch.GetAllChildren(hand));
    }

    [Fact]
    public void DestroyedObjectsReadAsNoneOnceTheDestroyHasRun()
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("crate", host.Scene);
        var image = obj.AddComponent(new UIImage());

        SceneObject.Destroy(obj);
        Assert.Same(obj, ObjectUtil.NullIfDestroyed(obj)); // still usable until the end of the frame
        host.Step();

        // Destroying the object also takes its component and its transform with it, so references
        // held to either of them read as null too.
        Assert.Null(ObjectUtil.NullIfDestroyed(obj));
        Assert.Null(ObjectUtil.NullIfDestroyed(image));
        Assert.Null(ObjectUtil.NullIfDestroyed(obj.Transform));
        Assert.Null(ObjectUtil.NullIfDestroyed<SceneObject>(null));
    }

    [Fact]
    public void ComponentsAreFoundOnTheObjectOrItsNearestAncestor()
    {
        using var host = HeadlessHost.Create();
        var (root, arm, hand, _, _) = Body(host);
        var rootGroup = root.SceneObject.AddComponent(new CanvasGroup());
        var armGroup = arm.SceneObject.AddComponent(new CanvasGroup());
        var label = hand.SceneObject.AddComponent(new UIText());

        // Both arm and root carry a CanvasGroup, and the search from hand must stop at the nearer
        // one.
        Assert.True(label.TryGetComponentInParents<CanvasGroup>(out var found));
        Assert.Same(armGroup, found);
        // The search goes upwards only, so the text on hand is not found from root.
        Assert.False(rootGroup.TryGetComponentInParents<UIText>(out var none));
        Assert.Null(none);
        // An existing component is returned as it is; the image on the next line is missing and
        // gets added.
        Assert.Same(label, ObjectUtil.GetOrAddComponent<UIText>(hand.SceneObject));
        Assert.NotNull(ObjectUtil.GetOrAddComponent<UIImage>(hand.SceneObject));
    }

    [Theory]
    [InlineData(1f, 30)] // a steady 60 frames a second: half a second is 30 frames
    [InlineData(0f, -1)] // time scale 0: never
    public void DelayedActionCountsScaledFrameTime(float timeScale, int expectedFrame)
    {
        using var host = HeadlessHost.Create();
        host.Loop.Step(1f / 60f);
        Time.Scale = timeScale;
        // The value -1 stands for "never called", which is the result expected at time scale 0.
        int frame = 0, calledAt = -1;
        _ = DelayedAction.Run(0.5f, () => calledAt = frame);

        // The loop variable is the one the callback captures, so calledAt receives the number of
        // the step during which it ran. At scale 1, 0.5 s divided by 1/60 s gives step 30; the 120
        // steps cover two seconds, long enough to catch a late call.
        for (frame = 1; frame <= 120; frame++)
            host.Loop.Step(1f / 60f);

        Assert.Equal(expectedFrame, calledAt);
    }

    [Fact]
    public void ANonPositiveDelayRunsAtOnce()
    {
        using var host = HeadlessHost.Create();
        bool ran = false;
        // No frame is stepped before the assertion, so the callback must run inside the call
        // itself.
        _ = DelayedAction.Run(0f, () => ran = true);
        Assert.True(ran);
    }

    /// <summary>
    /// Each channel is multiplied by 255 and rounded: 0.502 gives 128.01 and so 80, while 2 gives
    /// 510, which is 1FE and takes three digits. The alpha of 0.3 leaves no trace in the text.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, "#808080")] // 127.5 rounds to the even 128
    [InlineData(0.502f, 0f, 1f, "#8000FF")]
    [InlineData(1f, 0f, 0f, "#FF0000")]
    [InlineData(2f, 0f, 0f, "#1FE0000")]      // not clamped: more than two digits
    public void HexTextOfAFloatColour(float r, float g, float b, string expected) =>
        Assert.Equal(expected, ColorHex.ToHex(new ColourF(r, g, b, 0.3f)));

    [Fact]
    public void LabDistanceIsZeroForAColourAndAHundredFromBlackToWhite()
    {
        var teal = new ColourF(0.1f, 0.6f, 0.5f);
        Assert.Equal(0f, ColorMath.LabDistance(teal, teal));
        Assert.Equal(100f, ColorMath.LabDistance(Colour.Black, Colour.White), 2);
        // Swapping the two colours must give exactly the same distance, so callers need not care
        // about their order.
        Assert.Equal(ColorMath.LabDistance(teal, Colour.Black), ColorMath.LabDistance(Colour.Black, teal));
    }
}
