/*
 * Checks looping progress widgets that drive a fill image, a label and sometimes a needle, and a
 * sprite band that follows a rectangle's width. The widgets are examined a frame at a time: speed
 * 0 freezes progress at a chosen value, and a restored speed lets a single frame carry it past 1.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using UI.Widgets;

namespace Game.Tests.UI.Widgets;

public sealed class BusyFillTests
{
    // member, speed range after start, and at progress 0.25: fill, needle angle (NaN: no needle), read-out; then the
    // fill and read-out of the frame that passes 1.
    [Theory]
    [InlineData("legacy", 0.2f, 0.6f, 0.25f, float.NaN, "25%", 1f, "100%")]
    [InlineData("gauge", 0.5f, 0.5f, 0.25f, 45f, "25", 1f, "100")]
    [InlineData("gaugeB", 0.5f, 0.5f, 0.3f, 64f, "30%", 0.9072f, "90%")] // 1.009 × 0.8 + 0.1
    public void EachMemberMapsItsProgressAndLoopsBackToZeroAfterOne(
        string member, float minSpeed, float maxSpeed, float fill, float needle, string shown, float lastFill, string lastShown)
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Fill", host.Scene);
        var image = obj.AddComponent(new UIImage());
        var label = obj.AddComponent(new UIText());
        var pivot = new SceneObject("Needle", obj.Transform).Transform;
        LoopingFill widget = member switch
        {
            "legacy" => new ProgressFillLabelLegacy(),
            "gauge" => new ProgressFillLabel(),
            _ => new ProgressFillLabelB(),
        };
        // Read before the widget is attached, so this is the default. The first step may replace
        // it, for "legacy" with a value from 0.2 to 0.6.
        Assert.Equal(0.5f, widget.Speed);
        widget.Fill = new ImageFill(image);
        widget.Label = label;
        if (!float.IsNaN(needle))
            widget.Needle = pivot;
        obj.AddComponent(widget);

        host.Step();
        Assert.InRange(widget.Speed, minSpeed, maxSpeed);

        // With no speed the step adds nothing, so the outputs belong to exactly 0.25. For "gaugeB"
        // the fill is 0.25 × 0.8 + 0.1 = 0.3.
        widget.Speed = 0f;
        widget.Progress = 0.25f;
        host.Step();
        Assert.Equal(fill, image.FillAmount, 5);
        Assert.Equal(shown, label.Text);
        if (!float.IsNaN(needle))
            Assert.Equal(needle, 2f * MathF.Atan2(pivot.LocalRotation.Z, pivot.LocalRotation.W) * 180f / MathF.PI, 3);
        else
            Assert.Equal(Quaternion.Identity, pivot.LocalRotation);

        widget.Speed = 0.5f;
        widget.Progress = 0.999f;
        host.Step(); // 1.009: shown (within 0..1), then back to 0
        // "gaugeB" fills to 0.9072 and reads "90%", so its read-out drops the fraction and does
        // not round to 91.
        Assert.Equal((lastFill, lastShown, 0f), (MathF.Round(image.FillAmount, 4), label.Text, widget.Progress));
        host.Step();
        // The loop restarts from 0 and drops the 0.009 left over; keeping it would give 0.019
        // here.
        Assert.Equal(0.01f, widget.Progress, 5);
    }

    [Fact]
    public void ABandFollowsItsRectsWidthWithAMarginAndKeepsItsHeight()
    {
        using var host = HeadlessHost.Create();
        var canvas = UIBuild.Canvas(host.Scene, "Canvas");
        var rect = new SceneObject("Caption", canvas.Transform).AddComponent(new UIRect()).Place(new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 36f));
        var band = new SceneObject("Band", host.Scene).AddComponent(new SpriteRenderer { Size = new Vector2(10f, 30f) });
        band.SceneObject.AddComponent(new SpriteFollowRect { Source = rect, Sprite = band });

        host.Step(2);
        // The margin is 17 percent of the width: 100 × 1.17 = 117.
        Assert.Equal(117f, band.Size!.Value.X, 3);

        rect.SizeDelta = new Vector2(240f, 36f);
        host.Step(2);
        Assert.Equal(240f * 1.17f, band.Size!.Value.X, 3);
        // The band's own 30, not the rectangle's 36.
        Assert.Equal(30f, band.Size.Value.Y);
    }
}
