using FootballSystem;
using IntroSelectionSystem;
using Managers;
using Quarn.Utilities.Reward;
using TimeSave;

namespace FootbalSystem.MatchEngine;

/// <summary>The match engine and the football database.</summary>
public sealed class MatchModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        // The commentary tasks of the match's dialogue trees are allowed before the dialogue library reads them.
        new ServiceRow(nameof(MatchEngineManager), typeof(IMatchEngineManager), static () =>
        {
            MatchGraphKinds.RegisterAll();
            return new MatchEngineManager();
        }).At(17),
        // The football pictures it falls back to and the nations' flags go into the resources with it.
        new ServiceRow(nameof(FootballManager), typeof(IFootballManager), static () =>
        {
            FootballImages.RegisterDefaults();
            FlagArt.RegisterAll();
            return new FootballManager();
        }).At(24),
    ];

    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(ShotShowcase.Switch, ShotShowcase.RunFromArguments),
        new(ScenarioShowcase.Switch, ScenarioShowcase.RunFromArguments),
        new(ResultShowcase.Switch, ResultShowcase.RunFromArguments),
        new(StadiumSceneShowcase.Switch, StadiumSceneShowcase.RunFromArguments),
    ];

    public IEnumerable<ScreenShowcase> Screens { get; } =
    [
        new(["match"], static _ => StadiumShowcase.PlayPresetMatch()),
        new(StadiumMomentShowcase.Values, StadiumMomentShowcase.Show),
    ];

    public void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(SceneNames.BaseFootballGameplay, ScenarioStageBuilder.Build);
        StadiumSceneBuilder.Register(scenes);
        scenes.Register(SceneNames.ShotTestScene, WorldSetupSystem.ShotTestSceneBuilder.Build);
        ScenarioShots.Register();
    }
}
