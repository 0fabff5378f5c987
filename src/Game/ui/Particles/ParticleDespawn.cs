/*
 * Makes particle systems report when they stop, so despawners can pool their objects.
 */
namespace UI.Particles;

internal static class ParticleDespawn
{
    public static void ReportStops(Component despawner)
    {
        if (despawner.GetComponent<ParticleSystem>() is { } system)
            system.StopAction = ParticleStopAction.Callback;
    }

    public static void Return(SceneObject obj)
    {
        // Without a current loop, nothing is despawned.
        if (EngineLoop.Current is { } loop)
            SpawnPool.For(loop).Despawn(obj);
    }
}
