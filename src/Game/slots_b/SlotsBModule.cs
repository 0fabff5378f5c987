using Managers;

namespace Varlone;

/// <summary>Slot kit B: the casino's second slot machine on its own framework, placed by the casino at its cabinet.</summary>
public sealed class SlotsBModule : IGameModule
{
    public const string KitName = "SlotKitB";

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(SlotKitBShowcase.Switch, SlotKitBShowcase.RunFromArguments)];

    public void RegisterScenes(SceneManager scenes)
    {
        Resources.RegisterTemplate(SlotMachineB.TemplatePath, SlotMachineB.Build);
        Resources.RegisterTemplate(SlotMachineB.ShootingStarPath, SlotMachineB.ShootingStar);
    }
}
