/*
 * Registers a factory for each kind of scenario actor under a string key. Register must run before
 * a key is requested from Resources; each factory then builds a new scene object under the parent
 * it is given and attaches the components that kind needs.
 */
using System.Numerics;
using Engine.Cameras;
using Engine.Physics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Scenes;
using WorldSetupSystem;

namespace FootbalSystem.MatchEngine;

/// <summary>The pool templates of scenario actors: the ball, the keeper, the player, a team footballer, a prop and a virtual camera.</summary>
public static class ScenarioActorTemplates
{
    public const string Ball = "Scenario/Actors/Ball";
    public const string Keeper = "Scenario/Actors/Keeper";
    public const string Player = "Scenario/Actors/Player";
    public const string TeamFootballer = "Scenario/Actors/TeamFootballer";
    public const string Camera = "Scenario/Actors/Camera";

    public static void Register()
    {
        Resources.RegisterTemplate(Ball, BuildBall);
        Resources.RegisterTemplate(Keeper, BuildKeeper);
        // World initialization must not trigger this actor's own spawning, so the flag is turned
        // off here and for the team footballer.
        Resources.RegisterTemplate(Player, static p => Spawner(p, "ScenarioPlayer").AddComponent(new ScenarioPlayerActor { spawnOnWorldInitialize = false }).SceneObject);
        Resources.RegisterTemplate(TeamFootballer, BuildTeamFootballer);
        Resources.RegisterTemplate(Camera, static p =>
        {
            var obj = new SceneObject("ScenarioCamera", p);
            obj.AddComponent(new VirtualCamera { FieldOfView = 50f });
            obj.AddComponent(new ScenarioCameraActor());
            return obj;
        });
    }

    private static SceneObject BuildBall(ObjectParent parent)
    {
        var obj = new SceneObject("ScenarioBall", parent);
        // The shape takes a full size and the collider a radius, hence the doubling; both use
        // BallRadius so the look and the collision match.
        WorldScene.Shape(obj.Transform, "Look", Primitive.Sphere, Vector3.Zero, new Vector3(ShotTestSceneBuilder.BallRadius * 2f), Colour.White);
        obj.AddComponent(new SphereCollider { Radius = ShotTestSceneBuilder.BallRadius });
        // Kinematic, so forces and gravity do not move the ball while it follows a spline.
        obj.AddComponent(new Rigidbody { Mass = 0.45f, IsKinematic = true });
        obj.AddComponent(new ScenarioSplineFollower());
        obj.AddComponent(new ScenarioActorBall());
        return obj;
    }

    private static SceneObject BuildKeeper(ObjectParent parent)
    {
        var obj = new SceneObject("ScenarioKeeper", parent);
        // The centre is half the height, so the box spans 0 to 1.9 above the object's origin;
        // change both together to keep it standing on the ground.
        obj.AddComponent(new BoxCollider { Size = new Vector3(0.9f, 1.9f, 0.45f), Center = new Vector3(0f, 0.95f, 0f) });
        obj.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        obj.AddComponent(new ScenarioGoalkeeperActor { diveTimingPercent = 100f, handReach = 3f, kickClipId = "FootballKick" });
        return obj;
    }

    private static SceneObject BuildTeamFootballer(ObjectParent parent)
    {
        var obj = Spawner(parent, "ScenarioFootballer");
        obj.AddComponent(new ScenarioTeamActor { spawnOnWorldInitialize = false });
        return obj;
    }

    /// <summary>
    /// Creates only a bare named object; the caller adds the actor component.
    /// </summary>
    private static SceneObject Spawner(ObjectParent parent, string name) => new(name, parent);
}
