using Engine.Scenes;
using Varlone;

namespace Game.Tests.SlotsB.Lines;

/// <summary>The slot controller's side of the win search and the pay table: its tables and reels as a test sets them.</summary>
internal sealed class WinMachineFixture : Component, IWinMachine
{
    public IReadOnlyList<SlotIcon> Icons { get; set; } = [];

    public IReadOnlyList<SlotReel> Reels { get; set; } = [];

    public IReadOnlyList<PayLine> PayTable { get; set; } = [];

    public int ScatterSymbolId { get; set; } = -1;

    public bool UseScatter { get; set; }

    public IReadOnlyList<ScatterPayRule> ScatterPayRules { get; set; } = [];

    public IReadOnlyList<JackPotController> JackPots { get; set; } = [];
}
