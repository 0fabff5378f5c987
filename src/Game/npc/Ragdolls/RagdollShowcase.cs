using Managers;
using UI.Animation;
using UI.Util;
using WorldSetupSystem;

namespace NPCBehaviorSystem.NPC_Ragdolls;

/// <summary>
/// A developer's look at the NPC ragdoll: "-ragdollshow stand" starts a career, goes to the practice ground and stands
/// a townsperson with its ragdoll before the player; "-ragdollshow ball" then throws a ball at its chest, and
/// "-ragdollshow push" pushes it, hard enough that it falls limp onto the grass.
/// </summary>
public static class RagdollShowcase
{
    public const string Switch = "-ragdollshow";

    private static readonly Vector3 figureAt = new(-0.6f, 0f, -4.8f);

    public static void RunFromArguments(IReadOnlyList<string> args)
    {
        if (UIShowcase.ValueAfter(args, Switch) is not { } what)
            return;
        if (what is not ("stand" or "ball" or "push"))
        {
            Log.Warning($"{Switch} knows 'stand', 'ball' and 'push', not '{what}'.");
            return;
        }

        Show(what).Forget("showing a ragdoll");
    }

    private static async Task Show(string what)
    {
        await UIShowcase.StartCareerAsync();
        var worlds = ServiceLocator.Require<IWorldSetupService>();
        var flow = ServiceLocator.Require<IGameManager>();
        await worlds.SwitchWorld(WorldIds.PlayerTest, false);
        await Wait.Until(() => worlds.CurrentSetupId == WorldIds.PlayerTest && !flow.IsBusy);
        if (EngineLoop.Current?.Scenes.GetByName(WorldIds.PlayerTest) is not { } scene)
            return;
        await Wait.Seconds(0.6f); // the view turns on half a second after the world is built
        if (ServiceLocator.Get<PlayerSystem.IPlayerManager>()?.GetPlayerController()?.GetController()?.GetCameraSystem()?.Profile?.virtualCamera
            ?.GetComponent<Engine.Cameras.CameraPanTilt>() is { } look)
        {
            look.Pan.Value = 0f;
            look.Tilt.Value = 14f;
        }

        var figure = PrimitiveCharacter.Build(scene, "Townsperson", CharacterLook.Townsperson);
        figure.Transform.Position = figureAt;
        figure.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.9f); // facing the player
        if (!new NPCRagdollBuilder(RagdollProfile.Load()).Build(figure))
            return;
        var reaction = figure.AddComponent(new HitReaction());
        if (what == "stand")
            return;
        await Wait.Seconds(1f);
        if (what == "push")
            reaction.ApplyHit(new Vector3(0f, 0f, 60f));
        else
            ThrowBall(scene, figure.Transform.Position + new Vector3(0f, 1.3f, 0f));
    }

    // From the player's side, fast and a little upward so it meets the chest.
    private static void ThrowBall(Scene scene, Vector3 target)
    {
        var ball = new SceneObject("Ball", scene);
        ball.Transform.Position = target + new Vector3(0.4f, -0.3f, -2.5f);
        ball.AddComponent(new MeshRenderer { Mesh = Primitive.Sphere, Colour = Colour.White });
        ball.Transform.LocalScale = new Vector3(0.22f);
        ball.AddComponent(new SphereCollider { Radius = 0.5f });
        var body = ball.AddComponent(new Rigidbody { Mass = 0.45f, ContinuousCollisionDetection = true });
        body.Velocity = Vector3.Normalize(target - ball.Transform.Position) * 30f;
    }

    /// <summary>
    /// Stands in for the figure while it follows its animation: a trigger the size of the body (the ragdoll's colliders
    /// are off meanwhile), so a ball is met at its flying speed. A blow of at least <see cref="HitForceThreshold"/>
    /// switches the ragdoll on and passes the blow to the chest.
    /// </summary>
    private sealed class HitReaction : Component, ITriggerListener
    {
        private const float HitForceThreshold = 10f;

        private CapsuleCollider? standing;

        public void OnTriggerEnter(Collider other)
        {
            if (other.AttachedRigidbody is { IsKinematic: false } body)
                ApplyHit(body.Velocity * body.Mass);
        }

        public void OnTriggerExit(Collider other)
        {
        }

        public void ApplyHit(Vector3 force)
        {
            if (force.Length() < HitForceThreshold || GetComponent<RagdollController>() is not { IsRagdollActive: false } ragdoll)
                return;
            if (standing != null)
                standing.Enabled = false;
            if (GetComponent<Animator>() is { } animator)
                animator.Enabled = false;
            ragdoll.SetRagdollActive(true);
            Transform.FindRecursive(nameof(HumanBone.Chest))?.SceneObject.GetComponent<Rigidbody>()?.AddImpulse(force);
        }

        protected override void Awake() =>
            standing = SceneObject.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 1.7f, Center = new Vector3(0f, 0.95f, 0f), IsTrigger = true });
    }
}
