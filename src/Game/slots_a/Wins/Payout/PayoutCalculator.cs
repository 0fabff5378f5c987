namespace Varlo;

/// <summary>
/// A tuning tool: walks every combination of reel stops through the game's own win search and pays each window as the
/// game pays it (every line pay at its share of the bet, the scatter, the multipliers), or plays random spins with the won free spins.
/// It never turns reels or pays coins. Every line plays.
/// </summary>
public sealed class PayoutCalculator
{
    /// <summary>The controls' bet multiplier: the total bet is line bet × lines × this.</summary>
    public const int SpinBetMultiplier = 10;

    private readonly SlotMachineData machine;
    private readonly SlotWindow window;
    private readonly int[] stops;

    public PayoutCalculator(SlotMachineData machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        this.machine = machine;
        Lines = LinesController.FromData(machine.payLines);
        Lines.OnSelectedLinesChanged(Lines.LinesCount, burn: false);
        Wins = new WinController();
        Wins.Initialize(machine, machine.BuildPayTableFull(), Lines);
        window = new SlotWindow([.. Enumerable.Repeat(SlotMachineDataRules.WindowRows(machine), machine.ReelCount)]);
        stops = new int[machine.ReelCount];
    }

    public LinesController Lines { get; }
    public WinController Wins { get; }

    /// <summary>The exact figures over every combination of stops (the product of the strip lengths).</summary>
    public PayoutReport CalcPayout()
    {
        var counter = new ReelStopCounter(Enumerable.Range(0, machine.ReelCount).Select(r => machine.Strip(r).Count));
        if (counter.radices.Count == 0 || counter.radices.Any(n => n < 1))
            return new PayoutReport(0, 0, 0, 0, 0, 0, 0);
        long combinations = 0, wins = 0, mini = 0, maxi = 0, mega = 0;
        double paid = 0, spins = 0;
        do
        {
            for (int r = 0; r < stops.Length; r++)
                stops[r] = counter.digits[r];
            window.Show(machine, stops);
            var outcome = Wins.Evaluate(window);
            combinations++;
            paid += outcome.Pay;
            spins += outcome.FreeSpins;
            wins += outcome.IsWin ? 1 : 0;
            mini += outcome.JackPot == JackPotType.Mini ? 1 : 0;
            maxi += outcome.JackPot == JackPotType.Maxi ? 1 : 0;
            mega += outcome.JackPot == JackPotType.Mega ? 1 : 0;
        }
        while (counter.Next());

        double c = combinations;
        var report = new PayoutReport(combinations, paid / c, spins / c, wins / c, mini / c, maxi / c, mega / c);
        Log.Info($"calcs: {combinations} ; wins: {wins} ;payout %: {report.Return * 100}");
        return report;
    }

    /// <summary>
    /// Plays <paramref name="spins"/> spins the way the game does at <paramref name="lineBet"/> coins a line: a won free
    /// spin (times the line bet) is played before the next bet is taken. The return is the coins paid over the coins bet.
    /// </summary>
    public double RunTest(int spins, Random random, int lineBet = 1)
    {
        ArgumentNullException.ThrowIfNull(random);
        int totalBet = lineBet * Lines.LinesCount * SpinBetMultiplier;
        long bets = 0, paid = 0, pending = 0;
        for (int i = 0; i < spins; i++)
        {
            if (pending > 0)
                pending--;
            else
                bets += totalBet;
            var (coins, freeSpins) = PlaySpin(random, totalBet);
            paid += coins;
            pending += (long)freeSpins * lineBet;
        }

        return bets == 0 ? 0 : (double)paid / bets;
    }

    /// <summary>One spin's logic as the game runs it: draw the stops, show them, search the selected lines, and pay.</summary>
    public (int Coins, int FreeSpins) PlaySpin(Random random, int totalBet)
    {
        ArgumentNullException.ThrowIfNull(random);
        for (int r = 0; r < stops.Length; r++)
            stops[r] = random.Next(machine.Strip(r).Count);
        window.Show(machine, stops);
        Wins.ResetWins();
        Wins.SearchWins(window);
        if (!Wins.HasWins(out _, out _, out _))
            return (0, 0);
        return (Wins.GetWinCoins(totalBet) * Wins.GetPayMultiplier(), Wins.GetWinSpins() * Wins.GetFreeSpinsMultiplier());
    }
}
