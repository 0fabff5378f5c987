/*
 * Checks that a collect effect stays out of the pool while its sparks last and is parked there
 * once they end. The effects must be registered before one is played, and the pool is the one
 * belonging to the host's loop.
 */
using System.Numerics;
using Engine.Pools;
using Engine.Rendering;
using Engine.Testing;
using WorldInteractionSystem;

namespace Game.Tests.World.Props;

public sealed class CollectEffectsTests
{
    [Theory]
    [InlineData(CollectEffects.LiftSparkle, 0.95f)]
    [InlineData(CollectEffects.StashBurst, 1.45f)] // given back when its slower sparks end, not with the flash
    public void ACardsEffectGoesBackToThePoolWhenItsLastSparkEnds(string template, float lasts)
    {
        using var host = HeadlessHost.Create();
        CollectEffects.Register();
        var pool = SpawnPool.For(host.Loop);

        CollectEffects.Play(template, host.Scene, new Vector3(1f, 1f, 1f));
        var effect = host.Scene.RootObjects.Single(o => pool.IsSpawned(o));
        host.Step();
        Assert.All(effect.GetComponentsInChildren<ParticleSystem>(), p => Assert.True(p.IsPlaying));

        // Looks 0.2 s before the expected end and then 0.2 s after it: for 0.95 that is 0.75 s and
        // 1.15 s, for 1.45 it is 1.25 s and 1.65 s.
        host.RunFor(lasts - 0.2f);
        Assert.True(pool.IsSpawned(effect));
        host.RunFor(0.4f);
        Assert.False(pool.IsSpawned(effect));
        Assert.Equal(1, pool.ParkedCount(template));
    }
}
