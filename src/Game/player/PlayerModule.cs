using WorldSetupSystem.PlayerInstanceController;
using League.Finance;
using Managers;

namespace PlayerSystem;

/// <summary>The player service, which also owns the career's wallet.</summary>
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
            return player;
        }).At(6),
    ];

    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(PlayerShowcase.Switch, PlayerShowcase.RunFromArguments),
    ];
}
