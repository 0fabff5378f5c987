using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using Game.Tests.Core;
using Game.Tests.World;
using Managers;
using PlayerSystem.StatSystem;
using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>The offside drill: the depth bands behind the line, the line's pace and pause, and one run played to its end with keys.</summary>
public sealed class OffsideDrillTests
{
    [Theory]
    [InlineData(0f, 50f, TrainingSounds.ScoredPoint)] // level with the line is onside
    [InlineData(1f, 50f, TrainingSounds.ScoredPoint)] // the good band's edge is still good
    [InlineData(1.5f, 20f, TrainingSounds.ScoredPoint)]
    [InlineData(2f, 20f, TrainingSounds.ScoredPoint)]
    [InlineData(2.5f, 10f, TrainingSounds.ScoredPoint)]
    [InlineData(3f, 10f, TrainingSounds.ScoredPoint)]
    [InlineData(3.5f, -5f, PositioningLevel4Scorer.FailSound)] // too far behind: a penalty with the fail sound
    [InlineData(-0.01f, -5f, null)] // ahead of the line, offside: a penalty without a sound
    public void DepthBehindTheLineEarnsItsBand(float behind, float points, string? sound)
    {
        var scorer = new PositioningLevel4Scorer();
        var line = new Vector3(3f, 0f, 12f);
        var player = new Vector3(-7f, 0f, 12f - behind); // sideways distance does not count

        Assert.Equal((points, sound), scorer.PointsFor(player, line));
    }

    [Fact]
    public void JudgedPointsAndBonusSignalsAddUpInTheStepPenaltiesIncluded()
    {
        using var host = HeadlessHost.Create();
        var signals = new SignalBusService();
        ServiceLocator.Register(signals);
        var obj = new SceneObject("Level", host.Scene);
        var step = obj.AddComponent(new PositioningPointsStep());
        var scorer = obj.AddComponent(new PositioningLevel4Scorer { Step = step });

        scorer.Judge(new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 10.5f)); // 50
        scorer.Judge(new Vector3(0f, 0f, 11f), new Vector3(0f, 0f, 10.5f)); // offside, -5
        signals.Raise(new ScoreGainedSignal(50f));

        Assert.Equal(95f, step.GetScore());
    }

    [Fact]
    public void TheLineStandsWhilePausedAndStopsOnItsTarget()
    {
        using var host = HeadlessHost.Create();
        var obj = new SceneObject("Line", host.Scene);
        var line = obj.AddComponent(new PositioningLevel4Zone { MinPace = 1f, MaxPace = 1f });
        line.SetTarget(4f);
        line.Begin();

        line.OnPause();
        line.Tick(0.5f);
        Assert.Equal(0f, line.Transform.Position.Z);
        line.OnUnpause();
        line.Tick(0.5f);
        Assert.Equal(2.5f, line.Transform.Position.Z, 4);
        line.Tick(10f);
        Assert.Equal(4f, line.Transform.Position.Z);
    }

    [Theory]
    [InlineData(0.2f, "1m")] // any part of a metre counts as a whole one
    [InlineData(3f, "3m")]
    [InlineData(12.2f, "13m")]
    public void TheDistanceToTheZoneRoundsUp(float metres, string shown) =>
        Assert.Equal(shown, PositioningLevel4OffsideDrill.DistanceLabel(metres));

    [Fact]
    public void ARunKeptBehindTheLineAndIntoTheZoneEndsWithTheBonusAndItsBestScore()
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        career.Stats.GetStat<PositioningStat>()!.SetBaseValue(100f); // 7 m/s: fast enough to keep up with the line
        host.RunUntilDone(career.Worlds.SwitchWorld(PositioningWorldIds.Level4, false), 30f);
        career.WaitForWorld(PositioningWorldIds.Level4);
        var level = host.Scenes.FindFirst<PositioningLevel4OffsideDrill>()!;
        var (mover, line, zone) = (level.Mover!, level.Line!, level.Zone!);
        PlaceReachable(level);
        Assert.Equal(line.Transform.Position.Z - OffsideLayout.PlayerBehindLine, mover.Transform.Position.Z, 4);
        Assert.Equal(zone.Transform.Position.Z + zone.Radius + 1f, line.TargetPoint.Z, 4);

        PointerPress.Press(host, "StartButton");
        host.RunUntil(() => level.HasStarted, 6f, "the countdown");
        var end = host.Scenes.FindFirst<TrainingEndPanel>(includeInactive: true)!;
        host.RunUntil(() =>
        {
            Steer(host, mover, line, zone);
            return !level.Running;
        }, 30f, "the line passing the zone");
        foreach (var key in new[] { Key.W, Key.A, Key.D })
            host.Input.Release(key);

        Assert.True(zone.Contains(mover.Transform.Position), "the run ends inside the zone");
        Assert.True(end.SceneObject.ActiveSelf);
        float score = level.Step!.GetScore();
        Assert.True(score > PositioningLevel4OffsideDrill.ZoneBonus, $"score {score}: judged points and the zone bonus");
        var best = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetTrainingPoints()!.Board.GetHighScore(HighScoreKeys.PositioningLevel4);
        Assert.Equal(score, best);
        Assert.Empty(career.ErrorLines);
    }

    // A zone 40 m to the side cannot be reached before the line gets there: the layout (and the line's pace) are drawn again, seeded, until
    // the zone lies within 8 m of the player's side position.
    private static void PlaceReachable(PositioningLevel4OffsideDrill level)
    {
        var layout = level.Layout!;
        layout.Random = new Random(7);
        do
            layout.PlaceDrill();
        while (MathF.Abs(level.Zone!.Transform.Position.X - level.Mover!.Transform.Position.X) > 8f);
        level.Line!.SetTarget(level.Zone.Transform.Position.Z + level.Zone.Radius + 1f);
        level.Line.Random = new Random(3);
        level.Line.RepickPace();
    }

    // Keys only: forward while more than half a metre behind the line, sideways towards the zone's centre.
    private static void Steer(HeadlessHost host, PositioningPlayerMover mover, PositioningLevel4Zone line, PositioningZoneIndicator zone)
    {
        var at = mover.Transform.Position;
        Hold(host, Key.W, at.Z < line.Transform.Position.Z - 0.5f);
        float towardsZone = zone.Transform.Position.X - at.X;
        bool rightIsPlusX = mover.Transform.Right.X > 0f;
        bool goRight = towardsZone > 0.3f == rightIsPlusX && MathF.Abs(towardsZone) > 0.3f;
        bool goLeft = MathF.Abs(towardsZone) > 0.3f && !goRight;
        Hold(host, Key.D, goRight);
        Hold(host, Key.A, goLeft);
    }

    private static void Hold(HeadlessHost host, Key key, bool down)
    {
        if (down)
            host.Input.Press(key);
        else
            host.Input.Release(key);
    }
}
