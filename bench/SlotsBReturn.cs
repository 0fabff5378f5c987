using System.Diagnostics;
using System.Globalization;
using Engine.Diagnostics;
using Engine.Testing;
using League.Finance;
using Managers;
using SaveLoadSystem;
using Varlone;

namespace Bench;

/// <summary>
/// Slot kit B's return as played: the assembled machine in a career, spun in auto play through its real cycle
/// (bets, the win search and payment, the expanding Star, free spins, the jackpots growing and paid, the fortune wheel,
/// level rewards) with the holds a simple strategy chooses, and the gift, the daily reward and the daily spin taken
/// whenever the machine's own timers offer them, on a wall clock that runs as fast as the spins take when played.
/// Each row prints the coins returned per coin bet with its standard error (over batches) and every source's share.
/// </summary>
internal static class SlotsBReturn
{
    public const int DefaultSpins = 10_000_000;
    private const int Batches = 100;
    private const int CalibrationSpins = 300;
    private const float CalibrationFrame = 0.05f;
    private const float FastFrame = 30f;

    /// <summary>The rows: a line bet and a number of lines.</summary>
    public static readonly IReadOnlyList<(string Name, int LineBet, int Lines)> Rows =
    [
        ("smallest bet (1 x 1 line)", 1, 1),
        ("default bet (1 x 20 lines)", 1, 20),
        ("largest bet (20 x 20 lines)", 20, 20),
        ("1 line at 5", 5, 1),
        ("5 lines at 5", 5, 5),
        ("20 lines at 5", 5, 20),
    ];

    private static readonly string[] sourceNames = ["lines", "scatters", "free spins", "jackpots", "level rewards", "gift", "daily reward", "wheel"];

    /// <summary>
    /// [SPINS] [ROW...] [--hold-moons] [--spin-seconds S]: every row, or the rows given by number (0-5), with SPINS paid
    /// spins each; holding two Moons when asked; with the wall clock running S seconds a spin instead of measuring it.
    /// </summary>
    public static IEnumerable<string> Run(string[] args)
    {
        HoldStrategy.Enabled = args.Contains("--hold-moons");
        int at = Array.IndexOf(args, "--spin-seconds");
        double? spinSeconds = at >= 0 && at + 1 < args.Length ? double.Parse(args[at + 1], CultureInfo.InvariantCulture) : null;
        args = [.. args.Where((a, i) => a != "--hold-moons" && (at < 0 || (i != at && i != at + 1)))];
        int spins = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : DefaultSpins;
        var rows = args.Length > 1 ? args.Skip(1).Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToList() : [.. Enumerable.Range(0, Rows.Count)];
        foreach (int row in rows)
            yield return RunRow(row, spins, spinSeconds, line => Console.WriteLine(line));
    }

    /// <summary>
    /// One row of <paramref name="spins"/> paid spins; <paramref name="progress"/> hears each tenth of the run. The
    /// seconds a spin takes when played are measured first unless given.
    /// </summary>
    public static string RunRow(int row, int spins, double? givenSpinSeconds = null, Action<string>? progress = null)
    {
        var (name, lineBet, lines) = Rows[row];
        Log.Current.Enabled = false;
        using var host = HeadlessHost.Create(rethrow: false);
        Log.Current.Enabled = false;
        var ledger = new BenchLedger(1_000_000);
        var clock = new ManualClock(new DateTimeOffset(2027, 1, 4, 9, 0, 0, TimeSpan.Zero));
        GlobalTimer.Clock = clock;
        OpenCareer(host, ledger);
        var play = new Play(host, SlotMachineB.Assemble(host.Scene), ledger, clock, lineBet, lines);
        double spinSeconds = givenSpinSeconds ?? play.Calibrate(CalibrationSpins, CalibrationFrame);
        play.Reset();

        var watch = Stopwatch.StartNew();
        var batches = new List<double>();
        int perBatch = Math.Max(1, spins / Batches);
        while (play.PaidSpins < spins)
        {
            double staked = ledger.Staked, returned = ledger.Returned;
            play.Run(Math.Min(spins, play.PaidSpins + perBatch), FastFrame, spinSeconds);
            if (ledger.Staked > staked)
                batches.Add((ledger.Returned - returned) / (ledger.Staked - staked));
            if (progress is not null && batches.Count % 10 == 0)
                progress(Line($"slotb {name}: {play.PaidSpins:N0} spins so far", play, batches, watch.Elapsed.TotalSeconds, spinSeconds));
        }

        string strategy = HoldStrategy.Enabled ? "holding two Moons" : "no holds";
        return Line($"slotb return as played, {name}, {strategy}: {play.PaidSpins:N0} paid spins", play, batches, watch.Elapsed.TotalSeconds, spinSeconds);
    }

