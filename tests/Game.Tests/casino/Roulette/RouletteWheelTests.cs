/*
 * Checks the pocket order of both wheels, the placing of the zeros, and the random draw. Static
 * Draw picks a pocket at once, while a RouletteDraw instance is started at a time and polled
 * through Update, which gives null until the delay has passed.
 */
using Casino;
using Engine.Maths;

namespace Game.Tests.Casino.Roulette;

public sealed class RouletteWheelTests
{
    public static TheoryData<string> Wheels => ["European", "American"];

    private static RouletteWheel WheelNamed(string name) => name == "European" ? RouletteWheel.European : RouletteWheel.American;

    [Theory]
    [InlineData("European", 37, 0, 32, 26)]
    [InlineData("American", 38, RouletteWheel.DoubleZero, 27, 1)]
    public void EachWheelHoldsEveryPocketOnceWithTheColoursAlternatingBetweenTheZeros(string name, int count, int first, int second, int last)
    {
        var wheel = WheelNamed(name);
        var order = wheel.PocketOrder;

        Assert.Equal(count, order.Count);
        // Sorted pockets equal to 0, 1, 2 and so on up to count - 1 rule out both gaps and
        // repeats; 37 stands for the double zero.
        Assert.Equal(Enumerable.Range(0, count), order.Order());
        Assert.Equal((first, second, last), (order[0], order[1], order[^1]));
        for (int i = 0; i < count; i++)
        {
            var here = RouletteWheel.Colour(order[i]);
            // The modulo pairs the last pocket with the first, so 26 is also compared with 0 on
            // the European wheel.
            var next = RouletteWheel.Colour(order[(i + 1) % count]);
            Assert.True(here != next, $"{order[i]} and {order[(i + 1) % count]} share a colour");
        }
    }

    [Fact]
    public void TheDoubleZeroSitsOppositeTheZero()
    {
        var wheel = RouletteWheel.American;

        Assert.Equal(180f, Math.Abs(wheel.PocketAngle(0) - wheel.PocketAngle(RouletteWheel.DoubleZero)));
        Assert.False(RouletteWheel.European.HasPocket(RouletteWheel.DoubleZero));
        Assert.Equal("00", RouletteWheel.Label(RouletteWheel.DoubleZero));
    }

    [Theory]
    [MemberData(nameof(Wheels))]
    public void EveryPocketCanBeDrawn(string name)
    {
        var wheel = WheelNamed(name);
        // A fixed seed makes the 2000 draws repeatable, about 52 for each of 38 pockets.
        GlobalRandom.Seed(11);

        var drawn = Enumerable.Range(0, 2000).Select(_ => RouletteDraw.Draw(wheel)).ToHashSet();

        Assert.Equal(wheel.PocketOrder.Order(), drawn.Order());
    }

    [Fact]
    public void ADrawLandsAfterItsDelayOnceAndANewSpinCancelsThePendingOne()
    {
        var draw = new RouletteDraw(RouletteWheel.European);

        draw.Start(0);
        Assert.Null(draw.Update(RouletteDraw.DrawDelay - 0.01));
        draw.Start(3); // spun again before the first draw landed
        // The first spin would have landed by now, so null shows that the second start replaced
        // it.
        Assert.Null(draw.Update(RouletteDraw.DrawDelay + 0.01));
        Assert.NotNull(draw.Update(3 + RouletteDraw.DrawDelay));
        Assert.Null(draw.Update(100)); // drawn once per spin

        draw.Start(200);
        draw.Cancel();
        Assert.Null(draw.Update(300));
    }
}
