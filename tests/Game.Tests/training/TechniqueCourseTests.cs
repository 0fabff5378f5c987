using Engine.Testing;
using FootbalSystem.MatchEngine;
using Game.Tests.World;
using Managers;
using PlayerSystem.StatSystem;
using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>Technique level 3 played through its three attempts by key and pointer input.</summary>
public sealed class TechniqueCourseTests
{
    [Fact]
    public void ThreeAttemptsOfDodgesTacklesAndSlowMotionShotsEndWithTheirScore()
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        career.Stats.GetStat<TechniqueStat>()!.SetBaseValue(50f); // a tolerance of 0.2 s
        LevelInput.Enter(career, TrainingWorldIds.TechniqueLevel3);
        var level = host.Scenes.FindFirst<TechniqueLevel3Drill>()!;
        Assert.Equal(0.2f, level.Tolerance, 4);
        Assert.Equal("1/3", level.AttemptText!.Text);
        int goals = 0;
        int misses = 0;
        level.Ball!.HitPosition += _ => goals++;
        level.Ball.Result += _ => misses++;
        LevelInput.Start(host, level);

        // Attempt 1: no press and no kick: three tackles from 0 keep the score at 0; the turn ends the attempt without a shot.
        PlayAttempt(host, level, press: false, shoot: false);
        Assert.Equal(1, level.Attempt);
        Assert.Equal("2/3", level.AttemptText.Text);
        Assert.Equal(3, level.Tackles);
        Assert.True(level.Tacklers.All(t => t.HasTackled), "each tackler went in");
        Assert.Equal(0f, level.Step!.GetScore());
        Assert.Equal(0, goals);

        // Attempts 2 and 3: every press a second after arrival, then the shot in slow motion; the end panel follows.
        PlayAttempt(host, level, press: true, shoot: true);
        Assert.Equal(3, level.Dodges);
        Assert.Equal(150f + goals, level.Step.GetScore());
        PlayAttempt(host, level, press: true, shoot: true);
        var end = host.Scenes.FindFirst<TrainingEndPanel>(includeInactive: true)!;
        host.RunUntil(() => end.SceneObject.ActiveSelf, 10f, "the end panel");
        Assert.Equal("3/3", level.AttemptText.Text);
        Assert.Equal(6, level.Dodges);
        Assert.Equal(3, level.Tackles);
        float score = level.Step.GetScore();
        Assert.Equal(300f + goals, score);
        Assert.Equal(2, goals + misses); // one judged shot in each of the two attempts with a kick
        Assert.False(SlowMotionService.IsActive);
        var best = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetTrainingPoints()!.Board.GetHighScore(HighScoreKeys.TechniqueLevel3);
        Assert.Equal(score, best);
        Assert.Empty(career.ErrorLines);
    }

    // Each window: press at one second (or not at all); at the course's end aim at the goal and shoot in slow motion.
    private static void PlayAttempt(HeadlessHost host, TechniqueLevel3Drill level, bool press, bool shoot)
    {
        int attempt = level.Attempt;
        bool shot = false;
        host.RunUntil(() =>
        {
            if (press && level.Phase == DribblePhase.Window && level.WindowTimer >= TechniqueLevel3Drill.IdealPress - 0.02f)
            {
                host.Input.Press("Player/Interact_1");
                host.Step();
                host.Input.Release("Player/Interact_1");
            }

            if (shoot && !shot && level.IsShotWindowOpen && level.Kicker!.StateMachine?.CurrentState is ShotTargetingState)
            {
                Assert.True(SlowMotionService.IsActive);
                shot = true;
                LevelInput.Shoot(host);
            }

            return level.Attempt != attempt;
        }, 40f, $"attempt {attempt + 1}");
    }
}
