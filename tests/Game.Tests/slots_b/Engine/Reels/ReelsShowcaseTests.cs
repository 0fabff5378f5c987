/*
 * Runs the showcase machine on a headless host, where it starts its own spins, and checks the
 * state after each one. The tests wait on SpinCount together with IsSpinning, since the count
 * alone does not show that the reels have come to rest. ReelStage supplies the comparison between
 * strip and visible rows.
 */
using System.Numerics;
using Engine.Testing;
using Varlone;

namespace Game.Tests.SlotsB.Reels;

public sealed class ReelsShowcaseTests
{
    [Fact]
    public void TheDeveloperReelsComeToRestOnTheirDrawnStopsAndExpandALandedStar()
    {
        using var host = HeadlessHost.Create();
        var machine = SlotKitBShowcase.BuildReels(host.Scene, new Vector3(0f, 4f, 14f), depth: 1);

        int expanded = 0;
        for (int spin = 1; spin <= 3; spin++)
        {
            host.RunUntil(() => machine.SpinCount == spin && !machine.IsSpinning, 20f, "a spin ends");
            foreach (var reel in machine.ReelSet)
            {
                // The strip gives what landed before any expansion, while the window gives what
                // the rows show now. They differ on a reel with a Star, where each row must read
                // as the Star.
                int[] strip = ReelStage.StripAt(reel, reel.currentOrderPosition);
                bool star = strip.Contains(StarJewelsArt.StarId);
                Assert.Equal(star ? [.. strip.Select(_ => StarJewelsArt.StarId)] : strip, ReelStage.Window(reel));
                Assert.Equal(star, machine.Expanding!.FoundReels.Contains(reel));
            }

            Assert.Equal(machine.Expanding!.FoundReels.Count, machine.Expanding.Overlays.Count);
            expanded += machine.Expanding.Overlays.Count;
        }

        // Guards against an empty pass: without a landed Star the checks above would never
        // exercise expansion.
        Assert.True(expanded > 0, "the seeded strips land a Star within three spins");
    }

    [Fact]
    public void AHeldDeveloperReelStaysThroughTheNextSpin()
    {
        using var host = HeadlessHost.Create();
        var machine = SlotKitBShowcase.BuildReels(host.Scene, new Vector3(0f, 4f, 14f), depth: 1);
        host.RunUntil(() => machine.SpinCount == 1 && !machine.IsSpinning, 20f, "the first spin ends");
        var button = machine.Hold.buttons[2];
        button.ShowPressed();
        machine.Hold.ClickEvenHandler(button);
        // Read after the hold is set and before the next spin, so an unchanged position afterwards
        // shows that the reel stayed.
        int held = machine.ReelSet[2].currentOrderPosition;

        host.RunUntil(() => machine.SpinCount == 2 && !machine.IsSpinning, 20f, "the second spin ends");

        Assert.Equal(held, machine.ReelSet[2].currentOrderPosition);
        // Holding a single reel brings the multiplier to 2.
        Assert.Equal(2, machine.Hold.Multiplier);
    }
}
