/*
 * Checks that binding a sound entry only prepares the load, and that reading Clip performs it. A
 * counter in the lazily registered resource shows when the sound is really rendered.
 */
using Engine.Audio;
using Engine.Resources;
using Engine.Testing;
using UI.Audio;

namespace Game.Tests.UI.Audio;

public sealed class SoundClipEntryTests
{
    [Fact]
    public void ABoundEntryLoadsItsSoundAtItsFirstReadAndAClipSetBeforeIsKept()
    {
        using var host = HeadlessHost.Create();
        var probe = AudioClip.Create("probe", new float[8], 1, 8000);
        int renders = 0;
        Resources.RegisterLazy(GameSounds.PathOf("probe"), () =>
        {
            renders++;
            return probe;
        });
        var entry = new SoundClipEntry { clip = "probe" };
        // This entry names the same resource but already has a clip, which binding must not
        // replace.
        var kept = new SoundClipEntry { clip = "probe", Clip = AudioClip.Create("own", new float[8], 1, 8000) };
        var missing = new SoundClipEntry { clip = "" };

        entry.Bind();
        kept.Bind();
        missing.Bind();
        Assert.Equal(0, renders); // binding a record renders nothing

        Assert.Same(probe, entry.Clip);
        // The second read must return the same clip without another render.
        Assert.Same(probe, entry.Clip);
        Assert.Equal(1, renders);
        Assert.Equal("own", kept.Clip?.Name);
        Assert.Null(missing.Clip);
        // Still one: neither the preset clip nor the empty name caused a render.
        Assert.Equal(1, renders);
    }
}
