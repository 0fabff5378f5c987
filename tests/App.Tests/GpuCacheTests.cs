/*
 * Drives a GpuCache with one key that goes unseen and one asked for in every frame, counting
 * creations and recording unloads to tell a kept object from a remade one.
 */
using Engine.Raylib;
using Engine.UI;

namespace App.Tests;

public sealed class GpuCacheTests
{
    [Fact]
    public void AnObjectUnseenForItsFramesIsLetGoAndMadeAgainWithNothingOfItsFormerUpload()
    {
        var unloaded = new List<int>();
        var cache = new GpuCache<string, int>(unloaded.Add);
        int made = 0;
        var first = cache.For("symbol", () => ++made);
        first.Version = 4;
        first.FilterVersion = 2;
        (first.Opacity = [])[new ScreenRect(default, new(8f, 8f))] = true;
        // Only "reel" is asked for here, so "symbol" goes unseen for twice KeepFrames, and its
        // value 1 must be unloaded exactly once.
        for (int frame = 0; frame < 2 * GpuCache<string, int>.KeepFrames; frame++)
        {
            cache.For("reel", () => 99); // seen every frame: kept
            cache.EndFrame();
        }

        Assert.Equal([1], unloaded);
        var again = cache.For("symbol", () => ++made);
        Assert.Equal(2, again.Value);
        Assert.Equal(-1, again.Version);
        Assert.Equal(-1, again.FilterVersion);
        Assert.True(again.Opacity is null or { Count: 0 });
        Assert.True(cache.TryGet("reel", out int reel) && reel == 99);
    }
}
