/*
 * Boots a career into the gym, then puts the player inside the ball's trigger zone twice to see
 * whether the ball rolls out and comes back. Both theory cases take the same steps, and the
 * expected outcome is compared with the distance the ball has moved.
 */
using System.Numerics;
using Engine.Timeline;
using Managers;
using PlayerSystem;
using UI.Util;
using WorldSetupSystem;

namespace Game.Tests.World.Gym;

public sealed class GymBallRollTests
{
    [Theory]
    [InlineData(1f, true)]
    [InlineData(-0.01f, false)]
    public void WalkingPastTheTreadmillRollsTheMedicineBallOutAndBackByChance(float chance, bool rolls)
    {
        using var host = CareerBoot.ToTeamSelection();
        host.RunUntilDone(ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.Gym, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Gym), 30f, "the gym");
        var zone = host.Scenes.FindAll<ChanceEventTrigger>().Single();
        // At 1 both visits have to roll and just below zero neither may, so the result does not
        // hang on a random draw.
        zone.Chance = chance;
        var ball = host.Scenes.FindAll<TimelineDirector>().Single(d => d.SceneObject.Name == "MedicineBall");
        var rest = ball.Transform.Position;

        var player = ServiceLocator.Require<IPlayerManager>().GetPlayerController()!.GetPlayerObject().Transform;
        var outside = player.Position;
        var reached = new List<Vector3>();
        for (int nudge = 0; nudge < 2; nudge++)
        {
            player.Position = zone.Transform.Position with { Y = 0f };
            host.RunFor(1.2f);
            reached.Add(ball.Transform.Position);
            Assert.Equal(rolls, Vector3.Distance(rest, ball.Transform.Position) > 1f);
            host.RunFor(2f);
            Assert.Equal(rest, ball.Transform.Position); // back in its corner
            // The player leaves and two frames pass, so the second visit enters the zone anew.
            player.Position = outside;
            host.Step(2);
        }

        Assert.Equal(rolls, reached[0] != reached[1]); // the two rolls take turns
    }
}
