/*
 * Builds a playable slot machine for the controller tests on top of a ControlsStage. The
 * controller is made inside that stage's setup callback, so it is wired to the controls before the
 * first frames run. A test sets the outcome on Wins, calls SpinAndSettle, and then reads the
 * money, log and state through Stage and Controller. FixedWins answers the controller's win search
 * from plain properties, so no symbols have to line up.
 */
using Engine.Scenes;
using Varlone;

namespace Game.Tests.SlotsB.Spin;

/// <summary>
/// The controls stage with kit B's slot controller over five reels without tiles (each turn ends at once) and a win
/// search whose result the test sets. Line bet 2 on 5 lines: a total bet of 10.
/// </summary>
internal sealed class ControllerStage : IDisposable
{
    public ControllerStage(float money, Action<SlotController>? setup = null, Action<SlotControls>? controls = null)
    {
        // A local carries the controller out of the callback, because a get-only property cannot
        // be assigned inside a lambda.
        SlotController? made = null;
        Stage = new ControlsStage(money, lineCount: 5, setup: c =>
        {
            var reels = Enumerable.Range(0, 5)
                .Select(i => new SceneObject("Reel " + i, c.Transform.Parent!).AddComponent(new SlotReel { symbolOrder = [0, 1, 2, 3, 4] }))
                .ToArray();
            made = new SceneObject("Machine", c.Transform.Parent!).AddComponent(new SlotController
            {
                controls = c,
                winController = Wins,
                reels = reels,
                Random = new Random(3),
            });
            c.slotController = made;
            c.defaultLineBet = 2;
            // The controls callback runs before the setup callback, and both run before the
            // stage's first frames, so values set in either are in place when the components
            // start.
            controls?.Invoke(c);
            setup?.Invoke(made);
        });
        Controller = made!;
        Stage.Controls.SetLines(5, false);
    }

    public ControlsStage Stage { get; }

    public SlotController Controller { get; }

    public FixedWins Wins { get; } = new();

    /// <summary>Taps spin and runs until the machine waits for input again.</summary>
    public void SpinAndSettle()
    {
        Stage.Tap();
        Settle();
    }

    /// <summary>
    /// The state pattern covers all three resting states, and IsSpinning must be false as well.
    /// Running past maxSeconds means the machine never came to rest.
    /// </summary>
    public void Settle(float maxSeconds = 15f) =>
        Stage.World.Host.RunUntil(() => !Controller.IsSpinning && Controller.States!.Current is IddleState or LooseState or FreeInputWinState, maxSeconds, "the machine to settle");

    public void Dispose() => Stage.Dispose();

    /// <summary>A win search that finds what the test set.</summary>
    internal sealed class FixedWins : ISlotWins
    {
        public bool Found { get; set; }

        public int LinesPayout { get; set; }

        public int FreeSpins { get; set; }

        public int WinningLines { get; set; }

        public List<JackPotController> Jackpots { get; } = [];

        public WinData? ScatterWin => null;

        public int Searches { get; private set; }

        public int Shows { get; private set; }

        public void SetWinShowMode(bool flashingLines, bool showSymbolParticles)
        {
        }

        public void ResetWinShow()
        {
        }

        public void ClearWins()
        {
        }

        public void HideLines()
        {
        }

        public void FindLineAndScatterWins() => Searches++;

        /// <summary>
        /// Found is returned as set and is not derived from the payouts, so a test that wants a
        /// paid line win sets both Found and LinesPayout. The jackpots go out in a new list, which
        /// leaves the test's own list untouched if the caller changes it.
        /// </summary>
        public bool SearchWins(out bool hasLineWin, out bool hasScatterWin, out List<JackPotController> jackPotWin)
        {
            hasLineWin = LinesPayout > 0;
            hasScatterWin = false;
            jackPotWin = [.. Jackpots];
            return Found;
        }

        public int GetLinesPayout() => LinesPayout;

        public int GetScatterPayout() => 0;

        public int GetPayMultiplier() => 1;

        public int GetFreeSpins() => FreeSpins;

        public int GetFreeSpinsMultiplier() => 1;

        public int GetWinLinesCount() => WinningLines;

        public void InvokeWinEvents()
        {
        }

        /// <summary>
        /// Completes within the call, so a win show takes no game time. Only the complete callback
        /// is invoked; the line, scatter and jackpot callbacks are not.
        /// </summary>
        public void StartWinShow(Action<WinData?>? lineWinCallBack, Action? scatterWinCallBack, Action? jackPotWinCallBack, Action? completeCallBack)
        {
            Shows++;
            completeCallBack?.Invoke();
        }
    }
}
