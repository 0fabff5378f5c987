/*
 * Checks the three progress bars, which share SetAmount and a range of 0 to 1 but draw it
 * differently: by cutting the sprite, by lighting segments, or by dividing the amount between two
 * images. A bar is given an amount, the host steps once so the bar can redraw, and the renderers
 * are read.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class ProgressBarTests
{
    [Theory]
    [InlineData(0f, 0f)]     // empty: nothing drawn
    [InlineData(0.25f, 1f)]  // a quarter of the 4-unit bar
    [InlineData(1f, 4f)]     // full
    [InlineData(1.2f, 4f)]   // clamped to full
    [InlineData(-0.5f, 0f)]  // clamped to empty
    public void AFillBarShowsItsShareOfTheSprite(float amount, float width)
    {
        using var host = HeadlessHost.Create();
        var (bar, fill) = FillBar(host);

        bar.SetAmount(amount);
        host.Step();

        Assert.Equal(width, fill.WorldSize.X, 3);
        Assert.Equal(1f, fill.WorldSize.Y, 3);
        // The sprite is 400 pixels for 4 units, so a quarter shows 100 pixels across 1 unit; a
        // squeezed sprite would still use 400.
        Assert.Equal(width * 100f, fill.Source.Size.X, 2); // the same share of the sprite's pixels, not a squeeze
        Assert.Equal(width > 0f, fill.Enabled);
    }

    [Fact]
    public void TheAmountIsClampedAndAnnouncedOnlyWhenItChanges()
    {
        using var host = HeadlessHost.Create();
        var (bar, _) = FillBar(host);
        var heard = new List<float>();
        bar.AmountChangeEvent.Add(heard.Add);

        // 1.2 is clamped and announced as 1, the second 1 changes nothing, and 0.2 is set
        // silently. 0.2 - 0.3 is clamped and announced as 0, and the last step stays at 0 unheard.
        bar.SetAmount(1.2f);
        bar.SetAmount(1f);
        bar.SetAmountSilently(0.2f);
        bar.AddAmount(-0.3f);
        bar.AddAmount(-0.3f);

        Assert.Equal([1f, 0f], heard);
        Assert.Equal(0f, bar.Amount);
    }

    /// <summary>
    /// Tenths are counted whatever the number of segments: 0.95 gives 9, and 0.7 gives 7, more than
    /// the four there are. Truncation must forgive float error, so 0.79999995 counts as 8 and not
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(0.95f, 10, 9)] // tenths truncated
    [InlineData(1f, 10, 10)]
    [InlineData(0.7f, 4, 4)]   // fewer segments than tenths: all of them lit
    [InlineData(0.05f, 10, 0)]
    [InlineData(0.79999995f, 10, 8)] // 0.8 stepped down from 1 by tenths in floats: still eight
    [InlineData(0.29999992f, 10, 3)]
    public void ASegmentBarLightsTenths(float amount, int segmentCount, int lit)
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Level", host.Scene);
        var segments = Enumerable.Range(0, segmentCount).Select(i => new SceneObject($"S{i}", obj).AddComponent(new SpriteRenderer())).ToArray();
        var bar = obj.AddComponent(new SegmentProgressBar { segments = segments });

        bar.SetAmount(amount);
        host.Step();

        Assert.Equal(lit, segments.Count(s => s.Enabled));
        // The count alone would accept gaps; this shows that the lit segments run from the first
        // onwards.
        Assert.All(segments.Take(lit), s => Assert.True(s.Enabled));
    }

    [Fact]
    public void ASplitBarSharesTheAmountAndShowsItsMarkerInRange()
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Volume", host.Scene);
        var first = new SceneObject("First", obj).AddComponent(new SpriteRenderer { Size = new Vector2(2f, 1f) });
        var second = new SceneObject("Second", obj).AddComponent(new SpriteRenderer { Size = new Vector2(2f, 1f) });
        var marker = new SceneObject("Marker", obj);
        // The marker's range is given the wrong way round on purpose, with its maximum of 0.2
        // below its minimum of 0.6.
        var bar = obj.AddComponent(new SplitProgressBar { firstImage = first, secondImage = second, marker = marker, split = 0.25f, markerMin = 0.6f, markerMax = 0.2f });

        bar.SetAmount(0.5f);
        host.Step();

        // The split gives the first image a quarter of the amount and the second the rest: 0.25
        // and 0.75 of a unit.
        Assert.Equal(2f * 0.5f * 0.25f, first.WorldSize.X, 3);
        Assert.Equal(2f * 0.5f * 0.75f, second.WorldSize.X, 3);
        Assert.Equal(-1f, second.Transform.LocalPosition.X, 3); // slid half the first part's width back
        Assert.False(marker.ActiveSelf); // the range was mended to 0.6..0.6

        // The range is now the single value 0.6, so showing the marker here proves that its bounds
        // are included.
        bar.SetAmount(0.6f);
        host.Step();
        Assert.True(marker.ActiveSelf);
    }

    private static (FillProgressBar Bar, SpriteRenderer Fill) FillBar(HeadlessHost host)
    {
        var obj = new SceneObject("Loading", host.Scene);
        // 400 by 100 pixels make a bar of 4 by 1 units, the size the fill test's widths are based
        // on.
        var sprite = Sprite.Generate("bar", 400, 100, (_, _) => Colour.White);
        var fill = new SceneObject("Fill", obj).AddComponent(new SpriteRenderer { Sprite = sprite });
        return (obj.AddComponent(new FillProgressBar { fillImage = fill }), fill);
    }
}
