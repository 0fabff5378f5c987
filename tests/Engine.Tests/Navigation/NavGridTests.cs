/*
 * Checks the walkable grid, mostly built directly from boxes given as a minimum and a maximum
 * corner, and once baked from a scene by a NavSurface. The queries are of two kinds: the nearest
 * walkable point within a distance, and a path between two points. Walls, steps and rims are set
 * up so that the right answer follows from plain geometry.
 */
using System.Numerics;
using Engine.Navigation;
using Engine.Physics;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Navigation;

public sealed class NavGridTests
{
    /// <summary>
    /// The top face is at height 0, and the floor reaches 5 m from the middle on each side; the
    /// expected points follow from these numbers.
    /// </summary>
    private static readonly (Vector3, Vector3) floor = (new Vector3(-5f, -1f, -5f), new Vector3(5f, 0f, 5f));
    private static readonly (Vector3, Vector3) pillar = (new Vector3(-1f, 0f, -1f), new Vector3(1f, 2f, 1f));

    /// <summary>
    /// The reach is 2 m in each row, so 1.5 m above the floor is found and 2.5 m is not. The side
    /// of the pillar is at z = 1 and the answer is 1.25; the rim is at 5 and the answer is 4.75, so
    /// both keep 0.25 m off the edge.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 3f, true, 3f, 0f, 3f)] // on the floor: the point itself
    [InlineData(3f, 1.5f, 3f, true, 3f, 0f, 3f)] // above the floor, within reach: straight below
    [InlineData(3f, 2.5f, 3f, false, 3f, 2.5f, 3f)] // too high above: none, the point handed back
    [InlineData(0f, 0f, 0.5f, true, 0f, 0f, 1.25f)] // inside the pillar: out past its side and the walker's radius
    [InlineData(4.95f, 0f, 0f, true, 4.75f, 0f, 0f)] // at the floor's rim: in by the walker's radius
    public void TheNearestWalkablePointLiesWithinTheDistance(float x, float y, float z, bool found, float ex, float ey, float ez)
    {
        var grid = NavGrid.Build(new Vector3(-5f, -2f, -5f), new Vector3(5f, 4f, 5f), [floor, pillar], new NavSettings());

        Assert.Equal(found, grid.SamplePosition(new Vector3(x, y, z), 2f, out var at));
        Assert.Equal(new Vector3(ex, ey, ez), at);
    }

    [Fact]
    public void APathGoesRoundAWallAndNoneCrossesAWallFromSideToSide()
    {
        var wall = (new Vector3(-3f, 0f, -0.2f), new Vector3(3f, 2f, 0.2f));
        var grid = NavGrid.Build(new Vector3(-5f, -2f, -5f), new Vector3(5f, 4f, 5f), [floor, wall], new NavSettings());
        var path = new NavPath();
        // The straight line between these points meets the wall near its middle, and the wall
        // leaves 2 m of floor free at either end.
        var (from, to) = (new Vector3(0f, 0f, -3f), new Vector3(0.5f, 0f, 3f));

        Assert.True(grid.CalculatePath(from, to, path));
        Assert.Equal(from, path.Corners[0]);
        Assert.Equal(to, path.Corners[^1]);
        Assert.InRange(path.Corners.Count, 3, 5); // pulled straight: a corner or two at the wall's end
        for (int i = 1; i < path.Corners.Count; i++)
        {
            // Samples about fifty points along each leg, since corners that are clear of the wall
            // do not prove that the line between them is. The forbidden box is the wall grown by
            // 0.2 m on each side.
            for (float t = 0f; t <= 1f; t += 0.02f)
            {
                var p = Vector3.Lerp(path.Corners[i - 1], path.Corners[i], t);
                Assert.False(MathF.Abs(p.X) < 3.2f && MathF.Abs(p.Z) < 0.4f, $"the way crosses the wall at {p}");
            }
        }

        var across = (new Vector3(-5f, 0f, -0.2f), new Vector3(5f, 2f, 0.2f));
        var cut = NavGrid.Build(new Vector3(-5f, -2f, -5f), new Vector3(5f, 4f, 5f), [floor, across], new NavSettings());
        Assert.False(cut.CalculatePath(from, to, path));
        // The path object still held the corners of the first search. A failed search has to empty
        // it, so that a caller cannot follow an old way.
        Assert.Empty(path.Corners);
    }

    /// <summary>
    /// The platform has the same height on all sides, so there is no ramp to use: the goal on its
    /// top is reached if a single step of that height can be climbed.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)] // a low platform is stepped onto
    [InlineData(0.6f, false)] // a high one is a surface of its own, out of reach
    public void APathClimbsOnlyAStep(float height, bool reached)
    {
        var platform = (new Vector3(1f, 0f, -2f), new Vector3(4f, height, 2f));
        var grid = NavGrid.Build(new Vector3(-5f, -2f, -5f), new Vector3(5f, 4f, 5f), [floor, platform], new NavSettings());

        Assert.Equal(reached, grid.CalculatePath(new Vector3(-3f, 0f, 0f), new Vector3(2.5f, height, 0f), new NavPath()));
    }

    [Fact]
    public void ASurfaceBakesTheWorldsStillCollidersAndLeavesMovingOnesOut()
    {
        using var host = HeadlessHost.Create();
        Box(host, "Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        Box(host, "Pillar", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        var crate = Box(host, "Crate", new Vector3(3f, 0.5f, 3f), Vector3.One);
        // Having a body is what marks the crate as a moving thing, even a kinematic one that no
        // force moves.
        crate.AddComponent(new Rigidbody { IsKinematic = true });
        new SceneObject("Area", host.Scene).AddComponent(new NavSurface { Size = new Vector3(10f, 6f, 10f) });
        host.Step();

        var navigation = host.Loop.Navigation;
        Assert.Equal(1, navigation.AreaCount);
        Assert.True(navigation.SamplePosition(new Vector3(0f, 0f, 0.5f), 2f, out var atPillar));
        Assert.Equal(1.25f, atPillar.Z, 3);
        Assert.True(navigation.SamplePosition(new Vector3(3f, 0f, 3f), 2f, out var atCrate));
        // The point lies under the middle of the crate. Had the crate been baked, the answer would
        // have been pushed aside as it is at the pillar; getting the same point back shows that it
        // was left out.
        Assert.Equal(new Vector3(3f, 0f, 3f), atCrate);
    }

    /// <summary>
    /// Returns the object so that a caller can add to it, as the crate does with its body before
    /// the first step.
    /// </summary>
    private static SceneObject Box(HeadlessHost host, string name, Vector3 at, Vector3 size)
    {
        var obj = new SceneObject(name, host.Scene);
        obj.Transform.Position = at;
        obj.AddComponent(new BoxCollider { Size = size });
        return obj;
    }
}
