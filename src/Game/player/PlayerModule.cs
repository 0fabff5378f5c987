using League.Finance;
using Managers;
using PlayerSystem.EquipmentSystem;
using SaveLoadSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace PlayerSystem;

/// <summary>The player service, which also owns the career's wallet and fills the save slots' summaries.</summary>
public sealed class PlayerModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The player service also owns the career's wallet, which the finance service takes.
        ServiceRow.Installer(nameof(PlayerManager), static () =>
        {
            var player = new PlayerManager();
            ServiceLocator.Register<IPlayerManager>(player);
            ServiceLocator.Register<IWalletOwner>(player);
            ServiceLocator.Register<ISaveSlotSummary>(new CareerSlotSummary());
            return player;
        }).At(6),
    ];

    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(PlayerShowcase.Switch, PlayerShowcase.RunFromArguments),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(PlayerConsoleCommands)];

    public void RegisterScenes(SceneManager scenes)
    {
        VehicleTemplates.RegisterAll();
    }
}
