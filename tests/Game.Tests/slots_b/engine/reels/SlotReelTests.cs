namespace Game.Tests.SlotsB.Reels;

public sealed class SlotReelTests
{
    [Fact]
    public void AMadeReelShowsItsOrderFromPositionZeroUpward()
    {
        using var stage = new ReelStage();

        Assert.Equal(ReelStage.StripAt(stage.Reel, 0), ReelStage.Window(stage.Reel));
        Assert.Equal(2, stage.Reel.topTileIndex);
        Assert.Equal(stage.Reel.tileCount - 1, stage.Reel.lastSkinnedTile);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(19)] // the strip's last position
    [InlineData(0)] // the position it stands on: a whole pass more
    [InlineData(27)] // past the strip's end: wrapped onto 7
    public void ASpinLandsOnItsTargetShowingTheOrderThere(int target)
    {
        using var stage = new ReelStage();

        stage.Settle(stage.Spin(stage.Reel, target));

        int landed = target % ReelStage.Strip.Length;
        Assert.Equal(landed, stage.Reel.currentOrderPosition);
        Assert.Equal(ReelStage.StripAt(stage.Reel, landed), ReelStage.Window(stage.Reel));
        Assert.False(stage.Reel.IsSpinning);
    }

    [Theory]
    [InlineData(20)] // the order as long as the ring is short of it
    [InlineData(30)] // as long as the ring
    [InlineData(47)] // longer than the ring, and prime
    public void SpinsInARowKeepTheWindowOnTheOrder(int length)
    {
        int[] strip = [.. Enumerable.Range(0, length).Select(i => i % 11)];
        using var stage = new ReelStage(strip: strip);
        var draw = new Random(3);
        for (int spin = 0; spin < 8; spin++)
        {
            int target = draw.Next(length);
            stage.Settle(stage.Spin(stage.Reel, target));
            Assert.Equal(ReelStage.StripAt(stage.Reel, target), ReelStage.Window(stage.Reel));
        }
    }
}
