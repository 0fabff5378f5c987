using Game.Tests.TimeSave;
using Varlone;

namespace Game.Tests.SlotsB.Machine;

/// <summary>The machine's stop source, handed in once the machine runs, decides its draws.</summary>
public sealed class SlotMachineBDrawTests
{
    private const int Spins = 300;

    [Fact]
    public void ASourceSetOnARunningMachineDrawsItsStopsSoTheSameSeedPaysTheSame()
    {
        var first = Play(2027);
        var again = Play(2027);

        Assert.NotEqual(1_000_000f, first); // the spins staked and paid
        Assert.Equal(first, again);
    }

    // The money left after the spins, the source set after the machine has started.
    private static float Play(int seed)
    {
        using var world = new CareerWorld(1_000_000f);
        var parts = SlotMachineB.Assemble(world.Host.Scene);
        world.Host.RunFor(0.5f);
        parts.Controller.Random = new Random(seed);
        parts.Controls.SetLines(1, false);
        parts.Controls.SetLineBet(1);
        parts.Controls.maxAutoSpins = int.MaxValue;
        long spins = 0;
        parts.Controller.SpinStarted += () => spins++;

        while (spins < Spins || parts.Controller.PlaysOn)
        {
            if (!parts.Controls.AutoSpinMode && !parts.Controller.PlaysOn && spins < Spins)
                parts.Controller.RunTestBalance(Spins);
            world.Host.Loop.Step(30f);
        }

        return world.Money.BaseValue;
    }
}
