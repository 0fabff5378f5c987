using GymSystem;

namespace Game.Tests.World.Gym;

public sealed class MarkerMoverTests
{
    [Theory]
    [InlineData(0.95f, 0.5f, 1, 1f, -1)] // past the top: held at max, turned back
    [InlineData(0.5f, 0.5f, 1, 0.6f, 1)] // between the ends: straight on
    [InlineData(0.05f, 0.5f, -1, 0f, 1)] // past the bottom on the way down: held at min, turned up
    [InlineData(1f, 0.5f, -1, 0.9f, -1)] // leaving the top downwards
    public void ThePingPongMoverTurnsAtEachEnd(float current, float step, int direction, float expected, int directionAfter)
    {
        var mover = new PingPongMarkerMover { direction = direction };

        Assert.Equal(expected, mover.Next(current, step), 4);
        Assert.Equal(directionAfter, mover.direction);
        mover.StartMoving();
        Assert.Equal(1, mover.direction);
    }

    [Theory]
    [InlineData(0.5f, 1f, 0.3f)] // sinks at its rate
    [InlineData(0.1f, 1f, -0.1f)] // the floor is checked before the step, so the last step may pass it
    [InlineData(0.1f, 0f, 0.1f)] // no time, no change
    [InlineData(0f, 1f, 0f)] // at the floor it stays
    public void TheDecayMoverSinksToItsFloor(float current, float step, float expected)
    {
        var mover = new DecayMarkerMover { rate = 0.2f };

        Assert.Equal(expected, mover.Next(current, step), 4);
    }

    [Fact]
    public void TheOscillatingMoverFollowsItsOwnClockAndIgnoresTheValue()
    {
        var mover = new OscillatingMarkerMover { frequency = 0.1f, amplitude = 0.1f };

        Assert.Equal(0.1f, mover.Next(0.7f, 2.5f), 4); // a quarter cycle
        Assert.Equal(0f, mover.Next(0.2f, 2.5f), 4); // half a cycle
        mover.Reset();
        Assert.Equal(-0.1f, mover.Next(0f, 7.5f), 4); // three quarters from the start again
    }
}
