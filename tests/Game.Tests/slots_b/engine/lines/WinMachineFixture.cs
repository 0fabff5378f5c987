using Engine.Scenes;
using Varlone;

namespace Game.Tests.SlotsB.Lines;

/// <summary>The slot controller's side of the win search and the pay table: its tables and reels as a test sets them.</summary>
internal sealed class WinMachineFixture : Component, IWinMachine
{
    public event Action? SpinStarted;

    public event Action? ReelsStopped;

    public IReadOnlyList<SlotIcon> Icons { get; set; } = [];

    public IReadOnlyList<SlotReel> Reels { get; set; } = [];

    public int SpecialSymbolId { get; set; } = -1;

    public Transform? FirstFlyPoint { get; set; }

    public Transform? SecondFlyPoint { get; set; }

    public IReadOnlyList<PayLine> PayTable { get; set; } = [];

    public int ScatterSymbolId { get; set; } = -1;

    public bool UseScatter { get; set; }

    public IReadOnlyList<ScatterPayRule> ScatterPayRules { get; set; } = [];

    public IReadOnlyList<JackPotController> JackPots { get; set; } = [];

    public WinBehaviourTemplate? FindWinBehaviour(string tag) => null;

    public void Spin() => SpinStarted?.Invoke();

    public void Stop() => ReelsStopped?.Invoke();
}
