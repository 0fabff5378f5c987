/*
 * Checks that pooled particle effects go back to the spawn pool by themselves once they have
 * finished. One test puts a self-despawner on the effect's root, the other a despawner on a child
 * that returns a separate target. Each registers a template, spawns it and lets the host's time
 * run. xUnit makes a new instance per test, so the host is not shared between them.
 */
using System.Numerics;
using Engine.Pools;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using UI.Particles;

namespace Game.Tests.UI.Particles;

public sealed class ParticleDespawnerTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Create();

    public void Dispose() => host.Dispose();

    private SpawnPool Pool => SpawnPool.For(host.Loop);

    [Fact]
    public void APooledEffectPlayedTwiceReturnsToThePoolAfterEachPlay()
    {
        Engine.Resources.Resources.RegisterTemplate("Effects/Hit", parent =>
        {
            var effect = new SceneObject("Hit", parent);
            effect.AddComponent(new ParticleSystem { Duration = 0.3f, StartLifetime = 0.2f });
            effect.AddComponent(new ParticleSelfDespawner());
            return effect;
        });

        for (int play = 0; play < 2; play++)
        {
            var effect = Pool.Spawn("Effects/Hit", host.Scene, Vector3.Zero, Quaternion.Identity)!;
            // Emission lasts 0.3 s and a particle 0.2 s, so the effect ends at about 0.5 s: 0.4 is
            // before that, 0.6 after.
            host.RunFor(0.4f);
            Assert.True(Pool.IsSpawned(effect)); // its last particles still live
            host.RunFor(0.2f);
            Assert.False(Pool.IsSpawned(effect));
            // Still one after the second play, so the parked effect was used again and no second
            // one was made.
            Assert.Equal(1, Pool.ParkedCount("Effects/Hit"));
        }
    }

    [Fact]
    public void ADespawnerReturnsItsTargetWhenTheSystemBesideItStops()
    {
        Engine.Resources.Resources.RegisterTemplate("Effects/Goal", parent =>
        {
            var root = new SceneObject("Goal", parent);
            var sparks = new SceneObject("Sparks", root);
            sparks.AddComponent(new ParticleSystem { Duration = 0.1f, StartLifetime = 0.1f });
            // The target is the root, so the whole effect is returned and not just the sparks.
            sparks.AddComponent(new ParticleDespawner { target = root });
            return root;
        });
        var effect = Pool.Spawn("Effects/Goal", host.Scene, Vector3.Zero, Quaternion.Identity)!;
        var system = effect.Transform.Find("Sparks")!.SceneObject.GetComponent<ParticleSystem>()!;
        host.Step();
        Assert.Equal(ParticleStopAction.Callback, system.StopAction); // the despawner asks to be told

        // 0.1 s of emission plus 0.1 s of particle life ends well within this time.
        host.RunFor(0.3f);

        Assert.False(Pool.IsSpawned(effect));
    }
}
