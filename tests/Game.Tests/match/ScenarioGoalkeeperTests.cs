using System.Numerics;
using Engine.Physics;
using Engine.Pools;
using Engine.Scenes;
using Engine.Testing;
using Engine.Timeline;
using FootbalSystem.MatchEngine;

namespace Game.Tests.Match;

public sealed class ScenarioGoalkeeperTests
{
    [Theory]
    [InlineData(1.35f, 0.4f, 0.4f)] // wide and low
    [InlineData(1.35f, 0.6f, 0.25f)] // wide and raised
    [InlineData(1.0f, 0.8f, 0.2f)] // mid side, high
    [InlineData(1.0f, 0.5f, 0.31f)] // mid side, low
    [InlineData(1.25f, 0.8f, 0.31f)] // between the bands of the third row: the fourth takes it
    [InlineData(0.2f, 1.8f, 0.33f)] // straight at him, over his head
    [InlineData(0.2f, 1.0f, 0.2f)] // straight at him, chest high
    [InlineData(0.2f, 0.3f, 0.3f)] // straight at him, low
    public void TheDiveTimeFollowsWhereTheShotCrosses(float dx, float dy, float expected) =>
        Assert.Equal(expected, GoalkeeperDive.ScenarioDiveTime(dx, dy));

    [Theory]
    [InlineData(1.35f, 0.4f, 0.2f)] // the match keeper's wide low dive is quicker
    [InlineData(1.0f, 0.8f, 0.31f)] // and has no mid-side high row
    [InlineData(0.2f, 1.0f, 0.22f)]
    public void TheMatchKeeperHasItsOwnRows(float dx, float dy, float expected) =>
        Assert.Equal(expected, GoalkeeperDive.MatchDiveTime(dx, dy));

    [Theory]
    [InlineData(10f, 0f)] // ball time 0.5 s against a 0.3 s dive: no time to shuffle, dives at once
    [InlineData(5f, 0.6f)] // ball time 1.0 s against a 0.2 s dive (chest high, near him): 0.6 s of waiting
    public void TheKeeperShufflesOnlyWhileThereIsTime(float speed, float approachSeconds)
    {
        using var bed = new ShotBed(withKeeper: true);
        var keeper = bed.Keeper!;
        keeper.Bind(bed.Goal, bed.Ball);
        int dives = 0;
        keeper.DiveStarted += () => dives++;
        var at = keeper.Transform.Position;
        float height = approachSeconds > 0f ? 1.0f : 0.3f;
        float side = approachSeconds > 0f ? 0.55f : 3f;
        var start = new Vector3(at.X + side, height, at.Z - 5f);
        var end = new Vector3(at.X + side, height, at.Z + 1f);

        keeper.StateMachine!.ChangeState<ScenarioMoveState>(); // standing still, not walking out to the ball
        keeper.ReactToShot(new ShotTrajectory { speed = speed, start = start, control = (start + end) / 2f, end = end });
        bed.Host.Step();

        if (approachSeconds == 0f)
        {
            Assert.Equal(1, dives);
            return;
        }

        Assert.Equal(0, dives);
        Assert.Equal(0.2f, keeper.PredictedDiveTime, 3);
        bed.Host.RunFor(approachSeconds - 0.06f);
        Assert.Equal(0, dives);
        bed.Host.RunFor(0.12f);
        Assert.Equal(1, dives);
    }

    public enum Touch
    {
        SlowAtTheHand,
        SlowAtTheBody,
        FastAtTheHand,
    }

