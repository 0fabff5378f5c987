/*
 * Runs the cabinet's reels for three seconds and checks that all but the designated running one
 * have stopped with the right symbols showing.
 */
using System.Numerics;
using Engine.Testing;
using Varlo;

namespace Game.Tests.SlotsA;

public sealed class SlotKitReelsTests
{
    [Fact]
    public void TheCabinetsReelsComeToRestOnTheirStripsBesideTheOneStillRunning()
    {
        using var host = HeadlessHost.Create();
        var reels = SlotKitReels.Build(host.Scene, new Vector3(0f, 4f, 14f), depth: 1);

        host.RunFor(3f);

        for (int i = 0; i < reels.Length; i++)
        {
            var reel = reels[i];
            if (i == SlotKitReels.RunningReel)
            {
                Assert.True(reel.IsRunning);
                Assert.All(reel.Tiles, t => Assert.True(t.blurred));
                continue;
            }

            Assert.False(reel.IsRunning);
            // A position without a symbol yields -1 and so cannot pass for an icon of the strip.
            var window = reel.raycasters.Select(r => r.GetSymbol()?.IconID ?? -1);
            // The three rows show consecutive strip entries from the stop position on. Near the
            // strip's end position + r can exceed the last index, hence the wrap through Repeat.
            Assert.Equal(Enumerable.Range(0, 3).Select(r => reel.symbOrder[reel.Repeat(reel.currentOrderPosition + r)]), window);
            Assert.All(reel.Tiles, t => Assert.False(t.blurred));
        }
    }
}
