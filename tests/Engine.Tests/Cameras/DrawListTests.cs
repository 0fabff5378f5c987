using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;

namespace Engine.Tests.Cameras;

public sealed class DrawListTests
{
    private const float Aspect = 16f / 9f;

    // A camera at the origin looking along +Z, 60° high, on a 16:9 screen: at 10 m ahead the view is ±5.8 m high and ±10.3 m wide.
    [Theory]
    [InlineData(0f, 0f, 10f, 1f, true)]       // straight ahead
    [InlineData(0f, 0f, -10f, 1f, false)]     // behind the camera
    [InlineData(30f, 0f, 10f, 1f, false)]     // far off to the right
    [InlineData(-30f, 0f, 10f, 1f, false)]    // far off to the left
    [InlineData(0f, 20f, 10f, 1f, false)]     // above the view
    [InlineData(10.8f, 0f, 10f, 1f, true)]    // its centre just outside the right edge, a corner still inside
    [InlineData(0f, 0f, 1200f, 1f, false)]    // beyond the far plane
    [InlineData(0f, -2f, -20f, 100f, true)]   // a ground plate centred behind the camera that reaches under its view
    public void DrawsOnlyWhatTheCameraCanSee(float x, float y, float z, float scale, bool drawn)
    {
        using var host = HeadlessHost.Create();
        var camera = Camera(host);
        var cube = Mesh(host, Primitive.Cube, new Vector3(x, y, z), scale);
        host.Step();
        var list = new DrawList();

        list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect);

