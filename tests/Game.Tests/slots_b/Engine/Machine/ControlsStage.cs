using Engine.Scenes;
using Game.Tests.TimeSave;
using League.Finance;
using Varlone;

namespace Game.Tests.SlotsB.Spin;

/// <summary>
/// A career with the money and kit B's slot player, the controls over a set of pay lines, and the spin and auto-spin
/// buttons; the refusals the controls show are recorded by key.
/// </summary>
internal sealed class ControlsStage : IDisposable
{
    public ControlsStage(float money, int lineCount = 20, Action<SlotControls>? setup = null)
    {
        World = new CareerWorld(money);
        Root = new SceneObject("Slot", World.Host.Scene);
        Player = new SceneObject("SlotPlayer", Root).AddComponent(new SlotPlayer());
        Lines = new PayLines(lineCount);
        var controlsObject = new SceneObject("Controls", Root);
        Controls = controlsObject.AddComponent(new SlotControls { linesController = Lines, defaultAutoSpins = 5 });
        Spin = new SceneObject("Spin", controlsObject).AddComponent(new SpinButton { controls = Controls });
        Auto = new SceneObject("AutoSpin", controlsObject).AddComponent(new AutoSpinButton { controls = Controls });
        Controls.spinButton = Spin;
        Controls.autoSpinButton = Auto;
        Controls.RefusalShown += Refusals.Add;
        setup?.Invoke(Controls);
        World.Host.Step(2);
        Controls.SetLines(lineCount, false);
    }

    public CareerWorld World { get; }

    public SceneObject Root { get; }

    public SlotPlayer Player { get; }

    public SlotControls Controls { get; }

    public SpinButton Spin { get; }

    public AutoSpinButton Auto { get; }

    public PayLines Lines { get; }

    public List<string> Refusals { get; } = [];

    public float Money => World.Money.BaseValue;

    public List<MoneyTransaction> Logged(TransactionType type) => World.Finance.GetTransactions(TransactionTopic.Gambling, 50, 0, type);

    /// <summary>A net gambling loss of the day past the finance service's limit.</summary>
    public void ReachLossLimit() =>
        World.Finance.Spend(new TransactionRequest(TransactionTopic.Gambling, 1100f, "Roulette"), force: false, checkNegativeAmount: true);

    public void Tap()
    {
        Spin.Press();
        World.Host.Step();
        Spin.Release();
    }

    public void Hold()
    {
        Spin.Press();
        World.Host.RunFor(SpinButton.HoldTime + 0.1f);
        Spin.Release();
    }

    public void Dispose() => World.Dispose();

    /// <summary>Pay lines that only count and take their buttons' activity.</summary>
    internal sealed class PayLines(int count) : ISlotLines
    {
        public int LineCount { get; set; } = count;

        public bool LineButtonsActive { get; private set; } = true;

        public int SelectAllCalls { get; private set; }

        public void SelectAllLines(bool burn) => SelectAllCalls++;

        public void SetLineButtonsActive(bool active) => LineButtonsActive = active;
    }
}
