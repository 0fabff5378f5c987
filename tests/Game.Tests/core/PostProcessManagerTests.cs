/*
 * Drives the post-process service on a headless host and compares the rendering effects with the
 * profile's values scaled by the weight. The weight carries over from step to step, so their order
 * matters: set, clamp, reset, a full fade, then a fade cut short.
 */
using Engine.Testing;
using Managers;

namespace Game.Tests.Core;

public sealed class PostProcessManagerTests
{
    [Fact]
    public void TheEffectsFollowTheWeightAndResetAndClearRemoveThem()
    {
        using var host = HeadlessHost.Create();
        var service = new PostProcessManager();
        service.Initialize(); // without a scene loader: logged, and the service still works
        var effects = host.Loop.Rendering.PostProcess;
        var profile = service.Profile;

        service.SetEffectWeight(0.5f);
        Assert.Equal(0.5f * profile.Vignette, effects.Vignette, 0.0001f);
        Assert.Equal(0.5f * profile.Blur, effects.Blur, 0.0001f);
        Assert.Equal(0.5f * profile.Desaturation, effects.Desaturation, 0.0001f);
        Assert.Equal(0.5f * profile.ChromaticAberration, service.ChromaticAberration, 0.0001f); // kept, not drawn

        service.SetEffectWeight(7f); // clamped
        Assert.Equal(1f, service.Weight);

        service.ResetEffect();
        Assert.False(effects.IsActive);

        service.FadeEffectWeight(1f, 1f);
        host.RunFor(0.5f);
        Assert.InRange(service.Weight, 0.2f, 0.8f);
        // 0.5 s and 0.6 s together pass the end of the fade, so the weight must rest at exactly 1.
        host.RunFor(0.6f);
        Assert.Equal(1f, service.Weight);

        service.FadeEffectWeight(1f, 0f);
        host.RunFor(0.3f);
        service.ClearEffects(); // also ends the fade
        // Gives a fade that outlived the clear time to move the weight again before the check.
        host.RunFor(1f);
        Assert.Equal(0f, service.Weight);
        Assert.False(effects.IsActive);
        service.Deinitialize();
    }
}
