/*
 * Tests the merging of static renderers into chunks: which renderers join, what makes one leave,
 * and that the picture stays complete. A test places meshes, then calls Settled, which steps the
 * host and builds the draw list until renderers that stayed unchanged have been merged. Passing
 * the host's Scenery to Build is what brings chunks into the list; without it each renderer is
 * listed on its own. Results are read from the list (Batches, Merged, Blended and its counts) and
 * from each renderer's Chunk, which is null while it is not merged.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Cameras;

public sealed class StaticSceneryTests
{
    private const float Aspect = 16f / 9f;

    // The vertices of the backend's primitives at full detail; a merged mesh holds each member's, so the sums must agree.
    private static readonly Dictionary<Primitive, int> verticesOf = new()
    {
        [Primitive.Cube] = 24,
        [Primitive.Plane] = 4,
        [Primitive.Sphere] = 625,
        [Primitive.Cylinder] = 98,
        [Primitive.Capsule] = 342,
    };

    /// <summary>
    /// What happens to a renderer after it was merged. Public because a public test method takes it
    /// as a parameter.
    /// </summary>
    public enum Change
    {
        Deactivated,
        Destroyed,
        Moved,
        Recoloured,
        ParentMoved,
    }

    [Fact]
    public void MergedSceneryDrawsWhatTheRenderersDrewOnTheirOwn()
    {
        using var host = HeadlessHost.Create();
        var camera = Camera(host);
        var renderers = new List<MeshRenderer>();
        // Four planes and eight cubes from x = -60 to 50. At 100 m ahead the view reaches about
        // ±103 m sideways, so none is culled. Their colours differ, which must not keep them from
        // merging.
        for (int i = 0; i < 12; i++)
            renderers.Add(Mesh(host, i % 3 == 0 ? Primitive.Plane : Primitive.Cube, new Vector3((i * 10f) - 60f, -2f, 100f), 1f, isStatic: true, new Colour((byte)(i * 20), 90, 40)));
        renderers.Add(Mesh(host, Primitive.Cube, new Vector3(0f, 2f, 100f), 1f, isStatic: false, Colour.White));           // not static
        renderers.Add(Mesh(host, Primitive.Sphere, new Vector3(2f, 2f, 100f), 1f, isStatic: true, Colour.White));           // round: keeps its detail by size
        renderers.Add(Mesh(host, Primitive.Cube, new Vector3(4f, 2f, 100f), 1f, isStatic: true, new Colour(200, 200, 255, 120))); // see-through
        var glow = Mesh(host, Primitive.Cube, new Vector3(6f, 2f, 100f), 1f, isStatic: true, Colour.White);
        glow.Emissive = true;
        renderers.Add(glow);
        host.Step();
        // The baseline: no scenery is passed, so nothing in this list is merged.
        var alone = new DrawList();
        alone.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect);

        var list = Settled(host, camera);

        // The set comparison below would hide a renderer drawn twice; comparing the counts first
        // catches it.
        Assert.Equal(Drawn(alone).Count, Drawn(list).Count);
        Assert.True(Drawn(alone).ToHashSet().SetEquals(Drawn(list)), "the same renderers are drawn, merged or not");
        // Both sides come to 905: 208 for the row (4 × 4 + 8 × 24), 625 for the sphere and 24 for
        // each of the three other cubes.
        Assert.Equal(Vertices(alone), Vertices(list));
        Assert.All(renderers.Take(12), r => Assert.NotNull(r.Chunk));
        // Indices 12 to 14: the cube that is not static, the sphere and the see-through cube.
        Assert.All(renderers.Skip(12).Take(3), r => Assert.Null(r.Chunk));
        Assert.NotNull(renderers[^1].Chunk); // the emissive one, in a chunk of its own shading
        Assert.True(list.Merged.Count >= 3, "the row crosses chunks of ground, and emissive scenery is merged apart");
        Assert.All(list.Merged, chunk => Assert.Equal(chunk.Members.Count, chunk.Members.Distinct().Count()));
    }

    [Theory]
    [InlineData(Change.Deactivated)] // switched off: hidden, and its chunk is merged again without it
    [InlineData(Change.Destroyed)]   // gone with its object
    [InlineData(Change.Moved)]       // drawn on its own at its new place
    [InlineData(Change.Recoloured)]  // drawn on its own in its new colour
    [InlineData(Change.ParentMoved)] // placed by a parent that moved: its merged vertices are stale too
    public void ARendererThatChangesAfterTheMergeLeavesItsChunk(Change change)
    {
        using var host = HeadlessHost.Create();
        var camera = Camera(host);
        var parent = new SceneObject("Parent", host.Scene);
        var stays = Mesh(host, Primitive.Cube, new Vector3(2f, 0f, 10f), 1f, isStatic: true, Colour.White);
        var changes = Mesh(host, Primitive.Cube, new Vector3(4f, 0f, 10f), 1f, isStatic: true, Colour.White);
        // The parent stands at the origin, so the cube stays at (4, 0, 10). Parenting comes before
        // settling, so that it does not count as the change under test.
        changes.SceneObject.Transform.SetParent(parent.Transform);
        var list = Settled(host, camera);
        var chunk = Assert.Single(list.Merged);
        // The chunk object outlives the change and is merged again in place, so only its version
        // tells that its vertices were renewed.
        int version = chunk.Version;
        Assert.Equal(2, chunk.Members.Count);

        switch (change)
        {
            case Change.Deactivated:
                changes.SceneObject.SetActive(false);
                break;
            case Change.Destroyed:
                SceneObject.Destroy(changes.SceneObject);
                break;
            case Change.Moved:
                changes.Transform.LocalPosition += new Vector3(0f, 1f, 0f);
                break;
            case Change.Recoloured:
                changes.Colour = new Colour(200, 30, 30);
                break;
            case Change.ParentMoved:
                parent.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
                break;
        }

        // One step and one build must be enough; waiting longer would let a frame with stale
        // vertices go unnoticed.
        host.Step();
        list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect, host.Loop.Rendering.Scenery);

        Assert.Equal([stays], chunk.Members);
        Assert.NotEqual(version, chunk.Version);
        bool shown = change is not (Change.Deactivated or Change.Destroyed);
        Assert.Equal(shown, list.Batches.Any(b => b.Renderers.Contains(changes)));
        // Count is in renderers, not draws: one comes from the chunk, and the changed one adds a
        // second if it is still shown.
        Assert.Equal(shown ? 2 : 1, list.Count);

        // Waits the full settling time again, now with the renderer at rest, to give it the chance
        // to rejoin.
        Settled(host, camera, list);
        Assert.Null(changes.Chunk); // it showed it changes: never merged again
    }

    [Fact]
    public void AMovingObjectIsNeverMerged()
    {
        using var host = HeadlessHost.Create();
        var camera = Camera(host);
        var still = Mesh(host, Primitive.Cube, new Vector3(3f, 0f, 10f), 1f, isStatic: true, Colour.White);
        var moving = Mesh(host, Primitive.Cube, new Vector3(2f, 0f, 10f), 1f, isStatic: true, Colour.White);
        var list = new DrawList();
        // Three times the settling time, with a new height in each frame. The check sits inside
        // the loop so that even a brief merge fails.
        for (int frame = 0; frame < 3 * StaticScenery.SettleFrames; frame++)
        {
            moving.Transform.LocalPosition = new Vector3(2f, MathF.Sin(frame * 0.1f), 10f);
            host.Step();
            list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect, host.Loop.Rendering.Scenery);
            Assert.Null(moving.Chunk);
        }

        Assert.NotNull(still.Chunk);
        // One drawn through its chunk, one on its own.
        Assert.Equal(2, list.Count);
    }

    [Fact]
    public void AChunkOutOfViewIsCulledByTheBoundsOfAllItsMembers()
    {
        using var host = HeadlessHost.Create();
        var camera = Camera(host);
        for (int i = 0; i < 4; i++)
            Mesh(host, Primitive.Cube, new Vector3(i + 1f, 0f, 10f), 1f, isStatic: true, Colour.White);
        var list = Settled(host, camera);
        Assert.Equal(4, list.Count);

        // Half a turn about Y points the camera along -Z, away from the four cubes. The list is
        // built with no step between, so the new rotation must take effect at once.
        camera.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI); // looks away
        list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect, host.Loop.Rendering.Scenery);

        Assert.Empty(list.Merged);
        // A culled chunk counts as its four members, not as one.
        Assert.Equal((0, 4), (list.Count, list.Culled));
    }

    /// <summary>
    /// Runs SettleFrames + 2 rounds, enough for unchanged static renderers to be merged and listed.
    /// The step comes before the build in each round. A list passed in is reused and returned;
    /// otherwise a new one is made.
    /// </summary>
    private static DrawList Settled(HeadlessHost host, Camera camera, DrawList? list = null)
    {
        list ??= new DrawList();
        for (int i = 0; i <= StaticScenery.SettleFrames + 1; i++)
        {
            host.Step();
            list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect, host.Loop.Rendering.Scenery);
        }

        return list;
    }

    /// <summary>
    /// Collects renderers from the three places a list can hold them. Duplicates are kept on
    /// purpose, so a renderer both merged and batched shows up in the count.
    /// </summary>
    private static List<MeshRenderer> Drawn(DrawList list) =>
    [
        .. list.Batches.SelectMany(b => b.Renderers),
        .. list.Merged.SelectMany(c => c.Members),
        .. list.Blended.Select(b => b.Renderer),
    ];

    /// <summary>
    /// Counts by primitive at full detail, whatever detail a batch chose, so a distant sphere
    /// weighs the same in both lists.
    /// </summary>
    private static long Vertices(DrawList list) =>
        list.Batches.Sum(b => (long)verticesOf[b.Mesh] * b.Renderers.Count)
        + list.Merged.SelectMany(c => c.Members).Sum(r => verticesOf[r.Mesh])
        + list.Blended.Sum(b => verticesOf[b.Renderer.Mesh]);

    private static Camera Camera(HeadlessHost host) => new SceneObject("Camera", host.Scene).AddComponent(new Camera());

    private static MeshRenderer Mesh(HeadlessHost host, Primitive mesh, Vector3 at, float scale, bool isStatic, Colour colour)
    {
        var obj = new SceneObject(mesh.ToString(), host.Scene);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalScale = new Vector3(scale);
        return obj.AddComponent(new MeshRenderer { Mesh = mesh, Static = isStatic, Colour = colour });
    }
}