        Assert.Equal(drawn ? 1 : 0, list.Count);
        Assert.Equal(drawn ? 0 : 1, list.Culled);
        Assert.Equal(drawn, Frustum.Of(camera, Aspect).Intersects(cube.WorldBounds));
    }

    [Fact]
    public void FollowsAnObjectThatMovesOutOfViewAndAParentThatTurnsItBack()
    {
        using var host = HeadlessHost.Create();
        var camera = Camera(host);
        var parent = new SceneObject("Parent", host.Scene);
        var cube = new SceneObject("Cube", parent);
        cube.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        cube.AddComponent(new MeshRenderer());
        host.Step();
        var list = new DrawList();
        list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect);
        Assert.Equal(1, list.Count);

        cube.Transform.LocalPosition = new Vector3(0f, 0f, -10f); // the cached bounds must follow the new world matrix
        list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect);
        Assert.Equal(0, list.Count);

        parent.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI); // and the parent's
        list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect);
        Assert.Equal(1, list.Count);
    }

    [Fact]
    public void AnOrthographicCameraCullsOutsideItsBox()
    {
        using var host = HeadlessHost.Create();
        var camera = Camera(host);
        camera.Orthographic = true;
        camera.OrthographicSize = 5f; // ±5 m high, ±8.9 m wide, whatever the distance
        Mesh(host, Primitive.Sphere, new Vector3(8f, 0f, 500f), 1f);
        Mesh(host, Primitive.Sphere, new Vector3(0f, 7f, 10f), 1f);
        host.Step();
        var list = new DrawList();

        list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect);

        Assert.Equal((1, 1), (list.Count, list.Culled));
    }

    [Fact]
    public void GroupsRenderersByMeshDetailAndShadingAndKeepsSeeThroughOnesApartInOrder()
    {
        using var host = HeadlessHost.Create();
        var camera = Camera(host);
        for (int i = 0; i < 10; i++)
            Mesh(host, Primitive.Cube, new Vector3(i - 5f, 0f, 10f), 0.5f).Colour = new Colour((byte)(i * 20), 100, 50);
        Mesh(host, Primitive.Sphere, new Vector3(0f, 1f, 10f), 0.5f);
        Mesh(host, Primitive.Sphere, new Vector3(1f, 1f, 10f), 0.5f);
        Mesh(host, Primitive.Cube, new Vector3(0f, 2f, 10f), 0.5f).Emissive = true;
        var glassA = Mesh(host, Primitive.Cube, new Vector3(0f, -1f, 10f), 1f);
        glassA.Colour = new Colour(200, 200, 255, 100);
        var glassB = Mesh(host, Primitive.Sphere, new Vector3(0f, -2f, 10f), 1f);
        glassB.Colour = new Colour(200, 200, 255, 100);
        var hidden = Mesh(host, Primitive.Cube, new Vector3(0f, 0f, 10f), 1f);
        hidden.SceneObject.Layer = 3;
        camera.CullingMask = ~(1 << 3);
        host.Step();
        var list = new DrawList();

        list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect);

        var batches = list.Batches.Select(b => (b.Mesh, b.Emissive, b.Renderers.Count)).Order().ToList();
        Assert.Equal([(Primitive.Cube, false, 10), (Primitive.Cube, true, 1), (Primitive.Sphere, false, 2)], batches);
        Assert.Equal([glassA, glassB], list.Blended.Select(b => b.Renderer));
        Assert.DoesNotContain(list.Batches, b => b.Renderers.Contains(hidden));
        Assert.Equal(0, list.Culled); // left out by its layer, not by the frustum
    }

    // A sphere of diameter 1 seen by a 60° camera covers 0.866 / distance of the screen's height.
    [Theory]
    [InlineData(Primitive.Sphere, 3f, 1f, PrimitiveDetail.High)]     // near: a quarter of the screen
    [InlineData(Primitive.Sphere, 20f, 1f, PrimitiveDetail.Medium)]  // 4% of the screen
    [InlineData(Primitive.Sphere, 100f, 1f, PrimitiveDetail.Low)]    // a few pixels
    [InlineData(Primitive.Sphere, 15f, 2f, PrimitiveDetail.High)]    // a higher detail bias keeps the full mesh farther away
    [InlineData(Primitive.Sphere, 15f, 0.3f, PrimitiveDetail.Low)]   // and a low one drops it sooner
    [InlineData(Primitive.Capsule, 100f, 1f, PrimitiveDetail.Low)]
    [InlineData(Primitive.Cylinder, 20f, 1f, PrimitiveDetail.Medium)]
    [InlineData(Primitive.Cube, 100f, 1f, PrimitiveDetail.High)]     // cubes and planes have one detail only
    [InlineData(Primitive.Plane, 100f, 1f, PrimitiveDetail.High)]
    [InlineData(Primitive.Sphere, 0.2f, 1f, PrimitiveDetail.High)]   // the camera inside the sphere
    public void ChoosesTheDetailBySizeOnScreen(Primitive mesh, float distance, float bias, PrimitiveDetail expected)
    {
        using var host = HeadlessHost.Create();
        float before = QualitySettings.LodBias;
        QualitySettings.LodBias = bias;
        try
        {
            var camera = Camera(host);
            var renderer = Mesh(host, mesh, new Vector3(0f, 0f, distance), 1f);
            host.Step();
            var list = new DrawList();

            list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect);

            Assert.Equal(expected, Assert.Single(list.Batches).Detail);
            Assert.Equal(expected, DrawList.DetailFor(mesh, DrawList.ScreenShare(renderer.WorldBounds, camera)));
        }
        finally
        {
            QualitySettings.LodBias = before;
        }
    }

    // A sphere of diameter 1 at 10 m covers 0.0866 of the screen's height.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.08f, true)]
    [InlineData(0.09f, false)]
    public void ADetailSmallerOnScreenThanItsLeastShareIsLeftOut(float minShare, bool drawn)
    {
        using var host = HeadlessHost.Create();
        var camera = Camera(host);
        Mesh(host, Primitive.Sphere, new Vector3(0f, 0f, 10f), 1f).MinScreenShare = minShare;
        host.Step();
        var list = new DrawList();

        list.Build(host.Loop.Rendering.MeshRenderers, camera, Aspect);

        Assert.Equal((drawn ? 1 : 0, drawn ? 0 : 1, 0), (list.Count, list.TooSmall, list.Culled));
    }

    [Fact]
    public void TheCountsStartEachFrameAtZero()
    {
        var stats = new RenderStats();
        stats.CountDraw(24, instances: 10);
        stats.CountDraw(8);
        stats.CountStateChange();
        stats.CountCulled(3);
        Assert.Equal((2, 248L, 1, 3), (stats.DrawCalls, stats.Vertices, stats.StateChanges, stats.Culled));

        stats.Reset();

        Assert.Equal((0, 0L, 0, 0), (stats.DrawCalls, stats.Vertices, stats.StateChanges, stats.Culled));
    }

    private static Camera Camera(HeadlessHost host) => new SceneObject("Camera", host.Scene).AddComponent(new Camera());

    private static MeshRenderer Mesh(HeadlessHost host, Primitive mesh, Vector3 at, float scale)
    {
        var obj = new SceneObject(mesh.ToString(), host.Scene);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalScale = new Vector3(scale);
        return obj.AddComponent(new MeshRenderer { Mesh = mesh });
    }
}
