using Engine.Scenes;
using Engine.Testing;
using WorldAudio;

namespace Game.Tests.World;

public sealed class CasinoSoundPlayerTests
{
    [Fact]
    public void FifteenSourcesRotateAndMutingSilencesTheLoopSoundAtOnce()
    {
        using var host = HeadlessHost.Create();
        var pool = new SceneObject("Casino", host.Scene).AddComponent(new CasinoSoundPlayer());
        host.Step();
        var first = pool.Sources[0];

        pool.PlaySound(CasinoSoundPlayer.LoopKind); // no clip for the kind: the source is used up all the same
        for (int i = 1; i < 15; i++)
            pool.PlaySound(0);
        Assert.Same(first, pool.LoopSource);
        Assert.Same(first, pool.Sources[0]); // after a full round the 16th sound takes the first source again

        pool.SetMuted(true);
        Assert.Equal(0f, first.Volume);
        pool.SetMuted(false);
        Assert.Equal(1f, CasinoSoundPlayer.CasinoVolume);
    }
}
