using Managers;

namespace Varlone;

/// <summary>Slot kit B: the casino's second slot machine on its own framework.</summary>
public sealed class SlotsBModule : IGameModule
{
    public const string KitName = "SlotKitB";

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(SlotKitBShowcase.Switch, SlotKitBShowcase.RunFromArguments)];
}
