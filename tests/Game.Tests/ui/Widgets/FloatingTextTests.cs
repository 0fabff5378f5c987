/*
 * Plays two tweened texts on a canvas and measures where their rectangles land on screen. Each
 * test notes the resting place after a first step, looks halfway through a one second play, and
 * looks again after the end. Screen Y grows downwards, so a text that has risen has a smaller top.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Testing;
using Engine.UI;
using UI.Widgets;

namespace Game.Tests.UI.Widgets;

public sealed class FloatingTextTests
{
    [Fact]
    public void AFloatingTextOnACanvasRisesByItsRectangleAndComesBackToRestWhenDone()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var label = UIBuild.Label(canvas, "Change", "", 30, Colour.White);
        label.SceneObject.Rect().Place(new Vector2(0.5f), new Vector2(0, 0), new Vector2(200, 40));
        var floating = label.SceneObject.AddComponent(new FloatingTextTweened());
        host.Step();
        // Works the rectangle out afresh on each call, so it can be compared before, during and
        // after the play.
        float Top() => label.SceneObject.Rect().ScreenRectFor(host.Window.Size).Position.Y;
        float rest = Top();

        floating.SetDirection(new Vector3(0, 60, 0)).SetDuration(1f);
        floating.Play("+6");
        host.RunFor(0.5f);

        // Asks for 10 of the 60 units, so the check does not hang on the exact easing.
        Assert.True(Top() < rest - 10f, $"the text should have risen from {rest}, it is at {Top()}");
        // 0.5 + 0.6 = 1.1 seconds, just past the duration.
        host.RunFor(0.6f);
        Assert.Equal(rest, Top(), 3);
    }

    [Fact]
    public void ACounterOnACanvasJumpsByItsRectangleAndComesBackToRestWhenDone()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var label = UIBuild.Label(canvas, "Counter", "", 30, Colour.White);
        label.SceneObject.Rect().Place(new Vector2(0.5f), new Vector2(0, 0), new Vector2(200, 40));
        // Equal bounds leave no spread in the jump power, so the height check below does not
        // depend on chance.
        var counter = label.SceneObject.AddComponent(new TweenedCounterText { MinJumpPower = 200f, MaxJumpPower = 200f });
        counter.SetDuration(1f);
        host.Step();
        float Top() => label.SceneObject.Rect().ScreenRectFor(host.Window.Size).Position.Y;
        float rest = Top();

        counter.Play("+1");
        host.RunFor(0.5f);

        Assert.True(Top() < rest - 100f, $"at the top of its hop the counter should stand well above {rest}, it is at {Top()}");
        Assert.Equal(Vector3.Zero, label.Transform.LocalPosition); // the layout ignores the transform, so it stays put
        host.RunFor(0.6f);
        Assert.Equal(rest, Top(), 3);
    }
}
