using Engine.UI;
using FootbalSystem.MatchEngine;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using Quarn.Utilities.Reward;
using UI.Input;
using WorldSetupSystem;

namespace Game.Tests.Match.Scenario;

/// <summary>
/// The scenario stage's button, pressed by the pointer: the launcher plays the tried scenario for two clubs of the
/// football tables under the football group, the button standing aside; the chain's end stops the launcher, which
/// gives the group back, and brings the button back for another try.
/// </summary>
public sealed class ScenarioLauncherTests
{
    [Fact]
    public void TheStagesButtonTriesTheScenarioAndTheChainsEndStopsTheLauncher()
    {
        using var town = TownCareer.StartInHome();
        town.SwitchTo(WorldIds.ScenarioStage);
        var manager = town.Host.Scenes.FindFirst<FootballGameplayManager>()!;
        var launcher = manager.SceneObject.GetComponent<ScenarioLauncher>()!;
        var input = ServiceLocator.Require<IInputManager>();
        Assert.NotNull(launcher.scenario);

        PointerPress.Press(town.Host, "TryScenario");

        Assert.True(manager.IsChainRunning);
        Assert.Equal(InputGroupNames.PlayerFootballGroup, input.CurrentActionMapGroup());
        var button = town.Host.Scenes.FindAll<UIButton>(includeInactive: true).Single(b => b.SceneObject.Name == "TryScenario");
        Assert.False(button.SceneObject.ActiveInHierarchy);
        Assert.Contains(manager.MatchData!.Value.HomeTeam.Id, ServiceLocator.Require<IFootballManager>().Database!.Teams.Teams.Keys);

        // Nobody shoots: the shot's window runs out, and the chain ends.
        town.Host.RunUntil(() => !manager.IsChainRunning, 120f, "the tried scenario's end");
        town.Host.Step();
        Assert.True(button.SceneObject.ActiveInHierarchy);
        Assert.NotEqual(InputGroupNames.PlayerFootballGroup, input.CurrentActionMapGroup());
        PointerPress.Press(town.Host, "TryScenario"); // and again
        Assert.True(manager.IsChainRunning);
    }
}
