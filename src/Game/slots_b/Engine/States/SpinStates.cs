namespace Varlone;

/// <summary>
/// The spin state machine of one machine with one instance of every state. A spin's result moves the machine to
/// the win or the loss state, whatever kind of spin ran.
/// </summary>
public sealed class SpinStates
{
    public SpinStates(ISlotSpinHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        Machine = new SlotStateMachine<ISlotSpinHost>();
        Iddle = new IddleState(host, this);
        PreSpin = new PreSpinState(host, this);
        Spin = new SpinState(host, this);
        Win = new WinState(host, this);
        Loose = new LooseState(host, this);
        FreeInputWin = new FreeInputWinState(host, this);
        Empty = new EmptyState(host, Machine);
        host.SpinResult += won => Machine.ChangeState(won ? Win : Loose);
    }

    public SlotStateMachine<ISlotSpinHost> Machine { get; }

    public IddleState Iddle { get; }

    public PreSpinState PreSpin { get; }

    public SpinState Spin { get; }

    public WinState Win { get; }

    public LooseState Loose { get; }

    public FreeInputWinState FreeInputWin { get; }

    public EmptyState Empty { get; }

    public SlotState<ISlotSpinHost>? Current => Machine.CurrentSlotState;

    public void Initialize() => Machine.Initialize(Iddle);

    public void ChangeState(SlotState<ISlotSpinHost> state) => Machine.ChangeState(state);
}
