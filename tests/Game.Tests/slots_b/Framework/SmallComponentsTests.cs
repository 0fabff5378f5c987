/*
 * Checks three small components that take a setting and either apply it, limit it or only remember
 * it. FrameRateSetter records a request, ImageProgress turns on part of a row of images, and
 * SortingOrderSetter passes a layer and an order to the sprite renderer on its own object. Each
 * test builds its objects in a headless host and runs one frame before it acts or reads.
 */
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using Varlone;

namespace Game.Tests.SlotsB.Framework;

public sealed class SmallComponentsTests
{
    [Theory]
    [InlineData(35, false, 35)]
    [InlineData(-5, false, -1)] // negative: no limit
    [InlineData(60, true, -1)]  // the no-limit flag wins
    public void AFrameRateRequestIsKeptButTheGamesRateStays(int value, bool noLimit, int requested)
    {
        using var host = HeadlessHost.Create();
        // The rate is read before the setter exists, because the test compares against whatever
        // the game runs at and not against a fixed number.
        int before = QualitySettings.TargetFrameRate;

        var setter = new SceneObject("rate", host.Scene).AddComponent(new FrameRateSetter { value = value, noLimit = noLimit });
        host.Step();

        Assert.Equal(requested, setter.RequestedFrameRate);
        Assert.Equal(before, QualitySettings.TargetFrameRate);
        Assert.Equal(before, host.Window.TargetFrameRate);
    }

    /// <summary>
    /// The fill is cut to the range 0 to 1 and its whole tenths are counted: 0.35 gives 3 and 0.09
    /// gives 0. A full 1 would be ten tenths, but the row has five images, so the count must stop
    /// there.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 3)]
    [InlineData(1.7f, 5)] // clamped to full
    [InlineData(0.09f, 0)]
    public void ImageProgressTurnsOnOneImagePerTenth(float fill, int on)
    {
        using var host = HeadlessHost.Create();
        var row = new SceneObject("row", host.Scene);
        var images = Enumerable.Range(0, 5).Select(i => new SceneObject($"dot {i}", row).AddComponent(new UIImage())).ToList();
        row.AddComponent(new ImageProgress { images = images, Fill = fill });

        host.Step();

        Assert.Equal(on, images.Count(i => i.Enabled));
        // The count alone would accept any three images; this makes sure that they are the first
        // ones in the list.
        Assert.All(images.Take(on), i => Assert.True(i.Enabled));
    }

    [Fact]
    public void SortingFallsBackToTheFirstLayerAndOrderZero()
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("sprite", host.Scene);
        var renderer = obj.AddComponent(new SpriteRenderer());
        var setter = obj.AddComponent(new SortingOrderSetter());
        host.Step();

        setter.SortingLayerId = 987;
        setter.SortingOrder = -4;

        Assert.Equal(SortingLayers.DefaultId, renderer.SortingLayerID);
        Assert.Equal(0, renderer.SortingOrder);
    }
}
