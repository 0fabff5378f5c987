using Managers;
using PlayerSystem.EffectSystem;
using PlayerSystem.StatSystem;

namespace PlayerSystem;

/// <summary>
/// The player service: the per-career stats, effects and achievements (and, as <c>IWalletOwner</c>, the money
/// wallet); nothing until the first career has loaded.
/// </summary>
public interface IPlayerManager : IManager
{
    /// <summary>The stat system; its <c>Registry</c> holds the stats.</summary>
    StatRulesEngine? GetStatRules();

    /// <summary>The owner of the career's <see cref="EffectManager"/>.</summary>
    EffectScheduler? GetEffectScheduler();

    PlayerAchievements? GetAchievements();

    /// <summary>The player's contracts, made anew at every career load.</summary>
    FootballSystem.Contracts.ContractManager? GetContractManager();
}
