using Managers;

namespace Varlo;

/// <summary>Slot machine kit A: its own framework of tweens, sequences, popups and sound, placed by the casino.</summary>
public sealed class SlotsAModule : IGameModule
{
    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(SlotKitShowcase.Switch, SlotKitShowcase.RunFromArguments)];
}
