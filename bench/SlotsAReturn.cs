using System.Globalization;
using Engine.Diagnostics;
using Engine.Storage;
using Engine.Testing;
using League.Finance;
using Managers;
using SaveLoadSystem;
using Varlo;

namespace Bench;

/// <summary>
/// Slot kit A's return as played: the assembled machine, spun through its own cycle headless (the reels stand at
/// their stops at once, the win show is left out, every popup and the wheel still run their course in frames of a
/// second), for millions of paid spins at the smallest bet, the default and the largest. Everything the machine pays
/// is counted by its source: line and scatter wins of paid spins, of free spins and respins, jackpots with their
/// growth, the bonus wheel, level rewards, and the daily reward and daily spin at one day of play every
/// <see cref="SpinsPerDay"/> paid spins. Each return comes with its standard error over batches of equal spins.
/// </summary>
internal static class SlotsAReturn
{
    public const long DefaultSpins = 10_000_000;

    /// <summary>An hour at the machine a day: its cycle plays about a thousand spins an hour.</summary>
    public const int SpinsPerDay = 1000;

    private const int Batches = 100;
    private const float FrameSeconds = 5f;
    private const int Seed = 2027;

    /// <summary>Every row, or only the one named <paramref name="only"/> ("smallest", "default" or "largest").</summary>
    public static IEnumerable<string> Run(long spins, string? only = null)
    {
        Log.Current.Enabled = false;
        var lines = new List<string>
        {
            string.Create(CultureInfo.InvariantCulture, $"slots-return A: {spins:N0} paid spins a row through the machine's own cycle, a day of play every {SpinsPerDay:N0} spins"),
        };
        foreach (var row in new[] { Row.Smallest, Row.Default, Row.Largest }.Where(r => only is null || r.Name.StartsWith(only, StringComparison.Ordinal)))
            lines.AddRange(Play(row, spins));
        return lines;
    }

    /// <summary>Plays <paramref name="spins"/> paid spins of one row on a new machine; its lines of report.</summary>
    public static List<string> Play(Row row, long spins)
    {
        using var host = HeadlessHost.Create(rethrow: true);
        Log.Current.Enabled = false; // the host keeps every line it logs; millions of spins log millions of lines
        var ledger = new Ledger();
        var clock = new BenchClock(new DateTime(2027, 1, 1, 8, 0, 0, DateTimeKind.Utc));
        Open(host, ledger, clock);
        var machine = SlotMachineA.Assemble(host.Scene);
        var controller = machine.Controller;
        controller.instantCycle = true;
        controller.logStatistic = false;
        controller.Random = new Random(Seed);
        host.Step(3);
        var controls = machine.Controls;
        var tally = new Tally(ledger);
        tally.Watch(machine);
        tally.NextDay(host, clock, machine, first: true);

        row.Apply(controls);
        int bet = controls.TotalBet;
        var started = DateTime.UtcNow;
        long batchSize = Math.Max(1, spins / Batches);
        var batchReturns = new List<double>();
        (double Staked, double Returned) batchStart = (0, 0);
        long nextBatch = batchSize, nextDay = SpinsPerDay;
        while (ledger.Stakes < spins)
        {
            if (controller.CycleRunning)
            {
                Answer();
                host.Loop.Step(FrameSeconds);
                continue;
            }

            if (ledger.Stakes >= nextDay)
            {
                nextDay += SpinsPerDay;
                tally.NextDay(host, clock, machine);
            }

            if (ledger.Stakes >= nextBatch)
            {
                nextBatch += batchSize;
                batchReturns.Add((ledger.Returned - batchStart.Returned) / (ledger.Staked - batchStart.Staked));
                batchStart = (ledger.Staked, ledger.Returned);
            }

            long before = ledger.Stakes;
            controls.Spin_Click();
            if (!controller.CycleRunning && ledger.Stakes == before)
                throw new InvalidOperationException($"The machine refused a spin after {before} spins at a total bet of {bet}.");
        }

        while (controller.CycleRunning)
        {
            Answer();
            host.Loop.Step(FrameSeconds);
        }

        return tally.Report(row, bet, batchReturns, DateTime.UtcNow - started);
    }

    // The player answers every message window with its yes button, as a tap would.
    private static void Answer()
    {
        if (GuiController.Instance is not { IsDestroyed: false } gui)
            return;
        foreach (var box in gui.GetOpenPopUps().OfType<MessageWindow>().ToList())
        {
            if (!box.IsDestroyed)
                box.YesClick();
        }
    }

