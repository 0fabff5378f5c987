using Casino;
using Developer;
using FootbalSystem.MatchEngine;
using InventorySystem;
using League;
using PlayerSystem;
using Quarn.PhoneSystem;
using QuestSystem;
using TimeSave;
using TrainingSystem;
using UI;
using Varlo;
using Varlone;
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
        new QuestsModule(),
        new TrainingModule(),
        new CasinoModule(),
        new SlotsAModule(),
        new SlotsBModule(),
        new DeveloperModule(static () => ConsoleCommands),
    ];

    // Declared after the list it reads, which static initialisers fill in order.
    private static readonly Lazy<ConsoleCommandTable> consoleCommands = new(static () => new ConsoleCommandTable(Modules.SelectMany(m => m.ConsoleCommands)));

    /// <summary>The developer console's commands, gathered from every module once; two of one name are refused.</summary>
    public static ConsoleCommandTable ConsoleCommands => consoleCommands.Value;
}
