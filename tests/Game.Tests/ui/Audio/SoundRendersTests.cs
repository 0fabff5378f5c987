/*
 * Checks that sounds rendered ahead on the thread pool are the very clips that later loads return.
 * Two tests use the game's own audio configuration through AudioManager; the third uses
 * SoundRenders alone with a counting render. Each waits for the render task to finish before it
 * looks at the result.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Testing;
using FootbalSystem.MatchEngine;
using Managers;
using UI.Audio;

namespace Game.Tests.UI.Audio;

public sealed class SoundRendersTests
{
    [Fact]
    public void TheMatchSoundsRenderedAheadAreTheOnesTheirFirstPlaysLoad()
    {
        using var host = HeadlessHost.Create();
        var audio = new AudioManager();
        ServiceLocator.Register<IAudioManager>(audio);
        audio.Setup(new SceneObject(AudioPoolRoot.ObjectName, host.Scenes.KeptAcrossLoads).Transform);
        var recipes = Resources.Load<List<SoundRecipe>>(GameSounds.RecipesResource)!;
        // Gathers every clip entry of the three match sounds, as one sound may have several.
        var clips = new[] { FootballSoundPlayer.Whistle, FootballSoundPlayer.Shot, StadiumSceneBuilder.CrowdSound }
            .SelectMany(id => audio.GetSound(id)!.entries).ToList();

        audio.RenderAheadAsync(StadiumSceneBuilder.MatchSounds).GetAwaiter().GetResult(); // rendered on the thread pool, no loop needed

        foreach (var entry in clips)
        {
            var loaded = Resources.Load<AudioClip>(GameSounds.PathOf(entry.clip))!;
            // Sameness of the object, not only of the samples, shows that the entry and the
            // resource share one clip.
            Assert.Same(loaded, entry.Clip);
            // The same samples as the recipe renders on the loop.
            Assert.True(loaded.Samples.SequenceEqual(SoundSynth.Render(recipes.Single(r => r.Id == entry.clip)).Samples), entry.clip);
        }
    }

    [Fact]
    public void AnUnknownLibraryRendersNothingAndSaysSo()
    {
        using var host = HeadlessHost.Create();
        var audio = new AudioManager();
        audio.Setup(new SceneObject(AudioPoolRoot.ObjectName, host.Scenes.KeptAcrossLoads).Transform);

        // An unknown name completes the task normally; GetResult would rethrow if it had failed.
        audio.RenderAheadAsync("Nowhere").GetAwaiter().GetResult(); // rendered on the thread pool, no loop needed

        Assert.Contains(host.LogLines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("'Nowhere'", StringComparison.Ordinal));
    }

    [Fact]
    public void ASoundRenderedAheadIsNotRenderedAgainAtItsFirstLoad()
    {
        using var host = HeadlessHost.Create();
        var renders = new SoundRenders();
        int made = 0;
        var render = renders.Add("probe", () =>
        {
            // The render may run on a pool thread, so the counter is raised atomically.
            Interlocked.Increment(ref made);
            return AudioClip.Create("probe", new float[8], 1, 8000);
        });
        // The lazy resource reads the same render that RenderAheadAsync fills, which is how the
        // load can find it done.
        Resources.RegisterLazy(GameSounds.PathOf("probe"), () => render.Value);

        // The repeated name must not render twice, and the unknown one must not fail the task.
        renders.RenderAheadAsync(["probe", "probe", "unknown"]).GetAwaiter().GetResult(); // rendered on the thread pool, no loop needed

        Assert.True(renders.IsRendered("probe"));
        Assert.Same(render.Value, Resources.Load<AudioClip>(GameSounds.PathOf("probe")));
        Assert.Equal(1, made);
    }
}
