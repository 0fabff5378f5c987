using UI.Particles;

namespace WorldInteractionSystem;

/// <summary>The one-shot effects of a collectable card, taken from the object pool and given back when they end.</summary>
public static class CollectEffects
{
    /// <summary>The puff left on the spot a card is lifted from.</summary>
    public const string LiftSparkle = "Effects/CollectableLiftSparkle";

    /// <summary>The burst where a card goes into the stash: a flash and a slower shower of sparks.</summary>
    public const string StashBurst = "Effects/CollectableStashBurst";

    public static void Register()
    {
        PooledEffects.Register(LiftSparkle, BuildLiftSparkle);
        PooledEffects.Register(StashBurst, BuildStashBurst);
    }

    /// <summary>Plays <paramref name="template"/> at the world point <paramref name="at"/> of <paramref name="scene"/>.</summary>
    public static void Play(string template, Scene scene, Vector3 at) => PooledEffects.Play(template, scene, at);

    private static SceneObject BuildLiftSparkle(ObjectParent parent)
    {
        var sparkle = new SceneObject("CollectableLiftSparkle", parent);
        sparkle.AddComponent(new ParticleSystem { Duration = 0.3f, StartLifetime = 0.6f, EmissionRate = 60f, StartSpeed = 0.6f, StartSize = 0.04f, StartColour = new Colour(255, 230, 140) });
        sparkle.AddComponent(new ParticleSelfDespawner());
        return sparkle;
    }

    // The sparks outlive the flash, so the sparks' end gives the whole burst back.
    private static SceneObject BuildStashBurst(ObjectParent parent)
    {
        var burst = new SceneObject("CollectableStashBurst", parent);
        var flash = new SceneObject("Flash", burst.Transform);
        flash.AddComponent(new ParticleSystem { Duration = 0.15f, StartLifetime = 0.3f, EmissionRate = 120f, StartSpeed = 2f, StartSize = 0.08f, StartColour = new Colour(255, 250, 220) });
        var sparks = new SceneObject("Sparks", burst.Transform);
        sparks.AddComponent(new ParticleSystem { Duration = 0.5f, StartLifetime = 0.9f, EmissionRate = 40f, StartSpeed = 0.8f, StartSize = 0.05f, StartColour = new Colour(250, 200, 60) });
        sparks.AddComponent(new ParticleDespawner { target = burst });
        return burst;
    }
}
