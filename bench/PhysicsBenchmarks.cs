/*
 * Builds a walled pen, drops bodies into it and steps the physics directly, reporting the mean
 * time and allocation of a step. Only the physics step is inside the stopwatch, while the byte
 * count also takes in the walker's move and the ray cast made around it. One full loop step comes
 * before the measurement, so its cost stays out of both figures.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Maths;
using Engine.Physics;
using Engine.Scenes;

namespace Bench;

/// <summary>
/// The physics step with 200 bodies: balls and boxes dropped in a walled pen onto static ground, timed per fixed step
/// while they fall, tumble and come to rest, with ray casts and a walking character controller beside them.
/// </summary>
internal static class PhysicsBenchmarks
{
    private const int Bodies = 200;
    /// <summary>
    /// At the 0.02 s a step named in the report, this covers 30 s of falling and settling.
    /// </summary>
    private const int Steps = 1500;

    public static IEnumerable<string> Run()
    {
        Log.Current.Enabled = false;
        using var loop = new EngineLoop();
        SynchronizationContext.SetSynchronizationContext(loop.Context);
        var scene = loop.Scenes.CreateScene("PhysicsBench");
        // Centred half a unit down and one unit thick, so the ground's top lies at y = 0, where
        // the walls begin.
        Static(scene, new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        foreach (var (position, size) in Walls())
            Static(scene, position, size);
        // The fixed seed gives every run the same starting positions, which keeps runs comparable.
        var random = new Random(7);
        for (int i = 0; i < Bodies; i++)
            Dynamic(scene, i, random);
        var walker = new SceneObject("Walker", scene);
        walker.Transform.Position = new Vector3(-8f, 0.05f, -8f);
        var controller = walker.AddComponent(new CharacterController());
        loop.Step(Time.FixedDelta);

        var physics = loop.Physics;
        var ray = new Ray(new Vector3(0f, 20f, 0f), -Vector3.UnitY);
        var timer = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Steps; i++)
        {
            // Starting outside the pen at -8, the walker needs about 50 steps of 0.04 to reach the
            // corner near -6, where the walls get in its way. The downward part presses it to the
            // ground.
            controller.Move(new Vector3(0.04f, -0.01f, 0.04f));
            timer.Start();
            physics.Step(Time.FixedDelta);
            timer.Stop();
            physics.Raycast(ray, out _, 50f, LayerMask.Everything);
        }

        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        double microseconds = timer.Elapsed.TotalMilliseconds * 1000.0 / Steps;
        // The bytes are divided as whole numbers, so a total below 1500 prints as 0.
        yield return $"physics step, {Bodies} bodies + ground, walls and a character controller: {microseconds:0} µs per 0.02 s step, {bytes / Steps} B allocated per step (with a move and a ray cast)";
    }

    private static IEnumerable<(Vector3 Position, Vector3 Size)> Walls() =>
    [
        (new Vector3(0f, 1f, 6f), new Vector3(12f, 2f, 0.3f)),
        (new Vector3(0f, 1f, -6f), new Vector3(12f, 2f, 0.3f)),
        (new Vector3(6f, 1f, 0f), new Vector3(0.3f, 2f, 12f)),
        (new Vector3(-6f, 1f, 0f), new Vector3(0.3f, 2f, 12f)),
    ];

    /// <summary>
    /// Gets a collider but no Rigidbody, which is what sets it apart from the bodies of Dynamic.
    /// </summary>
    private static void Static(Scene scene, Vector3 position, Vector3 size)
    {
        var obj = new SceneObject("Static", scene);
        obj.Transform.Position = position;
        obj.AddComponent(new BoxCollider { Size = size });
    }

    private static void Dynamic(Scene scene, int index, Random random)
    {
        var obj = new SceneObject("Body" + index, scene);
        // x and z stay within 5 of the centre, inside the walls at 6. Each body starts 0.15 above
        // the one before, from 1 up to 30.85 for the last, so they land one after another.
        obj.Transform.Position = new Vector3((random.NextSingle() * 10f) - 5f, 1f + (index * 0.15f), (random.NextSingle() * 10f) - 5f);
        if (index % 2 == 0)
            obj.AddComponent(new SphereCollider { Radius = 0.25f });
        else
            obj.AddComponent(new BoxCollider { Size = new Vector3(0.4f) });
        obj.AddComponent(new Rigidbody());
    }
}
