/*
 * Runs the synced music players and the footstep player on a headless host and judges them by the
 * clips the audio device records as started. The music tests build their own speakers and silent
 * clips. The footstep test walks a player through a home world with real key input, so its counts
 * depend on walking speed and on the surfaces lying under the feet.
 */
using Engine.Audio;
using Engine.Input;
using Engine.Scenes;
using Engine.Testing;
using WorldAudio;

namespace Game.Tests.World;

public sealed class WorldAudioPlayerTests
{
    /// <summary>
    /// Silent mono at 1000 Hz, so a sample lasts a millisecond: 0.1 s gives 100 samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => AudioClip.Create(name, new float[(int)(seconds * 1000)], 1, 1000);

    private static AudioSource[] Speakers(HeadlessHost host, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new SceneObject("Speaker" + i, host.Scene).AddComponent(new AudioSource()))];

    [Fact]
    public void TheCyclePlayerStartsEverySpeakerTogetherAndMovesAllOnToTheNextClipWhenTheFirstEnds()
    {
        using var host = HeadlessHost.Create();
        AudioClip[] clips = [Clip("A", 0.1f), Clip("B", 0.1f), Clip("C", 0.1f)];
        var speakers = Speakers(host, 3);
        // The seed makes the run repeatable, but the test reads the starting index instead of
        // relying on a certain one.
        var player = new SceneObject("Music", host.Scene).AddComponent(new SyncedClipCyclePlayer { sources = speakers, clips = clips, random = new Random(7) });
        host.Step();
        int first = player.CurrentIndex;
        Assert.Equal(3, host.Audio!.Started.Count);
        Assert.All(speakers, s => Assert.Same(clips[first], s.Clip));
        Assert.All(speakers, s => Assert.True(s.IsPlaying));

        host.RunUntil(() => player.CurrentIndex != first, 5f, "the next clip");
        // The order wraps round: after index 2 of the three clips comes 0.
        Assert.Equal((first + 1) % clips.Length, player.CurrentIndex);
        Assert.All(speakers, s => Assert.Same(clips[player.CurrentIndex], s.Clip));
        Assert.Single(speakers.Select(s => s.Time).Distinct()); // in step: started in the same frame
    }

    [Fact]
    public void SyncedPlayersWithoutTheirClipsOrSpeakersSayWhatIsMissingAndPlayNothing()
    {
        using var host = HeadlessHost.Create(rethrow: true);
        // The single clip is required even when the list would replace it.
        new SceneObject("Starter", host.Scene).AddComponent(new SyncedRandomClipStarter { clips = [Clip("A", 1f)], sources = Speakers(host, 2) });
        // This one has a clip but no speakers, the starter above has both a list and speakers but
        // no single clip.
        new SceneObject("Cycle", host.Scene).AddComponent(new SyncedClipCyclePlayer { clips = [Clip("B", 1f)] });
        // Thirty steps give a message logged per frame the chance to repeat, which the count of
        // one below rules out.
        host.Step(30);
        Assert.Empty(host.Audio!.Started);
        Assert.True(host.LogLines.Contains(SyncedRandomClipStarter.NoClip));
        Assert.Equal(1, host.LogLines.Lines.Count(l => l.Message == SyncedClipCyclePlayer.NothingToPlay)); // at start only

        AudioClip[] list = [Clip("C", 1f), Clip("D", 1f)];
        var speakers = Speakers(host, 2);
        // With both given, the list wins: "Single" is not in it, so hearing that clip would fail
        // the check. The draw is made once for all speakers, not per speaker.
        new SceneObject("Starter2", host.Scene).AddComponent(new SyncedRandomClipStarter { clip = Clip("Single", 1f), clips = list, sources = speakers });
        host.Step();
        Assert.Contains(speakers[0].Clip, list);
        Assert.All(speakers, s => Assert.Same(speakers[0].Clip, s.Clip));
    }

    [Fact]
    public void FootstepsFollowTheWalkAndTheHighestPrioritySurfaceUnderTheFeet()
    {
        using var home = new HomeGround();
        var feet = home.Player.GetComponent<FootstepSoundPlayer>()!;
        // Single also makes sure that the home has just one surface, so the two added below are
        // the only rivals to its floor.
        var floor = home.Host.Scenes.FindAll<FootstepSurface>().Single().container!;
        var device = home.Host.Audio!;
        bool FromFloor(AudioClip clip) => floor.Entries.Any(e => e.Clip == clip);
        device.Started.Clear();
        home.Host.RunFor(1f);
        Assert.DoesNotContain(device.Started, s => FromFloor(s.Clip)); // standing still: no steps

        // A rug of higher priority (and one of equal priority, created later) under the feet.
        var rugSteps = new AudioClipContainer([new AudioClipEntry(Clip("Rug", 0.05f))], AudioPlayOrder.Sequential);
        var equal = new AudioClipContainer([new AudioClipEntry(Clip("Equal", 0.05f))], AudioPlayOrder.Sequential);
        // The order matters: both get priority 1 and lie in the same place, so only being created
        // first sets the rug apart from the mat.
        foreach (var (name, container) in new[] { ("Rug", rugSteps), ("Mat", equal) })
        {
            var rug = new SceneObject(name, home.WorldRoot);
            rug.Transform.Position = home.Player.Transform.Position;
            // A trigger, so it does not block the walk. It reaches 10 m each way from the player,
            // more than the 6 m that three seconds at 2 m/s can cover.
            rug.AddComponent(new Engine.Physics.BoxCollider { Size = new System.Numerics.Vector3(20f, 0.2f, 20f), IsTrigger = true });
            rug.AddComponent(new FootstepSurface { priority = 1, container = container });
        }

        home.Host.Input.Press(Key.W);
        home.Host.RunFor(3f);
        home.Host.Input.Release(Key.W);
        // Both names are kept, so a step on the mat would show up in the check of the names below.
        var steps = device.Started.Where(s => s.Clip.Name is "Rug" or "Equal").ToList();
        // Walking at 2 m/s, one step a metre: about two a second once the walk is up to speed.
        Assert.InRange(steps.Count, 4, 7);
        Assert.All(steps, s => Assert.Equal("Rug", s.Clip.Name)); // equal priority: the earlier hit wins

        // At exactly the threshold speed no step plays.
        home.Player.GetMovementSystem()!.walkSpeed = feet.minSpeed;
        // Drops the steps of the first walk, so a "Rug" found afterwards was played at minSpeed.
        device.Started.Clear();
        home.Host.Input.Press(Key.W);
        home.Host.RunFor(2f);
        home.Host.Input.Release(Key.W);
        Assert.DoesNotContain(device.Started, s => s.Clip.Name == "Rug");
    }
}
