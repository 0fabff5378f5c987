using FootballSystem.LeagueSystem;

namespace Game.Tests.League.LeagueSystem;

/// <summary>
/// When a runner advances its phase after the clock's notifications. The league's first-half date is taken away, so
/// each advance of its LastChance phase logs the missing date once: the log counts the advances.
/// </summary>
public sealed class RunnerAdvanceTests
{
    [Fact]
    public void EveryNotificationAdvancesThePhaseOnceInTheFrameAfterItsOwn()
    {
        using var world = new LeagueWorld("uk1_01");
        var runner = Counted(world);

        runner.OnTimeChanged(world.Clock.GetCurrentTime());
        runner.OnTimeChanged(world.Clock.GetCurrentTime());
        runner.OnTimeChanged(world.Clock.GetCurrentTime()); // a time skip's notifications, in one frame
        Assert.Equal(0, Advances(world));
        world.Host.Step();
        Assert.Equal(3, Advances(world));

        runner.OnTimeChanged(world.Clock.GetCurrentTime());
        world.Host.Step();
        runner.OnTimeChanged(world.Clock.GetCurrentTime());
        Assert.Equal(4, Advances(world)); // the second waits for its next frame
        world.Host.Step();
        world.Host.Step();
        Assert.Equal(5, Advances(world));

        world.Skip(TimeSpan.FromMinutes(1)); // and through the clock, a minute at a time
        world.Skip(TimeSpan.FromMinutes(1));
        world.Host.Step();
        Assert.Equal(7, Advances(world));
    }

    [Fact]
    public void AStoppedRunnerAdvancesNothingItWasNotifiedOf()
    {
        using var world = new LeagueWorld("uk1_01");
        var runner = Counted(world);

        runner.OnTimeChanged(world.Clock.GetCurrentTime());
        runner.OnTimeChanged(world.Clock.GetCurrentTime());
        runner.Stop();
        runner.OnTimeChanged(world.Clock.GetCurrentTime());
        world.Skip(TimeSpan.FromMinutes(1));
        world.Host.Step();

        Assert.Equal(0, Advances(world));
        Assert.Equal(LastChancePhase.PhaseName, runner.CurrentPhase?.Name);
    }

    private static LeagueRunner Counted(LeagueWorld world)
    {
        var runner = world.Runner("uk_2");
        Assert.Equal(LastChancePhase.PhaseName, runner.CurrentPhase?.Name);
        runner.League.PhaseDates!.Remove(FirstHalfPhase.PhaseName);
        return runner;
    }

    private static int Advances(LeagueWorld world) =>
        world.Host.LogLines.Count("uk_2 has no \"FirstHalf\" date");
}
