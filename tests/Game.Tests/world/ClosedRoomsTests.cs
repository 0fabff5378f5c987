/*
 * Enters the home and the gym in a booted career and probes them with physics rays. From each
 * listed place rays go out over a grid of directions, and MeetsADrawnSurface decides whether a
 * look ends on something with a mesh. A second test uses the built home to check where the
 * visiting agent stands. Both wait until the world is constructed and the game flow idle before
 * they look at the scene.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Managers;
using WorldSetupSystem;

namespace Game.Tests.World;

/// <summary>The indoor worlds are closed: from anywhere inside, every look meets something drawn, never the sky.</summary>
public sealed class ClosedRoomsTests
{
    /// <summary>
    /// The places are points 1.6 m above the floor. They must lie inside the room, since a ray
    /// started outside would say nothing about its walls.
    /// </summary>
    public static TheoryData<string, Vector3[]> Rooms => new()
    {
        // The middle, the shower and toilet corner, the wardrobe corner, the bed, the kitchen.
        { WorldIds.Home, [new(0f, 1.6f, 0f), new(-3.2f, 1.6f, 2.6f), new(3.8f, 1.6f, 4.2f), new(-3.2f, 1.6f, -1.2f), new(3.2f, 1.6f, -3.4f)] },
        // The middle and the hall's four corners.
        { WorldIds.Gym, [new(0f, 1.6f, 0f), new(-6.8f, 1.6f, 4.8f), new(6.8f, 1.6f, 4.8f), new(-6.8f, 1.6f, -4.8f), new(6.8f, 1.6f, -4.8f)] },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void EveryLookFromInsideMeetsAWallTheCeilingOrTheFloor(string world, Vector3[] places)
    {
        using var host = CareerBoot.ToTeamSelection();
        host.RunUntilDone(ServiceLocator.Require<IWorldSetupService>().SwitchWorld(world, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(world), 30f, world);
        host.Step(2);

        // Gaps are collected instead of failing on the first one, so a failure lists each place
        // and direction that is open.
        var open = new List<string>();
        foreach (var from in places)
        {
            // Twelve pitches by 36 yaws give 432 looks from each place. The steepest look down is
            // -75 degrees, while 90 looks straight up.
            for (int pitch = -75; pitch <= 90; pitch += 15)
            {
                for (int yaw = 0; yaw < 360; yaw += 10)
                {
                    float p = pitch * MathF.PI / 180f, y = yaw * MathF.PI / 180f;
                    // At yaw 0 and pitch 0 the direction is +Z, yaw 90 turns it to +X, and pitch
                    // 90 gives (0, 1, 0) whatever the yaw.
                    var direction = new Vector3(MathF.Cos(p) * MathF.Sin(y), MathF.Sin(p), MathF.Cos(p) * MathF.Cos(y));
                    if (!MeetsADrawnSurface(host, from, direction))
                        open.Add($"{from} yaw {yaw} pitch {pitch}");
                }
            }
        }

        Assert.Empty(open);
    }

    [Fact]
    public void ThePlayersVisitingAgentStandsOnTheFloorClearOfTheBed()
    {
        using var host = CareerBoot.ToTeamSelection();
        host.RunUntilDone(ServiceLocator.Require<IWorldSetupService>().SwitchWorld(WorldIds.Home, false), 30f);
        host.RunUntil(() => CareerBoot.InWorld(WorldIds.Home), 30f, "home");
        host.RunFor(1f);
        var bed = host.Scenes.FindAll<WorldInteractionSystem.InteractObject>().Single(o => o.SceneObject.Name == "Bed").Transform;
        var half = bed.LocalScale / 2f;

        // Positions within 5 m of the origin on both axes count as indoors, which leaves out NPCs
        // outside the home; exactly one must remain.
        var indoors = host.Scenes.FindAll<NPCBehaviorSystem.NpcController>().Select(n => n.Transform.Position).Where(p => MathF.Abs(p.X) < 5f && MathF.Abs(p.Z) < 5f).ToList();
        var agent = Assert.Single(indoors);
        // The bed's scale is taken as its size along the world axes, with 0.3 m added on each
        // side. The agent is on the bed only if it is within that margin on both axes.
        Assert.False(MathF.Abs(agent.X - bed.Position.X) < half.X + 0.3f && MathF.Abs(agent.Z - bed.Position.Z) < half.Z + 0.3f, $"the agent at {agent} stands on the bed");
        Assert.InRange(agent.Y, -0.05f, 0.05f);
    }

    // Volumes nothing draws (a seat's, a figure's, an invisible barrier's) are looked through: what lies behind them shows.
    private static bool MeetsADrawnSurface(Engine.Testing.HeadlessHost host, Vector3 from, Vector3 direction)
    {
        // At most eight volumes are looked through. A miss within 40 m, or eight undrawn hits in a
        // row, counts as an open look.
        for (int volumes = 0; volumes < 8; volumes++)
        {
            if (!host.Loop.Physics.Raycast(new Ray(from, direction), out var hit, 40f))
                return false;
            if (hit.Collider.SceneObject.GetComponentInChildren<MeshRenderer>() != null)
                return true;
            // The next ray starts 5 cm past the hit, so that it does not meet the same surface
            // again.
            from = hit.Point + (direction * 0.05f);
        }

        return false;
    }
}
