using Developer;
using FootbalSystem.MatchEngine;
using InventorySystem;
using League;
using PlayerSystem;
using Quarn.PhoneSystem;
using TimeSave;
using TrainingSystem;
using UI;
using WorldSetupSystem;
using util.DialogSystem;
using util.NPCSystem;

namespace Managers;

/// <summary>The game's modules: the one place that knows every subsystem. A new subsystem adds its module here.</summary>
public static class GameComposition
{
    public static IReadOnlyList<IGameModule> Modules { get; } =
    [
        new CoreModule(),
        new TimeSaveModule(),
        new UIModule(),
        new InventoryModule(),
        new PlayerModule(),
        new LeagueModule(),
        new MatchModule(),
        new WorldModule(),
        new PhoneModule(),
        new DialogueModule(),
        new NPCModule(),
        new TrainingModule(),
        new DeveloperModule(),
    ];
}
