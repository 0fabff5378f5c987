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
        new(FootballSystem.MatchDayWorlds.MatchDayShowcase.Switch, FootballSystem.MatchDayWorlds.MatchDayShowcase.RunFromArguments),
    ];

    public void RegisterScenes(SceneManager scenes)
    {
        // The footballer model generator's figures and the base models naming them.
        FootballSystem.Models.FigureTemplates.Register();
        // A new career's first world, the onboarding.
        scenes.Register(SceneNames.TeamSelectionScene, WorldSetupSystem.TeamSelectionSceneBuilder.Build);
        scenes.Register(SceneNames.CustomMatchScene, CustomMatchSystem.CustomMatchSceneBuilder.Build);
        // The match day's worlds around the league's stadium: the ride, the dressing room, and the end an injury brings.
        scenes.Register(SceneNames.MatchTransportationScene, scene => FootballSystem.MatchDayWorlds.RideSceneBuilder.Build(scene));
        scenes.Register(SceneNames.StadiumInsideScene, scene => FootballSystem.MatchDayWorlds.DressingRoomSceneBuilder.Build(scene));
        scenes.Register(SceneNames.PrologueEndScene, scene => FootballSystem.MatchDayWorlds.PrologueEndSceneBuilder.Build(scene));
    }
}
