using System.Numerics;
using Engine.Loop;
using Engine.Pools;
using Engine.Rendering;
using Engine.Resources;
using Engine.Scenes;
using WorldProps;

namespace GymSystem;

/// <summary>The gym's pooled world effects.</summary>
public static class GymEffects
{
    /// <summary>The burst of sparks over the bench when a lift is done.</summary>
    public const string LiftBurst = "Effects/GymLiftBurst";

    public static void Register()
    {
        if (!Resources.HasTemplate(LiftBurst))
            Resources.RegisterTemplate(LiftBurst, BuildLiftBurst);
    }

    /// <summary>Plays <paramref name="template"/> at <paramref name="at"/> (local to <paramref name="parent"/>); it goes back to the pool when done.</summary>
    public static void Play(string template, Transform parent, Vector3 at)
    {
        if (EngineLoop.Current is { } loop)
            SpawnPool.For(loop).Spawn(template, parent, at, Quaternion.Identity);
    }

    private static SceneObject BuildLiftBurst(ObjectParent parent)
    {
        var burst = new SceneObject("GymLiftBurst", parent);
        burst.AddComponent(new ParticleSystem { Duration = 0.4f, StartLifetime = 0.7f, EmissionRate = 50f, StartSpeed = 1.2f, StartSize = 0.06f, StartColour = new Colour(250, 200, 60) });
        burst.AddComponent(new PooledParticleEffect());
        return burst;
    }
}
