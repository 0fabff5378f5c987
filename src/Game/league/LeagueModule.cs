using Engine.Scenes;
using IntroSelectionSystem;
using League.Finance;
using Managers;
using PlayerSystem;
using TimeSave;

namespace League;

/// <summary>The career's finances.</summary>
public sealed class LeagueModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Of<IFinanceManager, FinanceManager>().At(7, nameof(PlayerManager)),
    ];

    public IEnumerable<ReadAhead> ReadAheads { get; } =
    [
        new("flags", FlagArt.DrawAhead),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(LeagueConsoleCommands)];

    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(FootballSystem.Models.FaceShowcase.Switch, FootballSystem.Models.FaceShowcase.RunFromArguments),
        new(FootballSystem.Models.FaceShowcase.ConvertSwitch, FootballSystem.Models.FaceShowcase.ConvertFromArguments),
    ];

    public void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(SceneNames.CustomMatchScene, CustomMatchSystem.CustomMatchSceneBuilder.Build);
    }
}
