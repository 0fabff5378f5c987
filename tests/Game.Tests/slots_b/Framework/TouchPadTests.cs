/*
 * Drags the pointer from one collider to another through a full-screen touch pad, with no touch
 * manager in the stage, and checks which events reach the receivers and the pad.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class TouchPadTests
{
    [Fact]
    public void APadOnTheScreenHandsItsPointerToTheCollidersBehindIt()
    {
        using var stage = new TouchStage(withManager: false);
        // Fully transparent, yet the surface must still take the pointer.
        var surface = UIBuild.Panel(UIBuild.Canvas(stage.Host.Scene, "Pad"), "Surface", new Colour(0, 0, 0, 0));
        surface.Rect().Stretch();
        var pad = surface.AddComponent(new TouchPad());
        var heard = new List<string>();
        stage.Receiver("A", new Vector3(-2f, 0f, 0f), heard);
        stage.Receiver("B", new Vector3(2f, 0f, 0f), heard);
        var ups = 0;
        pad.onPointerUp += _ => ups++;
        stage.Host.Step();

        stage.Press(-2f, 0f);
        // A stands at -2 in a unit box reaching from -2.5 to -1.5, so this move stays on A and
        // tests that a drag within it raises no begin.
        stage.Host.Input.MovePointer(stage.ScreenOf(-1.9f, 0f));
        stage.Host.Step();
        stage.Host.Input.MovePointer(stage.ScreenOf(2f, 0f));
        stage.Host.Step();
        stage.Release();

        Assert.Equal("A down", heard[0]);
        Assert.DoesNotContain("A begin", heard); // the pointer events never begin a drag on their own
        Assert.Equal(["B enter", "B up", "B drop"], heard.Where(h => h.StartsWith('B')));
        Assert.Equal(1, ups);
        Assert.False(pad.IsTouched);
    }
}