    // A career in slot 1 (its level rewards are booked per career), the bench's wallet, preferences in memory and
    // the wall clock the daily timers read.
    private static void Open(HeadlessHost host, Ledger ledger, BenchClock clock)
    {
        Prefs.Current = new MemoryPrefs();
        GlobalTimer.Clock = clock;
        var saves = new SaveService(new SaveFileStore(new JsonSaveSerializer()));
        ServiceLocator.Register<ISaveService>(saves);
        ServiceLocator.Register(new SignalBusService());
        var data = new DataManager();
        ServiceLocator.Register<IDataManager>(data);
        BenchCareer.Finish(host.Loop, data.LoadContainerAsync(new ProfileData()));
        data.RegisterData(new SaveSlotInfo { Slot = 1, CreatedUtc = new DateTime(2027, 1, 1, 0, 0, 0, DateTimeKind.Utc) });
        string id = ProfileData.KeyOf(1);
        saves.SetSaveDirectory("Save_" + id);
        data.SelectProfile(id);
        BenchCareer.Finish(host.Loop, data.LoadContainerAsync(new GeneralData()));
        ServiceLocator.Register<IFinanceManager>(ledger);
    }

    /// <summary>A bet the panel's buttons can set: lines selected and line bet.</summary>
    public sealed record Row(string Name, int Lines, int LineBet)
    {
        public static readonly Row Smallest = new("smallest bet", 1, 1);
        public static readonly Row Default = new("default bet", int.MaxValue, 1);
        public static readonly Row Largest = new("largest bet", -1, -1);

        public void Apply(SlotControls controls)
        {
            if (Lines < 0)
            {
                controls.MaxBet_Click();
                return;
            }

            controls.SetSelectedLines(Lines, false);
            controls.SetLineBet(LineBet);
        }
    }

    // What the machine paid, by source, and the spins that paid it.
    private sealed class Tally(Ledger ledger)
    {
        private double paidSpinWins, paidScatterWins, freeSpinWins, jackpots, wheel, levels, dailyRewards, dailySpins;
        private long freeSpins, respinSeries, jackpotCount, wheelCount, levelCount, days;
        private Varlo.SlotMachineA.Parts? parts;

        public void Watch(Varlo.SlotMachineA.Parts machine)
        {
            parts = machine;
            var controller = machine.Controller;
            controller.WinCoinsPaid += coins =>
            {
                if (controller.IsFreeSpin)
                {
                    freeSpinWins += coins;
                    return;
                }

                double scatter = Math.Min(coins, (machine.Wins.ScatterWin?.Pay ?? 0) * controller.TotalBet);
                paidScatterWins += scatter;
                paidSpinWins += coins - scatter;
            };
            controller.SpinStarted += () =>
            {
                if (controller.IsFreeSpin)
                    freeSpins++;
            };
            controller.FreeGamesStarted += () => respinSeries++;
            controller.SpinSettled += () =>
            {
                if (controller.JackPotCoins <= 0)
                    return;
                jackpots += controller.JackPotCoins;
                jackpotCount++;
            };
            machine.Wheel.ResultEvent += (coins, _) =>
            {
                wheel += coins;
                wheelCount++;
            };
            machine.LevelUp.RewardPaid += (_, coins) =>
            {
                levels += coins;
                levelCount++;
            };
        }

        // A day passes (none for the first, when the chain's first reward is due at once): the daily reward is
        // claimed on its message and the daily spin spun on its own wheel, as the player at the machine does.
        public void NextDay(HeadlessHost host, BenchClock clock, Varlo.SlotMachineA.Parts machine, bool first = false)
        {
            if (!first)
            {
                days++;
                clock.Now += TimeSpan.FromDays(1) + TimeSpan.FromMinutes(1);
            }

            double before = ledger.Returned;
            Frames(host, 3);
            dailyRewards += ledger.Returned - before;
            before = ledger.Returned;
            if (DailySpinController.HaveDailySpin)
            {
                machine.Daily.Spin.OpenWheel();
                Frames(host, 1);
                machine.Daily.Wheel.Wheel?.TrySpinFromButton();
                for (int i = 0; i < 20 && machine.Daily.Wheel.Wheel is not null; i++)
                    Frames(host, 1);
            }

            dailySpins += ledger.Returned - before;
        }

        private static void Frames(HeadlessHost host, int count)
        {
            for (int i = 0; i < count; i++)
            {
                Answer();
                host.Loop.Step(FrameSeconds);
            }

            Answer();
        }

