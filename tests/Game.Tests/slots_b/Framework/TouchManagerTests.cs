using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class TouchManagerTests
{
    [Theory]
    [InlineData(true, null, new[] { "Near down" })]                // the top collider alone answers
    [InlineData(false, null, new[] { "Near down", "Far down" })]   // every collider at the point, nearest first
    [InlineData(true, 2f, new[] { "Near down" })]                  // a screen element between the two hides only the far one
    [InlineData(true, -5f, new string[0])]                         // one in front of both hides them both
    [InlineData(false, -5f, new[] { "Near down", "Far down" })]    // without the top-only rule nothing is hidden
    public void APressReachesTheCollidersInDepthOrderUpToAScreenElement(bool onlyTop, float? elementZ, string[] expected)
    {
        using var stage = new TouchStage(onlyTop);
        var heard = new List<string>();
        stage.Receiver("Far", new Vector3(0f, 0f, 3f), heard);
        var near = stage.Receiver("Near", new Vector3(0.3f, 0f, 1f), heard);
        if (elementZ is { } z)
        {
            var panel = UIBuild.Panel(UIBuild.Canvas(stage.Host.Scene, "Hud"), "Cover", Colour.Black);
            panel.Transform.Position = new Vector3(0f, 0f, z);
            panel.Rect().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(4000f, 4000f));
        }

        stage.Host.Step();
        stage.Press(0.1f, 0f);

        Assert.Equal(expected, heard);
        Assert.Same(expected.Length > 0 ? near : null, stage.Touch!.eventArgs.receiver);
        Assert.Equal(TouchManager.MouseFingerId, stage.Touch.fingerId);
    }

    [Fact]
    public void DraggingFromOneSpriteOntoAnotherHandsTheTouchOverAndDropsIt()
    {
        using var stage = new TouchStage();
        var heard = new List<string>();
        stage.Receiver("A", new Vector3(-2f, 0f, 0f), heard);
        stage.Receiver("B", new Vector3(2f, 0f, 0f), heard);
        stage.Host.Step();

        stage.Press(-2f, 0f);
        stage.Host.Input.MovePointer(stage.ScreenOf(2f, 0f));
        stage.Host.Step();
        Assert.Equal(new Vector2(1f, 0f), stage.Touch!.eventArgs.DragDirection);
        stage.Host.Step(); // a held mouse drags every frame, moved or not
        stage.Release();
        stage.Host.Step();

        Assert.Equal(["A down", "A begin", "A exit", "B enter", "B drag", "B up", "B drop"], heard); // one up: a second would be a second click
        Assert.Equal(-1, stage.Touch.fingerId); // the step after the end clears the touch
    }

    // A receiver counts each pointer-up as the end of a press: a click must bring one, or a tap of line n's button
    // selects n lines and drops the nth again, and the auto-spin button switches on and off.
    [Fact]
    public void AClickOnASpriteIsOneDownAndOneUp()
    {
        using var stage = new TouchStage();
        var heard = new List<string>();
        stage.Receiver("Spin", Vector3.Zero, heard);
        stage.Host.Step();

        stage.Press(0f, 0f);
        stage.Release();
        stage.Host.Step(2);

        Assert.Equal(["Spin down", "Spin up", "Spin drop"], heard);
    }

    [Fact]
    public void ATouchFirstSeenPastItsStartReachesNoOne()
    {
        using var stage = new TouchStage(withManager: false);
        var heard = new List<string>();
        stage.Receiver("Spin", Vector3.Zero, heard);
        stage.Host.Input.Touch(4, stage.ScreenOf(0f, 0f));
        stage.Host.Step();
        var touch = stage.AddManager();
        stage.Host.Step(2);
        Assert.True(touch.IsTouching);

        stage.Host.Input.EndTouch(4);
        stage.Host.Step(2);

        Assert.Empty(heard);
        Assert.False(touch.IsTouching);
    }

    [Fact]
    public void ATouchSwitchedOffMidwayIsReleasedWithoutADrop()
    {
        using var stage = new TouchStage();
        var heard = new List<string>();
        stage.Receiver("Spin", Vector3.Zero, heard);
        stage.Host.Step();
        stage.Host.Input.Touch(1, stage.ScreenOf(0f, 0f));
        stage.Host.Step();

        stage.Touch!.SetTouchActivity(false);
        stage.Host.Input.EndTouch(1);
        stage.Host.Step();
        Assert.Equal(["Spin down"], heard);
        stage.Host.Step();
        Assert.Equal(["Spin down", "Spin up"], heard);

        stage.Host.Input.Touch(2, stage.ScreenOf(0f, 0f));
        stage.Host.Step(2);
        Assert.Equal(["Spin down", "Spin up"], heard);
    }
}
