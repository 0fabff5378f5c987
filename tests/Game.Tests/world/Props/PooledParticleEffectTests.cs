/*
 * Plays one gym effect twice under the same parent and checks that it returns to the pool after
 * each play, so that a reused copy starts and ends like a new one.
 */
using System.Numerics;
using Engine.Pools;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Testing;
using GymSystem;

namespace Game.Tests.World.Props;

public sealed class PooledParticleEffectTests
{
    [Fact]
    public void APooledEffectPlayedTwiceGoesBackToThePoolAfterEachPlay()
    {
        using var host = HeadlessHost.Create();
        GymEffects.Register();
        var pool = SpawnPool.For(host.Loop);
        var bench = new SceneObject("Bench", host.Scene).Transform;

        for (int play = 0; play < 2; play++)
        {
            GymEffects.Play(GymEffects.LiftBurst, bench, new Vector3(0f, 1.5f, 0f));
            // Single also guards the second round: a burst left on the bench by the first would
            // make two children here.
            var burst = Assert.Single(bench.Children).SceneObject;
            host.Step();
            Assert.True(burst.GetComponent<ParticleSystem>()!.IsPlaying);

            host.RunFor(1.2f); // emission and the last spark's life

            Assert.False(pool.IsSpawned(burst));
            Assert.Equal(1, pool.ParkedCount(GymEffects.LiftBurst)); // the same copy each time
            Assert.Empty(bench.Children);
        }
    }
}
