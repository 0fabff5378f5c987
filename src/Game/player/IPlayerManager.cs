using Managers;
using PlayerSystem.EffectSystem;
using PlayerSystem.EquipmentSystem;
using PlayerSystem.StatSystem;

namespace PlayerSystem;

/// <summary>
/// The player service: the per-career stats, effects, equipment and achievements (and, as <c>IWalletOwner</c>, the money
/// wallet); nothing until the first career has loaded.
/// </summary>
public interface IPlayerManager : IManager
{
    /// <summary>The stat system; its <c>Registry</c> holds the stats.</summary>
    StatRulesEngine? GetStatRules();

    /// <summary>The owner of the career's <see cref="EffectManager"/>.</summary>
    EffectScheduler? GetEffectScheduler();

    /// <summary>The maker of the player's figure for previews and match scenes, made anew at every career load.</summary>
    PlayerModelFactory? GetModelFactory();

    /// <summary>The career's equipment groups.</summary>
    EquipmentManager? GetEquipment();

    PlayerAchievements? GetAchievements();

    /// <summary>Makes <paramref name="controller"/> the player of the constructed world.</summary>
    void SetPlayerController(WorldSetupSystem.PlayerInstanceController.IPlayerController controller);

    void ClearPlayerController();

    /// <summary>The player of the constructed world; null between worlds.</summary>
    WorldSetupSystem.PlayerInstanceController.IPlayerController? GetPlayerController();
    /// <summary>The player's contracts, made anew at every career load.</summary>
    FootballSystem.Contracts.ContractManager? GetContractManager();

    /// <summary>The best training scores, made anew at every career load.</summary>
    TrainingSystem.TrainingPointsService? GetTrainingPoints();
}
