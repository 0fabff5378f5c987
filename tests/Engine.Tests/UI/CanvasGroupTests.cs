using System.Numerics;
using Engine.Input;
using Engine.Rendering;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class CanvasGroupTests
{
    [Theory]
    [InlineData(true, true, 1, 0)]   // an ordinary group: the top button takes the click
    [InlineData(false, true, 0, 1)]  // not blocking: the pointer passes through to the button beneath
    [InlineData(true, false, 0, 0)]  // not interactable: the top button still covers the one beneath but does not answer
    public void GatesThePointerForItsSubtree(bool blocksRaycasts, bool interactable, int topClicks, int belowClicks)
    {
        using var host = HeadlessHost.Create();
        var below = UIBuild.Button(UIBuild.Canvas(host.Scene, "below", 0), "b", "Below").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(300, 100));
        var topCanvas = UIBuild.Canvas(host.Scene, "top", 10);
        topCanvas.AddComponent(new CanvasGroup { BlocksRaycasts = blocksRaycasts, Interactable = interactable });
        var top = UIBuild.Button(topCanvas, "t", "Top").Place(new Vector2(0.5f), Vector2.Zero, new Vector2(300, 100));
        int topCount = 0, belowCount = 0;
        top.Clicked += () => topCount++;
        below.Clicked += () => belowCount++;

        host.Input.MovePointer(new Vector2(960, 540));
        host.Input.SetMouseButton(MouseButton.Left, true);
        host.Step();
        host.Input.SetMouseButton(MouseButton.Left, false);
        host.Step();
        Assert.Equal((topClicks, belowClicks), (topCount, belowCount));

        topCount = 0;
        host.Loop.UI.SetSelected(top);
        host.Input.Tap(Key.Enter); // a keyboard submit obeys the group's interactable flag too
        host.Step();
        Assert.Equal(interactable ? 1 : 0, topCount);
    }

    [Fact]
    public void AlphaMultipliesDownTheTreeAndDisabledGroupsCountForNothing()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "c");
        canvas.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var panel = UIBuild.Panel(canvas, "p", Colour.White);
        var inner = panel.AddComponent(new CanvasGroup { Alpha = 0.5f });
        var label = UIBuild.Label(panel, "l", "x", 20, Colour.White);

        Assert.Equal(0.25f, CanvasGroup.AlphaOf(label.SceneObject), 4);
        inner.Enabled = false;
        Assert.Equal(0.5f, CanvasGroup.AlphaOf(label.SceneObject), 4);
        inner.Alpha = float.NaN; // a bad value must not poison every alpha beneath
        Assert.Equal(0f, inner.Alpha);
    }
}
