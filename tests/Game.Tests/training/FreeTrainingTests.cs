using System.Numerics;
using Engine.Input;
using Engine.Testing;
using Game.Tests.World;
using Managers;
using TimeSave;
using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>Free training by key and pointer input: the way in and out, the pull-back, the shot at the ball in reach and the ball free again after it.</summary>
public sealed class FreeTrainingTests
{
    [Fact]
    public void TheBallIsPulledBackIntoReachShotAtTheGoalAndLeftFreeWhereItLies()
    {
        using var career = TownCareer.StartInHome();
        var host = career.Host;
        LevelInput.Enter(career, TrainingWorldIds.FreeTraining);
        var free = host.Scenes.FindFirst<FreeTrainingController>()!;
        var ball = (FreeTrainingBall)free.Ball!;
        host.RunUntil(() => free.Ready, 5f, "free training");
        Assert.True(free.Mover!.MoveEnabled);

        // Far off to the side: out of reach, so a shot is refused and the pull is not.
        ball.Transform.Position = new Vector3(12f, 0.3f, 4f);
        host.Step(10);
        Assert.Null(free.BallInRange);
        Assert.False(free.Shoot());
        host.Input.Press(Key.G);
        host.Step();
        host.Input.Release(Key.G);
        Assert.True(free.Pulling);
        Assert.True(ball.IsKinematic());
        host.RunUntil(() => !free.Pulling && free.BallInRange == ball, 6f, "the ball pulled into reach");
        Assert.False(ball.IsKinematic());
        Assert.False(free.PullBack()); // refused while the ball is in reach
        float reach = Vector3.Distance(ball.Transform.Position with { Y = 0f }, free.Transform.Position with { Y = 0f });
        Assert.True(reach < 2f, $"the ball landed {reach} m away");

        // Shoot: the kicker arms at the ball, the player stands while aiming, the shot frees both again.
        host.Input.Press(Key.H);
        host.Step();
        host.Input.Release(Key.H);
        Assert.True(free.Kicker!.isActive);
        Assert.False(free.Mover.MoveEnabled);
        Assert.False(free.BallTrigger!.Armed);
        int judged = 0;
        ball.HitPosition += _ => judged++;
        ball.Result += _ => judged++;
        LevelInput.Shoot(host);
        Assert.False(free.Kicker.isActive);
        Assert.True(free.Mover.MoveEnabled);
        Assert.True(free.BallTrigger.Armed);
        host.RunUntil(() => judged > 0, 8f, "the shot judged");
        host.Step();
        Assert.Equal(1, judged);
        Assert.False(ball.InFlight);
        Assert.False(ball.IsKinematic());
        Assert.False(ball.resultReported);
        Assert.Empty(career.ErrorLines);
    }

    [Fact]
    public void TheGreenPadOnTheTrainingGroundLeadsToFreeTrainingAndItsExitBack()
    {
        using var career = TownCareer.StartInHome();
        LevelInput.Enter(career, SceneNames.TrainingArea);
        var ambience = career.Host.Scenes.FindFirst<TrainingAmbience>()!;
        Assert.Equal(ambience.ClipName, ambience.Source?.CurrentSet?.id); // the ground's sound plays while it stands
        var player = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController()!;
        player.GetPlayerObject().Transform.Position = TrainingAreaSceneBuilder.FreeTrainingSpot;
        career.WaitForWorld(TrainingWorldIds.FreeTraining);
        Assert.Null(ambience.Source); // and goes back to the pool when the player leaves
        career.Host.Input.Press(Key.M); // the corner button's key: the trainer's view holds the pointer
        career.Host.Step();
        career.Host.Input.Release(Key.M);
        career.WaitForWorld(SceneNames.TrainingArea);
        Assert.Empty(career.ErrorLines);
    }

    [Theory]
    [InlineData(0f, 6.5f, 0f, 0f)] // already at the end point: no arc
    [InlineData(0f, 4f, 1.25f, 1.25f)] // 2.5 m away: a quarter of the height; x equal bends right
    [InlineData(5f, 6.5f, 2.5f, -2.5f)] // 5 m to the right: half height, bent left
    [InlineData(-5f, 6.5f, 2.5f, 2.5f)] // 5 m to the left: bent right
    [InlineData(20f, 6.5f, 5f, -5f)] // far off: the height stops at 5 m
    public void ThePullArcGrowsWithDistanceUpToFiveMetresAndBendsByTheSide(float ballX, float ballZ, float height, float bend)
    {
        using var host = HeadlessHost.Create();
        var player = new Engine.Scenes.SceneObject("Player", host.Scene).Transform;
        player.Position = new Vector3(0f, 0f, 5f);
        var end = new Vector3(0f, 1.7f, 6.5f);
        var ball = new Vector3(ballX, 1.7f, ballZ);
        var (c1, c2, pathEnd) = FreeTrainingController.PullPath(player, ball);
        Assert.Equal(end, pathEnd);
        Assert.Equal(c1, c2);
        var mid = (end + ball) / 2f;
        Assert.Equal(height, c1.Y - mid.Y, 3);
        Assert.Equal(bend, c1.X - mid.X, 3);
    }

    [Theory]
    [InlineData(0f, 4f)]
    [InlineData(50f, 5.5f)]
    [InlineData(100f, 7f)]
    [InlineData(140f, 7f)] // above 100 the speed stays at the top
    [InlineData(-20f, 4f)]
    public void TheWalkSpeedFollowsPositioning(float positioning, float speed) =>
        Assert.Equal(speed, new FreeTrainingPlayerMover().SpeedFor(positioning), 4);
}
