using League.Finance;
using Managers;
using PlayerSystem;

namespace League;

/// <summary>The career's finances.</summary>
public sealed class LeagueModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Of<IFinanceManager, FinanceManager>().At(7, nameof(PlayerManager)),
    ];
}
