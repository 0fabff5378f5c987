/*
 * Checks the custom match mode at two levels. The first class builds a launcher, a panel sequence
 * and bare panels by hand and feeds the launcher an outcome directly, so only the outcome rules
 * and the choice of team are exercised. The second class starts a whole career, enters the custom
 * match world and plays it through the same launcher, where the outcomes come from the scenario
 * player's finished chains. In both, the launcher's scenario index decides which scenario is next,
 * and it advances only after a success.
 */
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
            // Each panel carries its own label, kept in texts at the panel's index, so the test
            // can tell which panel received the message and not merely that one did.
            var panel = new SceneObject("Panel" + i, root);
            var label = panel.AddComponent(new UIText());
            texts.Add(label);
            panel.AddComponent(new CustomMatchResultPanel { resultText = label });
            sequence.panels.Add(panel);
        }

        // Two scenarios are the least that let a success move on: index 1 must still point at a
        // scenario after the first one is passed.
        var launcher = root.AddComponent(new CustomMatchLauncher { panelSequence = sequence, scenarios = [new ScenarioData(), new ScenarioData()] });

        launcher.OnScenarioOutcome(outcome);

        Assert.Equal(next, launcher.ScenarioIndex);
        Assert.Equal(next, sequence.PanelIndex);
        // Exactly one panel may be showing. With next = 1 the expected states are false, true,
        // false, so a panel left open behind the new one fails here.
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
        // The empty league stands first and b1 belongs to no league, so a1 is the only club a draw
        // can give. The expected result therefore does not hang on the seed.
        var leagues = new LeagueDatabase { Leagues = [new FootballSystem.Database.League { Id = "empty" }, new FootballSystem.Database.League { Id = "A", TeamIds = ["a1"] }] };

        var team = CustomMatchLauncher.PlayedTeam(teams, leagues, teamId, new Random(1));

        Assert.Equal(played, team?.Id);
    }
}

public sealed class CustomMatchWorldTests
{
    /// <summary>
    /// Plays two scenarios in a row in one career. The second starts from the state the first left
    /// behind, so a success followed by a failure is checked on the same launcher.
    /// </summary>
    [Fact]
    public void TheSequenceIsPlayedInTheWorldForThePlayersClubAndMovesOnOnlyPastASuccess()
    {
        using var town = Game.Tests.World.TownCareer.StartInHome();
        town.Worlds.SwitchWorld(WorldSetupSystem.WorldIds.CustomMatch, false);
        town.WaitForWorld(WorldSetupSystem.WorldIds.CustomMatch);
        var launcher = town.Host.Scenes.FindFirst<CustomMatchLauncher>()!;
        var manager = launcher.scenarioPlayer!;
        var sequence = launcher.panelSequence!;
        var kicker = ((ShotSequenceHandler)manager.ShotHandler!).kicker!;
        Assert.Equal(CustomMatchSceneBuilder.ScenarioPaths.Count, launcher.scenarios.Count);
        Assert.All(launcher.scenarios, s => Assert.True(manager.CanPlay(s), s.Name)); // every one has its shot
        var teamStat = town.Stats.GetStat<PlayerSystem.StatSystem.TeamStat>()!;
        // Taken before any play, as the reference for the last assertion: a match may borrow a
        // club but must leave this base value as it was.
        string club = teamStat.BaseValue;
        var reports = new List<ScenarioOutcome>();
        manager.ChainFinished += reports.Add;

        // The first scenario, the shot, played by input to a goal: the next panel praises and offers the next scenario.
        launcher.Play();
        Assert.True(manager.IsChainRunning);
        Assert.False(sequence.panels[0].ActiveSelf);
        var match = manager.MatchData!.Value;
        // One team fills both sides, so checking the home team's id below covers the away team
        // too.
        Assert.Same(match.HomeTeam, match.AwayTeam);
        // A new career may have no club yet. The launcher then draws one at random, and there is
        // no fixed id to compare with.
        if (club.Length > 0)
            Assert.Equal(club, match.HomeTeam!.Id);
        Match.Scenario.ScriptedShot.ToGoal(town.Host, manager, kicker);
        Match.Scenario.ScriptedShot.SkipCelebration(town.Host, manager);
        town.Host.RunUntil(() => sequence.panels[1].ActiveSelf, 40f, "the result panel");
        Assert.Equal([ScenarioOutcome.Goal], reports);
        Assert.Equal(1, launcher.ScenarioIndex);
        Assert.Equal(Localization.Translate(CustomMatchResultPanel.WellDone), sequence.panels[1].GetComponent<CustomMatchResultPanel>()!.resultText!.Text);

        // The second, the one-on-one, its shot window left to run out: the same panel encourages and the same scenario waits.
        launcher.Play();
        Assert.Equal(ScenarioShots.OneOnOneRun, manager.CurrentScenario!.Name); // its lead-in first
        // Both conditions are needed: panel 1 was already showing before this play, so its being
        // active does not by itself prove that a new result has arrived.
        town.Host.RunUntil(() => !manager.IsChainRunning && sequence.panels[1].ActiveSelf, 40f, "the second result");
        Assert.Equal(2, reports.Count);
        // A shot window that runs out without input is reported as a miss off target, not as None.
        Assert.Equal(ScenarioOutcome.MissedOffTarget, reports[1]);
        Assert.Equal(1, launcher.ScenarioIndex);
        Assert.Equal(Localization.Translate(CustomMatchResultPanel.NiceTry), sequence.panels[1].GetComponent<CustomMatchResultPanel>()!.resultText!.Text);
        Assert.Equal(club, teamStat.BaseValue); // the player's club is never rewritten
    }