        public List<string> Report(Row row, int bet, List<double> batchReturns, TimeSpan took)
        {
            double staked = ledger.Staked;
            double ret = ledger.Returned / staked;
            double mean = batchReturns.Count > 0 ? batchReturns.Average() : ret;
            double se = batchReturns.Count > 1 ? Math.Sqrt(batchReturns.Sum(r => (r - mean) * (r - mean)) / (batchReturns.Count - 1) / batchReturns.Count) : double.NaN;
            double counted = paidSpinWins + paidScatterWins + freeSpinWins + jackpots + wheel + levels + dailyRewards + dailySpins;
            string Share(double coins) => (coins / staked * 100).ToString("F2", CultureInfo.InvariantCulture);
            var pools = parts!.Controls;
            return
            [
                string.Create(CultureInfo.InvariantCulture, $"  {row.Name} (total bet {bet}, {ledger.Stakes:N0} paid spins, {took.TotalSeconds:F0} s): return {ret * 100:F2}% ± {se * 100:F2} ({(ret is >= 0.92 and <= 0.96 ? "within" : "NOT within")} 92-96%)"),
                string.Create(CultureInfo.InvariantCulture, $"    lines {Share(paidSpinWins)} + scatters {Share(paidScatterWins)} + free spins and respins {Share(freeSpinWins)} ({freeSpins:N0} spins in {respinSeries:N0} series) + jackpots {Share(jackpots)} ({jackpotCount:N0}) + bonus wheel {Share(wheel)} ({wheelCount:N0}) + level rewards {Share(levels)} ({levelCount:N0}) + daily reward {Share(dailyRewards)} + daily spin {Share(dailySpins)} ({days:N0} days); not counted by source {Share(ledger.Returned - counted)}"),
                string.Create(CultureInfo.InvariantCulture, $"    jackpots at the end: mini {pools.MiniJackPot:N0}, maxi {pools.MaxiJackPot:N0}, mega {pools.MegaJackPot:N0}"),
            ];
        }
    }

    /// <summary>The bench's wallet: it books every gambling stake and return; its balance stays put, so no bet is ever refused for money.</summary>
    private sealed class Ledger : IFinanceManager
    {
        private const float Money = 1_000_000f;

        public double Staked { get; private set; }

        public double Returned { get; private set; }

        public long Stakes { get; private set; }

        public event Action<float, float>? BalanceChanged;

        public event Action? MoneyChanged;

        public bool CanAfford(float amount) => amount <= Money;

        public float GetBalance() => Money;

        public bool TryGetBalance(out float balance)
        {
            balance = Money;
            return true;
        }

        public bool Spend(TransactionRequest transaction, bool force, bool checkNegativeAmount)
        {
            if (transaction.Topic == TransactionTopic.Gambling)
            {
                Staked += Math.Abs(transaction.Amount);
                Stakes++;
            }

            Moved();
            return true;
        }

        public void Earn(TransactionRequest transaction) => Earn(transaction, false);

        public void Earn(TransactionRequest transaction, bool force)
        {
            if (transaction.Topic == TransactionTopic.Gambling)
                Returned += transaction.Amount;
            Moved();
        }

        public void Set(TransactionRequest transaction) => Moved();

        public void RefreshBalance()
        {
        }

        public List<MoneyTransaction> GetTransactions(TransactionTopic topic, int count, int offset, TransactionType type) => [];

        public List<MoneyTransaction> GetRecentTransactions(TransactionTopic topic, TransactionType type, int dayCount) => [];

        public List<MoneyTransactionTotal> GetSeasonTotals(TransactionTopic topic, TransactionType type) => [];

        public void Invest(string investmentId, float amount)
        {
        }

        public bool CanInvest(string investmentId, float amount) => false;

        public List<InvestmentHolding> GetInvestments(bool old) => [];

        public float GetCreditTotal() => 0f;

        public float GetCreditInstallment() => 0f;

        public void UpdateCredits()
        {
        }

        public PlannedTransaction? GetPlannedTransaction(string id) => null;

        public List<PlannedTransaction> GetPlannedTransactions() => [];

        public void AddPlannedTransaction(PlannedTransaction data)
        {
        }

        public void RemovePlannedTransaction(string id)
        {
        }

        public bool SettlePlannedTransaction(string id) => false;

        public bool IsWithinGamblingLimit() => true;

        public float GetGamblingBalance() => (float)(Returned - Staked);

        private void Moved()
        {
            BalanceChanged?.Invoke(Money, Money);
            MoneyChanged?.Invoke();
        }
    }

    /// <summary>Preferences held in memory: the bench writes no files.</summary>
    private sealed class MemoryPrefs : IPrefsStore
    {
        private readonly Dictionary<string, object> values = [];

        public PrefsReadStatus ReadStatus => PrefsReadStatus.Loaded;

        public bool HasKey(string key) => values.ContainsKey(key);

        public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

        public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

        public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

        public void SetFloat(string key, float value) => values[key] = value;

        public void SetInt(string key, int value) => values[key] = value;

        public void SetString(string key, string value) => values[key] = value;

        public bool DeleteKey(string key) => values.Remove(key);

        public Task SaveAsync(CancellationToken cancel = default) => Task.CompletedTask;
    }

    /// <summary>The wall clock the daily timers read; its real-time counter moves with it, as days really passing.</summary>
    internal sealed class BenchClock(DateTime start) : TimeProvider
    {
        public DateTime Now { get; set; } = start;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Unspecified), TimeSpan.Zero);

        public override long GetTimestamp() => Now.Ticks;
    }
}