    private static string Line(string head, Play play, List<double> batches, double seconds, double spinSeconds)
    {
        double total = play.Ledger.Returned / play.Ledger.Staked;
        double mean = batches.Count > 0 ? batches.Average() : 0;
        double se = batches.Count > 1 ? Math.Sqrt(batches.Sum(b => (b - mean) * (b - mean)) / (batches.Count - 1) / batches.Count) : double.NaN;
        var shares = play.Sources(sourceNames.Length);
        string parts = string.Join(", ", sourceNames.Select((n, i) => string.Create(CultureInfo.InvariantCulture, $"{n} {shares[i] / play.Ledger.Staked * 100:F2}")));
        return string.Create(CultureInfo.InvariantCulture,
            $"{head} ({seconds:F0} s, a spin played {spinSeconds:F1} s): return {total * 100:F2}% ± {se * 100:F2} (points: {parts}; unattributed {(play.Ledger.Returned - shares.Sum()) / play.Ledger.Staked * 100:F3})");
    }

    // The career the machine lives in: its data containers (kit B keeps its level, jackpots and timers there) and a profile.
    private static void OpenCareer(HeadlessHost host, BenchLedger ledger)
    {
        ServiceLocator.Register<IFinanceManager>(ledger);
        var data = BenchCareer.Open(host.Loop);
        Finish(host, data.LoadContainerAsync(new ProfileData()));
        data.RegisterData(new SaveSlotInfo { Slot = 1, PlayerName = "Bench", CreatedUtc = DateTime.UtcNow });
        data.SelectProfile("1");
        var containers = new DataContainerManager();
        ServiceLocator.Register<IDataContainerManager>(containers);
        Finish(host, containers.LoadAsync());
    }

    private static void Finish(HeadlessHost host, Task task)
    {
        while (!task.IsCompleted)
            host.Step();
        task.GetAwaiter().GetResult();
    }

    /// <summary>The player at the machine: auto play, the hold strategy, and every bonus taken when offered.</summary>
    private sealed class Play
    {
        private const int Lines = 0, Scatters = 1, FreeSpins = 2, JackPots = 3, Levels = 4, Gift = 5, Daily = 6, Wheel = 7;

        private readonly HeadlessHost host;
        private readonly SlotMachineB.Parts parts;
        private readonly ManualClock clock;
        private readonly double[] sources = new double[8];
        private readonly DailyRewardStarter? starter;
        private ulong decidedAt;
        private ulong clockedAt;
        private double pendingCoins;

        public Play(HeadlessHost host, SlotMachineB.Parts parts, BenchLedger ledger, ManualClock clock, int lineBet, int lines)
        {
            this.host = host;
            this.parts = parts;
            this.clock = clock;
            Ledger = ledger;
            host.Step(5);
            parts.Controls.maxAutoSpins = int.MaxValue;
            parts.Controls.SetLines(lines, false);
            parts.Controls.SetLineBet(lineBet);
            parts.Controller.CoinsWon += coins => pendingCoins = coins;
            parts.Controller.SpinResult += Count;

            parts.Player.levelChanged += (_, reward, pays) => sources[Levels] += pays ? reward : 0;
            starter = parts.Root.GetComponentsInChildren<DailyRewardStarter>().FirstOrDefault();
        }

        public BenchLedger Ledger { get; }

        public long PaidSpins { get; private set; }

        public double[] Sources(int count)
        {
            var shares = (double[])sources.Clone();
            shares[Wheel] = Ledger.Returned - sources.Take(Wheel).Sum(); // the wheel pays through its window; the rest is known
            return shares[..count];
        }

        /// <summary>Plays <paramref name="count"/> spins in frames as the game runs them; the seconds of play a spin takes.</summary>
        public double Calibrate(int count, float frame)
        {
            double seconds = 0;
            long start = PaidSpins;
            while (PaidSpins < start + count)
            {
                Step(frame, 0);
                Engine.Loop.Time.Scale = 1f; // the auto play of a test run goes a hundred times as fast
                seconds += frame;
            }

            return seconds / count;
        }