    [Fact]
    public void TheMapsPointLeadsIntoTheMatchWhoseFirstPanelPlaysAndLeadsBackToTheTrainingGround()
    {
        using var town = Game.Tests.World.TownCareer.StartInHome();
        var map = town.OpenMap();
        var point = Game.Tests.World.TownCareer.Point(map, WorldSetupSystem.WorldIds.CustomMatch);
        Assert.True(point.enterable);
        Assert.Equal(Localization.Translate(WorldMap.MapTexts.CustomMatch).ToUpper(Localization.Culture), point.nameLabel!.Text);
        // Guards the label check above: if the key had no translation and came back unchanged, the
        // label could match the raw key and still pass.
        Assert.NotEqual(WorldMap.MapTexts.CustomMatch, Localization.Translate(WorldMap.MapTexts.CustomMatch));

        Game.Tests.Core.PointerPress.Press(town.Host, "MapPoint_CustomMatch");
        town.WaitForWorld(WorldSetupSystem.WorldIds.CustomMatch);
        var launcher = town.Host.Scenes.FindFirst<CustomMatchLauncher>()!;
        // The location stays the training area although the loaded world is the custom match,
        // which is why leaving puts the player back on that point of the map.
        Assert.Equal(WorldMap.MapTexts.TrainingArea, town.Location);
        Game.Tests.Core.PointerPress.Press(town.Host, "Play");
        Assert.True(launcher.scenarioPlayer!.IsChainRunning);
        Assert.Equal(0, launcher.ScenarioIndex);

        // No input is given, so the scenario ends without a success. The index stays 0 and panel 0
        // returns, where a goal would have opened panel 1.
        town.Host.RunUntil(() => launcher.panelSequence!.panels[0].ActiveSelf, 60f, "the first panel again");
        Game.Tests.Core.PointerPress.Press(town.Host, "Exit");
        town.WaitForWorld(global::TimeSave.SceneNames.MapScene);
        Assert.Equal(global::TimeSave.SceneNames.TrainingArea, town.Host.Scenes.FindFirst<WorldMap.MapPanel>()!.PlayerPoint?.location.worldSetupId);
        Assert.Empty(town.ErrorLines);
    }
}
