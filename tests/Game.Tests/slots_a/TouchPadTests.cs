/*
 * Checks how pointer input on the screen reaches 2D colliders, through a TouchPad on a UI panel or
 * through the scene's touch manager, and when a UI panel blocks it. Each test builds a TouchStage
 * and turns world points into screen points with ScreenOf. Two tests feed the host's input and
 * step the loop so that it is processed; the raw-touch test calls SetTouch itself. Receivers write
 * what they hear to a list in call order, which the input tests then compare.
 */
using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class TouchPadTests
{
    [Fact]
    public void APadOnTheScreenHandsThePointersEventsToTheCollidersBehindIt()
    {
        using var stage = new TouchStage();
        stage.Touch.SetTouchActivity(false); // the pad is this scene's source
        var surface = UIBuild.Panel(UIBuild.Canvas(stage.Host.Scene, "Pad"), "Surface", new Colour(0, 0, 0, 0));
        surface.Rect().Stretch();
        var pad = surface.AddComponent(new TouchPad());
        var heard = new List<string>();
        stage.Receiver("A", new Vector3(-2f, 0f, 0f), heard);
        stage.Receiver("B", new Vector3(2f, 0f, 0f), heard);
        var ups = 0;
        pad.TouchUpEvent += _ => ups++;
        stage.Host.Step();

        // Each change of pointer or button gets its own Step, so press, drag, crossing and release
        // arrive in separate frames. A's unit box spans x from -2.5 to -1.5, so the move to -1.9
        // begins a drag while still over A, and the move to 2 lands on B.
        stage.Host.Input.MovePointer(stage.ScreenOf(-2f, 0f));
        stage.Host.Input.SetMouseButton(MouseButton.Left, true);
        stage.Host.Step();
        stage.Host.Input.MovePointer(stage.ScreenOf(-1.9f, 0f));
        stage.Host.Step();
        stage.Host.Input.MovePointer(stage.ScreenOf(2f, 0f));
        stage.Host.Step();
        stage.Host.Input.SetMouseButton(MouseButton.Left, false);
        stage.Host.Step();

        Assert.Equal("A down", heard[0]);
        Assert.Contains("A begin", heard);
        Assert.Equal(["B enter", "B up", "B drop"], heard.Where(h => h.StartsWith('B')));
        Assert.DoesNotContain("A up", heard);
        Assert.Equal(1, ups);
        Assert.False(pad.IsTouching);
    }

    [Theory]
    [InlineData(true, new string[0])]       // a panel over the world takes the press from the top collider
    [InlineData(false, new[] { "Spin down" })] // every collider at the point is still hit
    public void APanelOverTheWorldCoversItsColliders(bool onlyTop, string[] expected)
    {
        using var stage = new TouchStage(onlyTop);
        var heard = new List<string>();
        stage.Receiver("Spin", Vector3.Zero, heard);
        UIBuild.Panel(UIBuild.Canvas(stage.Host.Scene, "Hud"), "Cover", Colour.White).Rect().Stretch();
        stage.Host.Step();

        stage.Host.Input.Click(stage.ScreenOf(0f, 0f));
        stage.Host.Step(2);

        Assert.Equal(expected, heard.Where(h => h.EndsWith("down", StringComparison.Ordinal)));
    }

    [Fact]
    public void ARawTouchFindsTheCollidersUnderItUnlessAPanelIsThere()
    {
        using var stage = new TouchStage();
        stage.Receiver("Spin", Vector3.Zero, []);
        stage.Host.Step();
        var args = new TouchPadEventArgs();
        var from = stage.ScreenOf(-0.2f, 0f);
        var to = stage.ScreenOf(0f, 0.05f);

        // The move is 0.2 world units across and 0.05 along y, so the larger axis decides and the
        // direction is exactly UnitX.
        args.SetTouch(new TouchPoint(4, to, Began: false, Ended: false), from, onlyTopCollider: true);
        Assert.Single(args.hitColliders);
        Assert.Equal(Vector2.UnitX, args.DragDirection);
        Assert.Equal(to - from, args.LastMoveDelta);

        UIBuild.Panel(UIBuild.Canvas(stage.Host.Scene, "Hud"), "Cover", Colour.White).Rect().Stretch();
        stage.Host.Step();
        // The two points are swapped against the first call, so a covered touch that did update
        // would leave from in screenPosition.
        args.SetTouch(new TouchPoint(4, from, Began: false, Ended: false), to, onlyTopCollider: true);
        Assert.Empty(args.hitColliders);
        Assert.Equal(to, args.screenPosition); // a covered touch leaves the positions as they were
    }
}
