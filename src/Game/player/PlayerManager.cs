using FootballSystem.Contracts;
using League.Finance;
using Managers;
using PlayerSystem.EffectSystem;
using PlayerSystem.EquipmentSystem;
using PlayerSystem.StatSystem;
using TrainingSystem;

namespace PlayerSystem;

/// <summary>
/// Builds a fresh set of per-career player objects at every career load, in a fixed order: the contracts, the stat
/// rules (and with them the registry), the effects, the money wallet, the equipment (which may apply effects), then the
/// achievements and the training points. Each step after the stat rules may use the registry.
/// </summary>
public sealed class PlayerManager : IPlayerManager, IInGameManager, IWalletOwner
{
    private StatRulesEngine? statRules;
    private EffectScheduler? effectScheduler;
    private MoneyWallet? wallet;
    private PlayerModelFactory? modelFactory;
    private EquipmentManager? equipment;
    private PlayerAchievements? achievements;
    private WorldSetupSystem.PlayerInstanceController.IPlayerController? playerController;
    private ContractManager? contracts;
    private TrainingPointsService? trainingPoints;

    public void Initialize()
    {
    }

    public void Deinitialize()
    {
        statRules?.Unload();
        statRules = null;
        effectScheduler = null;
        wallet = null;
        equipment = null;
        achievements = null;
        contracts = null;
        trainingPoints = null;
    }

    /// <summary>Completes before it returns: nothing here waits.</summary>
    public Task LoadAsync()
    {
        contracts = new ContractManager();
        contracts.LoadContracts();
        // The last career's rules would go on counting beside the new ones.
        statRules?.Unload();
        statRules = new StatRulesEngine();
        effectScheduler = new EffectScheduler();
        wallet = new MoneyWallet();
        modelFactory = new PlayerModelFactory();
        equipment = new EquipmentManager();
        achievements = new PlayerAchievements();
        statRules.Load();
        effectScheduler.Setup(statRules);
        // A career whose stats hold no money has an unbound wallet, which the finance service turns down.
        if (statRules.Registry.GetStat<MoneyStat>() is { } money)
            wallet.Bind(money);
        equipment.Load();
        achievements.Load();
        trainingPoints = new TrainingPointsService();
        trainingPoints.Init();
        return Task.CompletedTask;
    }

    /// <summary>Only the effects are released; the next load replaces every per-career object.</summary>
    public void ResetForMenu() => effectScheduler?.Teardown();

    public StatRulesEngine? GetStatRules() => statRules;

    public EffectScheduler? GetEffectScheduler() => effectScheduler;

    /// <summary>The career's wallet over its <see cref="MoneyStat"/>; the finance service moves money only through it.</summary>
    public MoneyWallet? GetWallet() => wallet;

    /// <summary>Kept through <see cref="Deinitialize"/>: it holds nothing of the career.</summary>
    public PlayerModelFactory? GetModelFactory() => modelFactory;

    public EquipmentManager? GetEquipment() => equipment;

    public PlayerAchievements? GetAchievements() => achievements;

    public void SetPlayerController(WorldSetupSystem.PlayerInstanceController.IPlayerController controller) => playerController = controller;

    public void ClearPlayerController() => playerController = null;

    public WorldSetupSystem.PlayerInstanceController.IPlayerController? GetPlayerController() => playerController;
    /// <summary>The player's contracts of the loaded career.</summary>
    public ContractManager? GetContractManager() => contracts;

    /// <summary>The best training scores of the loaded career.</summary>
    public TrainingPointsService? GetTrainingPoints() => trainingPoints;
}
