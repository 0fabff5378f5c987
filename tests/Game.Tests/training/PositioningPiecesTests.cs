using System.Numerics;
using Engine.Scenes;
using Engine.Testing;
using TrainingSystem;

namespace Game.Tests.Training;

/// <summary>The runner's speed by the positioning stat, the zone's edge and its arrow, and the ball's side in the run-to-zone layout.</summary>
public sealed class PositioningPiecesTests
{
    [Theory]
    [InlineData(0f, 4f)]
    [InlineData(50f, 5.5f)]
    [InlineData(100f, 7f)]
    [InlineData(150f, 7f)] // above 100 the speed stays at the top
    [InlineData(-20f, 4f)] // below 0 at the bottom
    public void TheRunnersSpeedFollowsThePositioningStatWithinItsBounds(float stat, float speed) =>
        Assert.Equal(speed, new PositioningPlayerMover().SpeedFor(stat), 4);

    [Fact]
    public void APlayerOnTheZonesEdgeIsInsideAndTheArrowHides()
    {
        using var host = HeadlessHost.Create();
        var player = new SceneObject("Player", host.Scene);
        var zoneObject = new SceneObject("Zone", host.Scene);
        var arrowObject = new SceneObject("Arrow", zoneObject.Transform);
        var zone = zoneObject.AddComponent(new PositioningZoneIndicator { Radius = 3f, Player = player.Transform, Arrow = arrowObject.AddComponent(new ZoneArrow()) });

        player.Transform.Position = new Vector3(3f, 0f, 0f);
        zone.Refresh();
        Assert.True(zone.Contains(player.Transform.Position));
        Assert.False(arrowObject.ActiveSelf);

        player.Transform.Position = new Vector3(3.01f, 0f, 0f);
        zone.Refresh();
        Assert.True(arrowObject.ActiveSelf);
    }

    [Theory]
    [InlineData(-1f)] // a zone left of the centre line gets its ball further left
    [InlineData(1f)] // and one to the right further right
    public void TheBallLiesOnTheZonesSideAwayFromTheCentreLine(float side)
    {
        using var host = HeadlessHost.Create();
        var (zone, player, ball) = (new SceneObject("Zone", host.Scene), new SceneObject("Player", host.Scene), new SceneObject("Ball", host.Scene));
        var layout = player.AddComponent(new RunToZoneLayout
        {
            Zone = zone.Transform,
            Player = player.Transform,
            BallStart = ball.Transform,
            ZoneMin = new Vector3(side * 10f, 0f, -5f), // with the player within 4 m of the centre, the zone lands on that side
            ZoneMax = new Vector3(side * 12f, 0f, -3f),
            Random = new Random(5),
        });

        for (int i = 0; i < 10; i++)
        {
            layout.PlaceDrill();
            Assert.Equal(side, MathF.Sign(zone.Transform.Position.X));
            Assert.True(side * (ball.Transform.Position.X - zone.Transform.Position.X) >= 6f, $"ball at {ball.Transform.Position.X}, zone at {zone.Transform.Position.X}");
        }
    }
}
