/*
 * Checks the roulette ball's motion as a function of time: a path is launched, given the drawn
 * pocket through Settle, then sampled at chosen moments. Draws feeds the first test the pockets of
 * both wheels, while the second covers the drop and Reset. Times are plain seconds passed in, so
 * no host runs.
 */
using Casino;

namespace Game.Tests.Casino.Roulette;

public sealed class RouletteBallPathTests
{
    public static TheoryData<string, int, double> Draws()
    {
        var data = new TheoryData<string, int, double>();
        foreach (var wheel in new[] { RouletteWheel.European, RouletteWheel.American })
        {
            // The draw time varies by pocket, from 5 seconds for 0 to 18.69 for 37 (5 + 37 *
            // 0.37), so the ball meets the wheel at different angles.
            foreach (int pocket in wheel.PocketOrder)
                data.Add(wheel.Name, pocket, 5.0 + (pocket * 0.37));
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Draws))]
    public void TheBallSlowsOneWayIntoTheDrawnPocketAndTurnsOnWithTheWheel(string wheelName, int pocket, double drawAt)
    {
        var wheel = wheelName == "European" ? RouletteWheel.European : RouletteWheel.American;
        var path = new RouletteBallPath(wheel);
        path.Launch(1000);
        path.Settle(pocket, 1000 + drawAt);
        double restsAt = path.RestsAt!.Value;

        // Against the wheel all the way, never rolling back.
        float previous = path.Sample(1000 + drawAt).AngleOnWheel;
        for (double t = 1000 + drawAt; t < restsAt - 0.01; t += 1 / 60.0)
        {
            var pose = path.Sample(t);
            // Moving on gives a small wrapped difference, while rolling back by 1 degree gives 359
            // and fails.
            float moved = RouletteBallPose.Wrap(previous - pose.AngleOnWheel);
            Assert.True(moved < 180f, $"rolled back at {t - 1000 - drawAt:F2}s");
            Assert.False(pose.Settled);
            previous = pose.AngleOnWheel;
        }

        foreach (double after in new[] { 0.0, 2.5 })
        {
            var rest = path.Sample(restsAt + after);
            Assert.True(rest.Settled);
            Assert.Equal(1f, rest.Drop);
            // Shifting by 180 around the wrap gives a signed error: 0.02 short reads as -0.02
            // instead of 359.98.
            float off = RouletteBallPose.Wrap(rest.AngleOnWheel - wheel.PocketAngle(pocket) + 180f) - 180f;
            Assert.True(Math.Abs(off) < 0.05f, $"{off} degrees off its pocket");
        }
    }

    [Fact]
    public void TheBallStaysOnTheRimUntilItsDropAndIgnoresADrawAfterReset()
    {
        var path = new RouletteBallPath(RouletteWheel.European);
        path.Launch(0);
        path.Settle(17, 5);

        Assert.Equal(0f, path.Sample(5 + RouletteBallPath.SettleDuration - RouletteBallPath.DropDuration - 0.01).Drop);
        Assert.InRange(path.Sample(5 + RouletteBallPath.SettleDuration - (RouletteBallPath.DropDuration / 2)).Drop, 0.1f, 0.9f);

        path.Reset();
        path.Settle(4, 12);
        Assert.Null(path.Pocket);
        Assert.False(path.Sample(30).Settled);
    }
}
