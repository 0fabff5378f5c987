using System.Diagnostics;
using System.Numerics;
using Engine.Backend;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Bench;

/// <summary>
/// The cost of a frame as the scene grows while what runs stays the same: 100, 1,000 and 10,000 objects of which
/// only 50 have an update hook, beside the empty frame. Half the objects are lit cubes in groups of ten, half are
/// images in panels of ten on a canvas, so both the scene and the UI grow.
/// </summary>
internal static class FrameCostBenchmarks
{
    private const int HookedObjects = 50;
    private const int GroupSize = 10;
    private static readonly int[] sizes = [0, 100, 1_000, 10_000];

    public static IEnumerable<string> Run(BackendSet backend, string where)
    {
        Log.Current.Enabled = false;
        foreach (int size in sizes)
        {
            using var loop = new EngineLoop(backend);
            SynchronizationContext.SetSynchronizationContext(loop.Context);
            if (size > 0)
                Build(loop.Scenes.CreateScene("Bench"), size);
            var (ms, bytes) = Measure(loop, backend.Window.IsVisible);
            string what = size == 0 ? "empty frame" : $"{size,6:N0} objects, {HookedObjects} with an update hook";
            yield return $"frame cost ({where}), {what}: {ms:F4} ms, {bytes:N0} bytes allocated per frame";
        }
    }

    // Builds `size` objects in all, counting the camera, the light, the canvas and the group objects.
    private static void Build(Scene scene, int size)
    {
        int hookEvery = Math.Max(1, size / HookedObjects);
        int hooked = 0;
        int made = 0;
        void Count(SceneObject obj)
        {
            if (made++ % hookEvery == 0 && hooked < HookedObjects)
            {
                obj.AddComponent(new Spinner());
                hooked++;
            }
        }

        var camera = new SceneObject("Camera", scene);
        camera.Transform.LocalPosition = new Vector3(0, 30, -60);
        camera.AddComponent(new Camera()).LookAt(Vector3.Zero);
        Count(camera);
        var sun = new SceneObject("Sun", scene);
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.6f, 0.9f, 0f);
        sun.AddComponent(new DirectionalLight());
        Count(sun);
        var canvas = UIBuild.Canvas(scene, "Canvas");
        Count(canvas);

        int cubes = (size - made) / 2;
        SceneObject? group = null;
        for (int i = 0; i < cubes; i++)
        {
            bool first = i % GroupSize == 0;
            var obj = first ? new SceneObject($"Cube{i}", scene) : new SceneObject($"Cube{i}", group!);
            obj.Transform.LocalPosition = first ? Grid(i / GroupSize, 100f) : new Vector3(0, (i % GroupSize) * 0.6f, 0);
            obj.Transform.LocalScale = new Vector3(0.5f);
            obj.AddComponent(new MeshRenderer { Colour = new Colour(70, 150, 70) });
            if (first)
                group = obj;
            Count(obj);
        }

        SceneObject? panel = null;
        for (int i = 0; made < size; i++)
        {
            bool first = i % GroupSize == 0;
            var obj = first ? UIBuild.Panel(canvas, $"Panel{i}", new Colour(20, 28, 38, 120)) : UIBuild.Panel(panel!, $"Image{i}", new Colour(120, 220, 140, 160));
            if (first)
            {
                var cell = Grid(i / GroupSize, 1000f);
                obj.Rect().Place(Vector2.Zero, new Vector2(960 + cell.X, 540 + cell.Z), new Vector2(40, 40));
                panel = obj;
            }
            else
            {
                obj.Rect().Place(new Vector2(0.5f), new Vector2(0, (i % GroupSize) - 5), new Vector2(4, 4));
            }

            Count(obj);
        }
    }

    // Spreads the n-th group over a square grid of the given width, centred on the origin.
    private static Vector3 Grid(int n, float width)
    {
        const int perRow = 32;
        float step = width / perRow;
        return new Vector3(((n % perRow) - (perRow / 2)) * step, 0, ((n / perRow) - (perRow / 2)) * step);
    }

    private static (double Ms, long Bytes) Measure(EngineLoop loop, bool windowed)
    {
        const float dt = 1f / 60f;
        for (int i = 0; i < 60; i++)
            loop.Step(dt); // warm up: starts run, code is compiled
        var budget = TimeSpan.FromSeconds(windowed ? 3 : 1.5);
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        int frames = 0;
        while (frames < 100 || watch.Elapsed < budget)
        {
            loop.Step(dt);
            frames++;
        }

        double ms = watch.Elapsed.TotalMilliseconds / frames;
        long bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / frames;
        return (ms, bytes);
    }

    // The one hook in the scene: turns its object a little every frame, as a game object with behaviour would.
    private sealed class Spinner : Component
    {
        protected override void Update() =>
            Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, Time.Delta);
    }
}
