using System.Numerics;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using PlayerSystem.StatSystem;
using TimeSave;
using TrainingSystem;
using WorldSetupSystem;

namespace Game.Tests.Training;

/// <summary>A career walks onto the training ground's level board, starts shooting level 1 and plays it to its end with pointer and key input.</summary>
public sealed class ShootingLevelRoadTests
{
    [Fact]
    public void ALevelPickedOnTheGroundIsPlayedToItsEndAndLeftWithItsBestScoreCooldownAndClockJump()
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        host.RunUntilDone(career.Worlds.SwitchWorld(SceneNames.TrainingArea, false), 30f);
        career.WaitForWorld(SceneNames.TrainingArea);
        var energy = career.Stats.GetStat<EnergyStat>()!;
        energy.SetBaseValue(80f);

        WalkOntoBoard(career);
        var panel = host.Scenes.FindFirst<TrainingLevelSelectionPanel>(includeInactive: true)!;
        host.RunUntil(() => panel.IsOpen, 5f, "the level selection");
        Assert.Equal(TrainingWorldIds.ShootingLevel1, panel.CurrentLevel!.WorldId);
        var leftAt = career.Clock.GetCurrentTime();
        PointerPress.Press(host, "StartButton");
        career.WaitForWorld(TrainingWorldIds.ShootingLevel1);

        var level = host.Scenes.FindFirst<ShootingSpotLevel>()!;
        level.Countdown!.Reset(8f); // a short level: a few tries
        level.SpotPlacer!.Random = new Random(5); // the spots and the aim's spread of this run are fixed
        level.SpotPlacer.Place(); // the first spot was drawn when the world started, before the seed
        level.Kicker!.controller!.Random = new Random(7);
        PointerPress.Press(host, "StartButton");
        host.RunUntil(() => level.HasStarted, 6f, "the countdown");
        float energyInLevel = energy.BaseValue;
        ShootUntilTheEnd(host, level);

        var end = host.Scenes.FindFirst<TrainingEndPanel>(includeInactive: true)!;
        Assert.True(end.SceneObject.ActiveSelf);
        Assert.True(level.Tries >= 2, $"only {level.Tries} tries were judged");
        Assert.True(level.PointsTotal >= 1f, $"{level.Tries} tries, none in the goal");
        Assert.Equal(level.PointsTotal, level.Step!.GetScore());
        Assert.Equal(level.PointsTotal, level.Results!.LastScore);
        Assert.Equal(end.ScoreText!.Text, level.PointsPrompt!.Label!.Text); // the HUD's last points are the end panel's score
        // A result still up when the reset's fade begins is drawn over the fade, and the level's panels over both.
        int SortOf(Engine.Scenes.Component c) => c.SceneObject.GetComponentInParent<Engine.UI.Canvas>()!.SortOrder;
        var banner = host.Scenes.FindFirst<global::UI.Widgets.ResultTextBanner>(includeInactive: true)!;
        var fade = host.Scenes.FindFirst<TrainingFadePanel>(includeInactive: true)!;
        Assert.True(SortOf(fade) < SortOf(banner) && SortOf(banner) < SortOf(end), $"fade {SortOf(fade)}, banner {SortOf(banner)}, end panel {SortOf(end)}");
        var best = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetTrainingPoints()!.Board.GetHighScore(HighScoreKeys.ShootingLevel1);
        Assert.Equal(level.PointsTotal, best);
        Assert.Equal(energyInLevel - 20f, energy.BaseValue); // the cost, and nothing drained while playing

        PointerPress.Press(host, "Continue");
        career.WaitForWorld(SceneNames.TrainingArea);
        Assert.True(career.Clock.GetCurrentTime() >= leftAt.AddHours(2), "the clock jumps by the level's two hours");
        Assert.Equal(leftAt.AddHours(6), TrainingCooldowns.EndOf(panel.Area!.Levels[0])); // 4 h cooldown after the 2 h play
        Assert.Empty(career.ErrorLines);
    }

    [Fact]
    public void ShootingLevelTwoShootsEveryTryFromTheEdgeOfTheBoxAndKeepsItsOwnBestScore()
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        host.RunUntilDone(career.Worlds.SwitchWorld(TrainingWorldIds.ShootingLevel2, false), 30f);
        career.WaitForWorld(TrainingWorldIds.ShootingLevel2);
        var level = host.Scenes.FindFirst<ShootingTrainingBase>()!;
        Assert.Equal(typeof(ShootingTrainingBase), level.GetType()); // the base itself, nothing moves the spot
        Assert.Equal("ShootingLevel2HighScore", level.Catalog!.At(level.LevelIndex)!.HighScoreKey);
        level.Countdown!.Reset(8f);
        level.Kicker!.controller!.Random = new Random(7);
        PointerPress.Press(host, "StartButton");
        host.RunUntil(() => level.HasStarted, 6f, "the countdown");
        var spots = new List<Vector3>();
        ShootUntilTheEnd(host, level, () => spots.Add(level.Ball!.Transform.Position));

        Assert.True(level.Tries >= 2, $"only {level.Tries} tries were judged");
        Assert.All(spots, at => Assert.True(Vector3.Distance(ShootingLevelSceneBuilder.EdgeOfTheBox, at) < 0.01f, $"a try from {at}"));
        var board = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetTrainingPoints()!.Board;
        Assert.Equal(level.PointsTotal, board.GetHighScore(HighScoreKeys.ShootingLevel2));
        Assert.Equal(0f, board.GetHighScore(HighScoreKeys.ShootingLevel1));
        Assert.Empty(career.ErrorLines);
    }

    // The player steps onto the level board's pad; the zone opens the selection.
    private static void WalkOntoBoard(TownCareer career)
    {
        var player = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController()!;
        player.GetPlayerObject().Transform.Position = TrainingAreaSceneBuilder.PickerSpot;
        career.Host.Step(5);
    }

    // Each try: point at the goal's upper right, away from the keeper, hold the shot button a little and let go; wait for the judgement and the reset.
    private static void ShootUntilTheEnd(HeadlessHost host, ShootingTrainingBase level, Action? beforeShot = null)
    {
        var end = host.Scenes.FindFirst<TrainingEndPanel>(includeInactive: true)!;
        host.RunUntil(() =>
        {
            if (level.Kicker is { isActive: true } kicker && kicker.StateMachine?.CurrentState is ShotTargetingState)
            {
                beforeShot?.Invoke();
                Shoot(host);
            }

            return end.SceneObject.ActiveSelf;
        }, 60f, "the end panel");
    }

    private static void Shoot(HeadlessHost host) => TrainingFixtures.Kick(host, new Vector3(2.6f, 1.7f, ShotTestSceneBuilder.GoalZ));
}
