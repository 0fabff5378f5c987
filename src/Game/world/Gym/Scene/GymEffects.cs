using UI.Particles;
using WorldProps;

namespace GymSystem;

/// <summary>The gym's objects made at run time: its pooled world effects and the water bottle set down beside the bench.</summary>
public static class GymEffects
{
    /// <summary>The burst of sparks over the bench when a lift is done.</summary>
    public const string LiftBurst = "Effects/GymLiftBurst";

    /// <summary>A trainer's water bottle, set down beside the dumbbell bench shortly after the hall opens.</summary>
    public const string WaterBottle = "Props/GymWaterBottle";

    public static void Register()
    {
        PooledEffects.Register(LiftBurst, BuildLiftBurst);
        PooledEffects.Register(WaterBottle, BuildWaterBottle);
    }

    /// <summary>Puts the water bottle on whatever stands under <paramref name="above"/> (local to <paramref name="parent"/>).</summary>
    public static GroundSpawner PlaceBottle(Transform parent, Vector3 above)
    {
        var origin = new SceneObject("BottleDrop", parent);
        origin.Transform.LocalPosition = above;
        return origin.AddComponent(new GroundSpawner { origin = origin.Transform, template = WaterBottle });
    }

    /// <summary>Plays <paramref name="template"/> at <paramref name="at"/> (local to <paramref name="parent"/>); it goes back to the pool when done.</summary>
    public static void Play(string template, Transform parent, Vector3 at) => PooledEffects.Play(template, parent, at);

    private static SceneObject BuildWaterBottle(ObjectParent parent)
    {
        var bottle = new SceneObject("GymWaterBottle", parent);
        var body = new SceneObject("Body", bottle.Transform);
        body.Transform.LocalPosition = new Vector3(0f, 0.11f, 0f);
        body.Transform.LocalScale = new Vector3(0.07f, 0.22f, 0.07f);
        body.AddComponent(new MeshRenderer { Mesh = Primitive.Cylinder, Colour = new Colour(70, 150, 230) });
        var cap = new SceneObject("Cap", bottle.Transform);
        cap.Transform.LocalPosition = new Vector3(0f, 0.24f, 0f);
        cap.Transform.LocalScale = new Vector3(0.04f, 0.04f, 0.04f);
        cap.AddComponent(new MeshRenderer { Mesh = Primitive.Cylinder, Colour = new Colour(240, 240, 240) });
        return bottle;
    }

    private static SceneObject BuildLiftBurst(ObjectParent parent)
    {
        var burst = new SceneObject("GymLiftBurst", parent);
        burst.AddComponent(new ParticleSystem { Duration = 0.4f, StartLifetime = 0.7f, EmissionRate = 50f, StartSpeed = 1.2f, StartSize = 0.06f, StartColour = new Colour(250, 200, 60) });
        burst.AddComponent(new PooledParticleEffect());
        return burst;
    }
}
