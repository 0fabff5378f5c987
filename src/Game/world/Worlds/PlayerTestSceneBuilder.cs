/*
 * Build assembles the practice world: it makes the root with its InGameWorld first, then hangs the
 * camera, light, ground and obstacles under the root's transform through WorldScene's helpers.
 * Private methods lay out the fence, ramp, steps and pose station from fixed coordinates, and the
 * ramp's length and slope also set the platform's height and place. The pause menu and HUD come
 * last and are handed the world, so that they follow its lifecycle.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>
/// A practice ground of primitives for walking the player: a fenced field with a ramp up to a platform, a flight
/// of steps, pillars, loose balls and a pose station, a bench with a trigger zone in front of it.
/// </summary>
public static class PlayerTestSceneBuilder
{
    /// <summary>Where the player starts, facing along +Z toward the ramp.</summary>
    public static readonly Vector3 SpawnPoint = new(0f, 0f, -8f);

    /// <summary>The ramp's slope in degrees.</summary>
    public const float RampDegrees = 20f;

    private static readonly Colour grass = new(92, 150, 84);
    private static readonly Colour fence = new(200, 190, 170);
    private static readonly Colour stone = new(160, 160, 168);

    public static void Build(Scene scene)
    {
        var world = WorldScene.Root(scene, WorldIds.PlayerTest);
        var t = world.Transform;
        WorldScene.CameraAndLight(t, new Vector3(0f, 12f, -22f), Vector3.Zero, new Colour(140, 180, 220));
        WorldScene.Solid(t, "Ground", Primitive.Plane, Vector3.Zero, new Vector3(30f, 1f, 30f), grass);
        Fence(t);
        RampAndPlatform(t);
        Steps(t);
        WorldScene.Solid(t, "PillarRed", Primitive.Cube, new Vector3(5f, 1.5f, -2f), new Vector3(1f, 3f, 1f), new Colour(200, 70, 60));
        WorldScene.Solid(t, "PillarBlue", Primitive.Cube, new Vector3(-5f, 1.5f, -2f), new Vector3(1f, 3f, 1f), new Colour(60, 90, 200));
        for (int i = 0; i < 3; i++)
        {
            // Half the 0.7 scale as height rests the ball on the ground; x runs 2.5, 3.7, 4.9.
            var ball = WorldScene.Solid(t, "Ball" + i, Primitive.Sphere, new Vector3(2.5f + (1.2f * i), 0.35f, -3f), new Vector3(0.7f), Colour.White);
            ball.AddComponent(new Rigidbody { Mass = 0.45f });
        }

        PoseStation(t);
        PlayerTemplate.Build(scene, world, SpawnPoint, 0f);
        WorldScene.PauseMenu(scene, world);
        // Passing the world selects the player HUD; without it the bar would show the clock.
        WorldScene.HudCanvas(scene, WorldIds.PlayerTest, WorldTexts.PlayerTestTitle, world);
    }

    private static void Fence(Transform t)
    {
        // The walls stand on the edges of the 30 by 30 ground, hence 15 from the centre.
        WorldScene.Solid(t, "FenceNorth", Primitive.Cube, new Vector3(0f, 2f, 15f), new Vector3(30f, 4f, 0.3f), fence);
        WorldScene.Solid(t, "FenceSouth", Primitive.Cube, new Vector3(0f, 2f, -15f), new Vector3(30f, 4f, 0.3f), fence);
        WorldScene.Solid(t, "FenceEast", Primitive.Cube, new Vector3(15f, 2f, 0f), new Vector3(0.3f, 4f, 30f), fence.Shade(0.9f));
        WorldScene.Solid(t, "FenceWest", Primitive.Cube, new Vector3(-15f, 2f, 0f), new Vector3(0.3f, 4f, 30f), fence.Shade(0.9f));
    }

    // A ramp of 8 m at the slope rising along +Z from z = 2 onto a platform.
    private static void RampAndPlatform(Transform t)
    {
        const float length = 8f;
        float radians = RampDegrees * MathF.PI / 180f;
        // At 20 degrees the 8 m slope rises about 2.74 and covers about 7.52 along z.
        float rise = length * MathF.Sin(radians);
        float run = length * MathF.Cos(radians);
        // Lowered by half the slab's thickness, so its upper face rather than its middle runs from
        // the ground to the rise.
        var ramp = WorldScene.Solid(t, "Ramp", Primitive.Cube, new Vector3(0f, (rise / 2f) - 0.1f, 2f + (run / 2f)), new Vector3(3f, 0.2f, length), stone);
        // The negative angle lifts the +Z end; a positive one would sink it.
        ramp.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -radians);
        // Half the depth (2.5) past the ramp's run puts the near edge at z = 9.52, where the slope
        // ends; the top lies 0.05 below the rise.
        WorldScene.Solid(t, "Platform", Primitive.Cube, new Vector3(0f, (rise / 2f) - 0.05f, 2f + run + 2.5f), new Vector3(6f, rise, 5f), stone.Shade(0.85f));
    }

    private static void Steps(Transform t)
    {
        for (int i = 0; i < 5; i++)
        {
            float height = 0.2f * (i + 1);
            // Spacing equals depth (0.6), so the steps touch; tops climb from 0.2 to 1.0 toward
            // +Z.
            WorldScene.Solid(t, "Step" + i, Primitive.Cube, new Vector3(-8f, height / 2f, -4f + (0.6f * i)), new Vector3(2.5f, height, 0.6f), stone.Shade(1f - (0.05f * i)));
        }
    }

    private static void PoseStation(Transform t)
    {
        var station = new SceneObject("PoseStation", t);
        station.Transform.LocalPosition = new Vector3(8f, 0f, 4f);
        WorldScene.Solid(station.Transform, "Bench", Primitive.Cube, new Vector3(0f, 0.25f, 0f), new Vector3(2f, 0.5f, 0.6f), new Colour(150, 108, 72));
        WorldScene.Solid(station.Transform, "Backrest", Primitive.Cube, new Vector3(0f, 0.75f, 0.27f), new Vector3(2f, 0.5f, 0.08f), new Colour(130, 92, 60));
        // A Shape has no collider, so the player can walk onto it.
        WorldScene.Shape(station.Transform, "Marker", Primitive.Cylinder, new Vector3(0f, 0.01f, -1.2f), new Vector3(1.4f, 0.02f, 1.4f), new Colour(240, 200, 60));
        var zone = new SceneObject("Zone", station.Transform) { Tag = "InteractObject" };
        zone.Transform.LocalPosition = new Vector3(0f, 1f, -1.2f);
        // Spans y 0 to 2 above the marker and stops 0.2 short of the bench.
        zone.AddComponent(new BoxCollider { Size = new Vector3(1.4f, 2f, 1.4f), IsTrigger = true });
    }
}
