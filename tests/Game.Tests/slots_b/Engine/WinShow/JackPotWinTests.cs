/*
 * Checks how jackpots pass through the win controller's search, show and clear. Two jackpot
 * controllers watch the same icon on the stage's reels, one needing more symbols than are shown
 * and one needing just that many. The search must return only the second, the show must spend a
 * block of time on its symbols before the callbacks, and clearing must take its won state away.
 * The private machine hands the stage's own reels to both controllers.
 */
using Engine.Scenes;
using Varlone;

namespace Game.Tests.SlotsB.WinShow;

public sealed class JackPotWinTests
{
    [Fact]
    public void TheSearchKeepsTheWonJackpotsAndTheShowGivesThemABlockBeforeTheJackpotCallback()
    {
        using var stage = new WinStage();
        var shown = stage.Reels.Reels.SelectMany(r => r.rayCasters).Select(c => c.symbol!).ToList();
        // The icon shown most often is counted from the reels themselves: with n of it on show, a
        // controller asking for n + 1 misses and one asking for n wins.
        var most = shown.GroupBy(s => s.iconId).MaxBy(g => g.Count())!;
        var machine = new JackPotMachine { Reels = stage.Reels.Reels };
        JackPotController JackPot(string name, int count) =>
            new SceneObject(name, stage.Host.Scene).AddComponent(new JackPotController { controller = machine, symbolsCount = count, symbolId = most.Key });
        var missed = JackPot("missed", most.Count() + 1);
        var won = JackPot("won", most.Count());
        stage.Machine.JackPots = [missed, won];
        stage.Host.Step();
        int shows = 0;
        foreach (var symbol in most)
            symbol.WinShown += _ => shows++;
        // No line matches a row of three 99s, so the search succeeds through the jackpot alone.
        stage.Machine.PayTable = [new PayLine([99, 99, 99], 10, 0)];
        stage.Win.FindLineAndScatterWins();

        Assert.True(stage.Win.SearchWins(out bool lines, out _, out var jackPots));
        Assert.False(lines);
        Assert.Equal([won], jackPots);

        bool jackPotCalled = false, complete = false;
        stage.Win.ShowWins(LineFlashMode.All, null, null, () => jackPotCalled = true, () => complete = true);
        stage.Host.RunFor(2f);
        Assert.Equal(most.Count(), shows);
        Assert.False(jackPotCalled);
        stage.Host.RunFor(3.5f); // one block of the show time, 5 s
        Assert.True(jackPotCalled && complete);

        stage.Win.ClearWins();
        Assert.False(won.IsWon);
    }

    private sealed class JackPotMachine : IJackPotMachine
    {
        public event Action? ReelsStopped;

        public IReadOnlyList<SlotReel> Reels { get; init; } = [];

        public string MachineId => "WinShowTest";

        public bool SaveData => false;

        public long SpinBet => 0;

        public void Stop() => ReelsStopped?.Invoke();
    }
}