        /// <summary>Forgets what was counted; the machine plays on.</summary>
        public void Reset()
        {
            Array.Clear(sources);
            Ledger.Clear();
            PaidSpins = 0;
        }

        public void Run(long untilPaidSpins, float frame, double spinSeconds)
        {
            long still = 0, last = PaidSpins;
            while (PaidSpins < untilPaidSpins)
            {
                Step(frame, spinSeconds);
                still = PaidSpins == last ? still + 1 : 0;
                last = PaidSpins;
                if (still > 20_000)
                    throw new InvalidOperationException(Stalled());
            }
        }

        // What the machine waits on when no spin has been paid for a long while.
        private string Stalled()
        {
            var c = parts.Controller;
            var popUps = GuiController.Instance is { } gui ? string.Join(", ", gui.SceneObject.GetComponentsInChildren<PopUpsController>().Where(p => p.IsOpen).Select(p => p.SceneObject.Name)) : "none";
            return $"no paid spin for 20,000 frames at {PaidSpins}: state {c.States?.Current}, auto {parts.Controls.AutoSpinMode}, spinning {c.IsSpinning}, free {parts.Controls.freeSpins}, open popups [{popUps}], wheel {parts.MiniGame.IsMiniGameActive}, level {parts.Player.Level}";
        }

        private void Step(float frame, double spinSeconds)
        {
            var controller = parts.Controller;
            if (!parts.Controls.AutoSpinMode && !controller.PlaysOn)
                controller.RunTestBalance(int.MaxValue);
            host.Loop.Step(frame);
            // The wall clock runs as the spins would have taken when played.
            if (spinSeconds > 0)
            {
                clock.Advance(TimeSpan.FromSeconds(spinSeconds * (controller.SpinsCount - clockedAt)));
                clockedAt = controller.SpinsCount;
            }

            TakeBonuses();
            if (controller.States?.Current is LooseState or FreeInputWinState && decidedAt != controller.SpinsCount)
            {
                decidedAt = controller.SpinsCount;
                HoldStrategy.Choose(parts);
            }
        }

        private void Count(bool won)
        {
            var controller = parts.Controller;
            if (!controller.IsFreeSpin)
                PaidSpins++;
            if (!won)
                return;
            double jackpots = controller.WonJackpots.Where(j => j.Amount >= 1).Sum(j => (double)j.Amount);
            double coins = pendingCoins - jackpots;
            pendingCoins = 0;
            sources[JackPots] += jackpots;
            if (controller.IsFreeSpin)
            {
                sources[FreeSpins] += coins;
                return;
            }

            var wins = parts.Wins;
            double scatter = (double)wins.GetScatterPayout() * parts.Controls.selectedLines * parts.Controls.lineBet * wins.GetPayMultiplier();
            sources[Scatters] += scatter;
            sources[Lines] += coins - scatter;
        }

        // The gift, the daily reward and the wheel (of the daily spin or of five Moons), each taken when it waits.
        private void TakeBonuses()
        {
            if (GiftTimerController.Instance is { HaveGift: true } gift && gift.TakeGift(out int coins))
                sources[Gift] += coins;
            if (DailyRewardController.Instance is { ReadyDay: >= 0 } daily && daily.RewardFor(daily.ReadyDay) is { } reward && daily.CollectReward())
                sources[Daily] += reward.coins;
            if (starter?.Shown is { IsOpen: true } window)
                window.CloseWindow(false);
            if (DailySpinController.Instance is { } dailySpin && dailySpin.WheelWindow is VarloneFW.WheelWindow daySpin)
            {
                if (DailySpinController.HaveDailySpin && !daySpin.HasWheel && !parts.MiniGame.IsMiniGameActive)
                    dailySpin.OpenDailySpin();
                if (daySpin.Wheel is { IsSpinning: false, IsSpinBlocked: false } wheel)
                    wheel.TrySpinFromButton();
            }
        }
    }

    /// <summary>A wall clock that moves only when told.</summary>
    private sealed class ManualClock(DateTimeOffset start) : TimeProvider
    {
        private DateTimeOffset now = start;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => now;

        public override long GetTimestamp() => now.UtcTicks;

        public void Advance(TimeSpan by) => now += by;
    }
}
