/*
 * Checks how the win search and the win show treat jackpots that are won by counting equal
 * symbols. The helper builds a small machine with five shown symbols and two jackpots, and hands
 * both jackpots to the stage's win machine. The test then searches, shows and clears in that
 * order, while the symbols write their show and stop calls into one shared list that tells what
 * was played.
 */
using Engine.Scenes;
using Varlone;

namespace Game.Tests.SlotsB.WinShow;

public sealed class JackPotWinTests
{
    /// <summary>Two jackpots of the controls over five shown symbols: "three" is won by its three 4s, "five" wants five of them.</summary>
    private static (JackPotController Three, JackPotController Five) JackPots(WinStage stage, List<string> shows)
    {
        var machine = new JackPotMachine();
        // Three of the five ids are 4, which meets the count of 3 but not that of 5. All symbols
        // get the same list, so their calls can be counted together.
        foreach (int id in new[] { 4, 4, 7, 4, 2 })
            machine.Shown.Add(new SceneObject("Symbol " + id, stage.Host.Scene).AddComponent(new JackPotSymbol { IconId = id, Shows = shows }));
        var three = new SceneObject("three", stage.Host.Scene).AddComponent(new JackPotController { controller = machine, symbolsCount = 3, symbolId = 4 });
        var five = new SceneObject("five", stage.Host.Scene).AddComponent(new JackPotController { controller = machine, symbolsCount = 5, symbolId = 4 });
        // The jackpot that is not won comes first, so a search that simply took the first entry
        // would fail.
        stage.Machine.JackPots = [five, three];
        stage.Host.Step();
        return (three, five);
    }

    [Fact]
    public void TheSearchKeepsTheWonJackpotsAndTheShowGivesThemABlockBeforeTheJackpotCallback()
    {
        using var stage = new WinStage();
        var shows = new List<string>();
        var (three, _) = JackPots(stage, shows);
        // No shown symbol has id 99, so the table holds a line that cannot win and the jackpot is
        // the sole result.
        stage.Machine.PayTable = [new PayLine([99, 99, 99], 10, 0)];
        stage.Win.FindLineAndScatterWins();

        // The search succeeds on a jackpot alone, even though its line result is false.
        Assert.True(stage.Win.SearchWins(out bool lines, out _, out var won));
        Assert.False(lines);
        Assert.Equal([three], won);

        bool jackpotCalled = false, complete = false;
        stage.Win.ShowWins(LineFlashMode.All, null, null, () => jackpotCalled = true, () => complete = true);
        stage.Host.RunFor(2f);
        // One show call for each of the three 4s.
        Assert.Equal(3, shows.Count(s => s == "show 4"));
        Assert.False(jackpotCalled);
        // 2 s and 3.5 s make 5.5 s, just past the block; the callback was still unset at 2 s, so
        // it waits for the block to end.
        stage.Host.RunFor(3.5f); // one block of the show time, 5 s
        Assert.True(jackpotCalled && complete);

        // Clearing must also reset the jackpot's won mark, or it would carry over into the next
        // search.
        stage.Win.ClearWins();
        Assert.False(three.IsWon);
    }

    private sealed class JackPotMachine : IJackPotMachine
    {
        public event Action? ReelsStopped;

        public List<IJackPotSymbol> Shown { get; } = [];

        public string MachineId => "WinShowTest";

        public bool SaveData => false;

        public IEnumerable<IJackPotSymbol> ShownSymbols => Shown;

        public void Stop() => ReelsStopped?.Invoke();
    }

    private sealed class JackPotSymbol : Component, IJackPotSymbol
    {
        public int IconId { get; init; }

        public List<string> Shows { get; init; } = [];

        /// <summary>
        /// Notes the symbol's id and ignores the tag, so the test can count shows by symbol.
        /// </summary>
        public void ShowWinBehaviour(string winTag) => Shows.Add("show " + IconId);

        public void StopWinBehaviour() => Shows.Add("stop " + IconId);
    }
}
