using Casino;
using Managers;

namespace Varlo;

/// <summary>Slot kit A: its own framework of tweens, sequences, popups and sound, and its machine, placed by the casino.</summary>
public sealed class SlotsAModule : IGameModule
{
    public const string KitName = "SlotKitA";

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [
        new(SlotKitShowcase.Switch, SlotKitShowcase.RunFromArguments),
        new(SlotDrawingShowcase.Switch, SlotDrawingShowcase.RunFromArguments),
    ];

    public void RegisterScenes(SceneManager scenes)
    {
        Resources.RegisterTemplate(SlotMachineA.TemplatePath, SlotMachineA.Build);
        SlotKitUpdaters.Register(KitName, static () => SimpleTween.UpdaterObject);
    }
}
