/*
 * Checks how TouchManager turns mouse and finger input into touch messages for the colliders under
 * the pointer. TouchStage supplies the host, the manager and named receivers that write each
 * message they get into a shared list. The tests move the pointer or a finger, step frame by frame
 * and compare the whole list, so order and missing messages count as much as content. Input is
 * read once per frame, which is why presses and releases between two frames need cases of their
 * own.
 */
using System.Numerics;
using Engine.Input;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class TouchManagerTests
{
    [Theory]
    [InlineData(true, new[] { "Near down" })]                // the top collider alone answers
    [InlineData(false, new[] { "Near down", "Far down" })]   // every collider at the point, nearest first
    public void APressReachesTheNearestColliderFirst(bool onlyTop, string[] expected)
    {
        using var stage = new TouchStage(onlyTop);
        var heard = new List<string>();
        // The far receiver is created first, so an order by creation would fail; only sorting by
        // distance puts "Near" in front. Both lie under the point at x = 0.1.
        stage.Receiver("Far", new Vector3(0f, 0f, 3f), heard);
        var near = stage.Receiver("Near", new Vector3(0.3f, 0f, 1f), heard);
        stage.Host.Step();

        stage.Host.Input.MovePointer(stage.ScreenOf(0.1f, 0f));
        stage.Host.Input.SetMouseButton(MouseButton.Left, true);
        stage.Host.Step();

        Assert.Equal(expected, heard);
        // The event arguments name the nearest receiver, also when the farther one is told of the
        // press too.
        Assert.Same(near, stage.Touch.EventArgs.touchReceiver?.SceneObject);
    }

    [Fact]
    public void DraggingFromOneButtonOntoAnotherHandsTheTouchOver()
    {
        using var stage = new TouchStage();
        var heard = new List<string>();
        stage.Receiver("A", new Vector3(-2f, 0f, 0f), heard);
        stage.Receiver("B", new Vector3(2f, 0f, 0f), heard);
        stage.Host.Step();

        stage.Host.Input.MovePointer(stage.ScreenOf(-2f, 0f));
        stage.Host.Input.SetMouseButton(MouseButton.Left, true);
        stage.Host.Step();
        stage.Host.Input.MovePointer(stage.ScreenOf(2f, 0f));
        stage.Host.Step(2); // the held mouse drags every frame, moved or not
        stage.Host.Input.SetMouseButton(MouseButton.Left, false);
        stage.Host.Step();

        // Down and begin go to A, where the press started. B is entered with the button already
        // held, so it gets no down or begin of its own, yet it receives the drag, the up and the
        // drop.
        Assert.Equal(["A down", "A begin", "A exit", "B enter", "B drag", "B up", "B drop"], heard);
        Assert.Empty(stage.Touch.CurrentColliders);
    }

    [Theory]
    [InlineData(false)] // a finger down, then lifted in a later frame
    [InlineData(true)]  // a finger down and up between two polls
    public void AFingerTapPressesAndReleasesWithoutDragging(bool withinOneFrame)
    {
        using var stage = new TouchStage();
        var heard = new List<string>();
        stage.Receiver("Spin", Vector3.Zero, heard);
        var downs = 0;
        var ups = 0;
        stage.Touch.TouchDownEvent += _ => downs++;
        stage.Touch.TouchUpEvent += _ => ups++;
        stage.Host.Step();

        // The finger id is arbitrary, but EndTouch has to name the same one.
        stage.Host.Input.Touch(3, stage.ScreenOf(0f, 0f));
        // The finger rests for two frames here and still causes no drag message, whereas a held
        // mouse drags in each frame.
        if (!withinOneFrame)
            stage.Host.Step(2);
        stage.Host.Input.EndTouch(3);
        stage.Host.Step(2);

        Assert.Equal(["Spin down", "Spin up", "Spin drop"], heard);
        // The manager's own events are counted apart from the receiver's messages, so a tap
        // handled twice would show here as well.
        Assert.Equal((1, 1), (downs, ups));
        Assert.False(stage.Touch.IsTouching);
    }

    [Fact]
    public void AQuickClickIsReleasedInTheNextFrameAndAPressOnEmptySpaceStillCounts()
    {
        using var stage = new TouchStage();
        var heard = new List<string>();
        stage.Receiver("Spin", Vector3.Zero, heard);
        var downs = 0;
        stage.Touch.TouchDownEvent += _ => downs++;
        stage.Host.Step();

        stage.Host.Input.Click(stage.ScreenOf(0f, 0f));
        stage.Host.Step(2);
        stage.Host.Input.Click(stage.ScreenOf(4f, 4f));
        stage.Host.Step(2);

        Assert.Equal(["Spin down", "Spin up", "Spin drop"], heard);
        // Both clicks raise the manager's event, but the second hits no collider: the list stays
        // as it was and the receiver in the arguments is cleared.
        Assert.Equal(2, downs);
        Assert.Null(stage.Touch.EventArgs.touchReceiver);
    }

    [Fact]
    public void InputSwitchedOffMidTouchStillEndsItForItsReceivers()
    {
        using var stage = new TouchStage();
        var heard = new List<string>();
        stage.Receiver("Spin", Vector3.Zero, heard);
        stage.Host.Step();
        stage.Host.Input.Touch(1, stage.ScreenOf(0f, 0f));
        stage.Host.Step();

        // Switched off while the finger is down, so the receiver still waits for its up. The first
        // frame afterwards brings nothing; the up follows one frame later, without a drop.
        stage.Touch.SetTouchActivity(false);
        stage.Host.Input.EndTouch(1);
        stage.Host.Step();
        Assert.Equal(["Spin down"], heard);

        stage.Host.Step();
        Assert.Equal(["Spin down", "Spin up"], heard);

        stage.Host.Input.Touch(2, stage.ScreenOf(0f, 0f)); // swallowed until input is back
        stage.Host.Step();
        Assert.Equal(["Spin down", "Spin up"], heard);
    }

    [Fact]
    public void ASecondTouchManagerRemovesItself()
    {
        using var stage = new TouchStage();
        var second = new Engine.Scenes.SceneObject("Second", stage.Host.Scene).AddComponent(new TouchManager());
        stage.Host.Step();

        Assert.Same(stage.Touch, TouchManager.Instance);
        // The newcomer takes its whole object with it, not just the component, and the first
        // manager stays the instance.
        Assert.True(second.SceneObject.IsDestroyed);
    }
}