    [Theory]
    [InlineData(Touch.SlowAtTheHand, true)] // power share under 0.42 within 0.1 of a hand: caught
    [InlineData(Touch.SlowAtTheBody, false)] // the same shot on the body: deflected
    [InlineData(Touch.FastAtTheHand, false)] // power share 0.43 is always deflected
    public void ASlowShotAtAHandIsCaughtAnythingElseDeflected(Touch touch, bool caught)
    {
        using var bed = new ShotBed(withKeeper: true);
        var keeper = bed.Keeper!;
        keeper.Bind(bed.Goal, bed.Ball);
        int catches = 0, deflections = 0;
        keeper.Caught += () => catches++;
        keeper.Deflected += () => deflections++;
        bed.Shoot(new Vector3(3f, 1f, 0f), new Vector3(3f, 1f, 13f)); // past him, so only the touches below reach him
        bed.Ball.speed = bed.Ball.minSpeed + ((bed.Ball.maxSpeed - bed.Ball.minSpeed) * (touch == Touch.FastAtTheHand ? 0.43f : 0.41f));
        var hand = keeper.RightHandAnchor!.Position;
        var point = touch == Touch.SlowAtTheBody ? keeper.Transform.Position + new Vector3(0f, 1f, 0f) : hand + new Vector3(0.05f, 0f, 0f);

        keeper.HandleContact(new Collision(bed.Ball.GetComponent<Collider>()!, point, -Vector3.UnitZ, Vector3.Zero));
        keeper.HandleContact(new Collision(bed.Ball.GetComponent<Collider>()!, point, -Vector3.UnitZ, Vector3.Zero)); // a second touch changes nothing
        bed.Host.RunFor(2f);

        Assert.Equal(caught ? 1 : 0, catches);
        Assert.Equal(caught ? 0 : 2, deflections);
        Assert.Equal(caught, keeper.IsHolding);
        if (caught)
        {
            Assert.Same(keeper.LeftHandAnchor, bed.Ball.Transform.Parent); // the ball passes at +x, his left as he faces the pitch
            Assert.Equal(["MissedOnTarget"], bed.Events);
        }
        else
        {
            Assert.True(bed.Ball.IsDeflected);
        }
    }

    [Fact]
    public void ABallEquidistantFromBothHandsGoesToTheRightOne()
    {
        using var bed = new ShotBed(withKeeper: true);
        var keeper = bed.Keeper!;
        var middle = (keeper.RightHandAnchor!.Position + keeper.LeftHandAnchor!.Position) / 2f;
        Assert.Same(keeper.RightHandAnchor, keeper.NearerHand(middle));
        Assert.Same(keeper.LeftHandAnchor, keeper.NearerHand(keeper.LeftHandAnchor.Position));
    }

    [Theory]
    [InlineData(8f, 4f)] // farther than the advance distance: 0.8 × 5 from the goal
    [InlineData(2.5f, 2f)] // half the advance distance: half of that
    public void TheKeeperAdvancesTowardsTheBall(float ballDistance, float expected)
    {
        using var bed = new ShotBed(withKeeper: true);
        var goal = bed.Goal.Transform;
        var point = bed.Keeper!.GoalPointFor(goal.Position, goal.Forward, goal.Position + (goal.Forward * ballDistance));
        Assert.Equal(expected, Vector3.Distance(point, goal.Position), 3);
    }

    [Fact]
    public void AScenarioKeeperGoesBackToThePoolWithoutItsFigureWhichTheSetUpKeepsForTheNextMomentUntilItGoes()
    {
        using var host = HeadlessHost.Create();
        ScenarioActorTemplates.Register();
        var stage = new SceneObject("scenario", host.Scene);
        stage.AddComponent(new TimelineDirector());
        var setup = stage.AddComponent(new ScenarioTimelineSetup());
        var scenario = Scenario.ScenarioStage.Make("KeeperOnly");
        scenario.Bindings = [new ScenarioGoalkeeperBinding { template = ScenarioActorTemplates.Keeper }];
        var match = new ScenarioMatchData(Scenario.ScenarioStage.Team, Scenario.ScenarioStage.Team, scenario);
        var pool = SpawnPool.For(host.Loop);

        setup.Setup(match, scenario);
        var keeper = Assert.Single(setup.SpawnedActors);
        var figure = keeper.GetComponent<ScenarioGoalkeeperActor>()!.Model!;
        ((TimelineInitializer)setup).ReleaseActors();
        host.Step();

        Assert.False(host.LogLines.Contains("was not spawned by the pool"));
        Assert.False(figure.IsDestroyed);
        Assert.Same(setup.Transform, figure.Transform.Parent);
        Assert.False(figure.ActiveSelf);
        Assert.Null(keeper.GetComponent<ScenarioGoalkeeperActor>()!.Model);
        Assert.Equal(1, pool.ParkedCount(ScenarioActorTemplates.Keeper));
        setup.Setup(match, scenario); // the next moment takes the parked keeper and the kept figure
        Assert.Same(keeper, Assert.Single(setup.SpawnedActors));
        Assert.Same(figure, keeper.GetComponent<ScenarioGoalkeeperActor>()!.Model);
        Assert.True(figure.ActiveInHierarchy);
        Assert.Single(keeper.GetComponentsInChildren<Engine.Animation.Animator>());

        ((TimelineInitializer)setup).ReleaseActors();
        SceneObject.Destroy(stage); // the stadium goes, and its kept figures with it
        host.Step();
        Assert.True(figure.IsDestroyed);
    }
}
