using CustomMatchSystem;
using Engine.Scenes;
using Engine.Testing;
using Engine.UI;
using FootbalSystem.MatchEngine;
using FootballSystem;
using FootballSystem.Database;

namespace Game.Tests.League;

public sealed class CustomMatchTests
{
    [Theory]
    [InlineData(ScenarioOutcome.Goal, 1, "UI/CustomMatch/Welldone")] // on to the next panel and scenario
    [InlineData(ScenarioOutcome.PlayerTeamGoal, 1, "UI/CustomMatch/Welldone")] // it includes Goal
    [InlineData(ScenarioOutcome.MissedOffTarget, 0, "UI/CustomMatch/NiceTry")] // the same panel, the same scenario again
    [InlineData(ScenarioOutcome.TackleFailedWithGoal, 0, "UI/CustomMatch/NiceTry")] // an opponent goal is no success
    [InlineData(ScenarioOutcome.None, 0, "UI/CustomMatch/NiceTry")] // a skipped scenario is tried again
    public void AnOutcomeShowsItsPanelAndMovesOnOnlyAfterASuccess(ScenarioOutcome outcome, int next, string text)
    {
        using var host = HeadlessHost.Create();
        var root = new SceneObject("CustomMatch", host.Scene);
        var sequence = root.AddComponent(new CustomMatchPanelSequence());
        var texts = new List<UIText>();
        for (int i = 0; i < 3; i++)
        {
            var panel = new SceneObject("Panel" + i, root);
            var label = panel.AddComponent(new UIText());
            texts.Add(label);
            panel.AddComponent(new CustomMatchResultPanel { resultText = label });
            sequence.panels.Add(panel);
        }

        var launcher = root.AddComponent(new CustomMatchLauncher { panelSequence = sequence, scenarios = [new ScenarioData(), new ScenarioData()] });

        launcher.OnScenarioOutcome(outcome);

        Assert.Equal(next, launcher.ScenarioIndex);
        Assert.Equal(next, sequence.PanelIndex);
        Assert.Equal(new[] { 0, 1, 2 }.Select(i => i == next), sequence.panels.Select(p => p.ActiveSelf));
        Assert.Equal(Localization.Translate(text), texts[next].Text);
    }

    [Theory]
    [InlineData("b1", "b1")] // the player's own club
    [InlineData("", "a1")] // no club yet: a club of a league that has clubs (the empty league is never drawn)
    [InlineData("gone", "a1")] // a club the tables lost: played for another, the player's club is not rewritten
    public void TheMatchIsPlayedForThePlayersClubOrARandomOneWithoutMovingThePlayer(string teamId, string played)
    {
        var teams = new TeamDatabase { Teams = { ["a1"] = new Team { Id = "a1" }, ["b1"] = new Team { Id = "b1" } } };
        var leagues = new LeagueDatabase { Leagues = [new FootballSystem.Database.League { Id = "empty" }, new FootballSystem.Database.League { Id = "A", TeamIds = ["a1"] }] };

        var team = CustomMatchLauncher.PlayedTeam(teams, leagues, teamId, new Random(1));

        Assert.Equal(played, team?.Id);
    }
}
