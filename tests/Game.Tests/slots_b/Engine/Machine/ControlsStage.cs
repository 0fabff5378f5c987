using System.Numerics;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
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
        // The player's fingers reach the buttons through an eye before them and kit B's touch manager.
        var eye = new SceneObject("Eye", World.Host.Scene);
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        Eye = eye.AddComponent(new Camera { Orthographic = true, OrthographicSize = 5f });
        new SceneObject("Touch", World.Host.Scene).AddComponent(new TouchManager());
        Touchable(Spin, new Vector3(-2f, 0f, 0f));
        Touchable(Auto, new Vector3(2f, 0f, 0f));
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

    public Camera Eye { get; }

    /// <summary>Gives <paramref name="button"/> a unit box at <paramref name="at"/>, where a finger can reach it.</summary>
    public static void Touchable(TouchReceiver button, Vector3 at)
    {
        button.Transform.Position = at;
        button.SceneObject.AddComponent(new BoxCollider2D());
    }

    /// <summary>Puts the pointer on <paramref name="button"/> and presses it; the press is seen in the frame run here.</summary>
    public void Down(TouchReceiver button)
    {
        Assert.True(Eye.TryWorldToScreenPoint(button.Transform.Position, out var at), $"the eye does not see {button.SceneObject.Name}");
        World.Host.Input.MovePointer(at);
        World.Host.Input.SetMouseButton(MouseButton.Left, true);
        World.Host.Step();
    }

    /// <summary>Moves the held pointer to <paramref name="at"/> on the slot's plane.</summary>
    public void DragTo(Vector3 at)
    {
        Assert.True(Eye.TryWorldToScreenPoint(at, out var screen));
        World.Host.Input.MovePointer(screen);
        World.Host.Step();
    }

    /// <summary>Lets the pointer go; the release is seen in the frame run here.</summary>
    public void Up()
    {
        World.Host.Input.SetMouseButton(MouseButton.Left, false);
        World.Host.Step();
    }

    /// <summary>A quick press of <paramref name="button"/> (the spin button by default).</summary>
    public void Tap(TouchReceiver? button = null)
    {
        Down(button ?? Spin);
        Up();
    }

    public void Hold()
    {
        Down(Spin);
        World.Host.RunFor(SpinButton.HoldTime + 0.1f);
        Up();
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
