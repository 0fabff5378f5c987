/*
 * Checks that sounds tied to a world hold pooled audio sources for as long as the world stands.
 * The first test drives a world by hand on an AudioBed and follows its sources through construct,
 * play, stop and deconstruct. The second starts the town and switches scenes, looking in the
 * running service's pool for the crowd sound.
 */
using Engine.Scenes;
using Game.Tests.World;
using Managers;
using TimeSave;
using UI.Audio;
using WorldSetupSystem;

namespace Game.Tests.UI.Audio;

public sealed class AudioLookupNotifierTests
{
    [Fact]
    public void AWorldsSoundsHoldTheirSourcesWhileItStandsAndGiveThemBackWhenItIsTakenDown()
    {
        using var bed = new AudioBed();
        ServiceLocator.Register<IAudioManager>(bed.Audio);
        var root = new SceneObject("World", bed.Host.Scene);
        var sounds = root.AddComponent(new AudioLookupNotifier
        {
            entries = [new() { soundId = "Tune", playOnConstruct = true }, new() { soundId = "Click" }],
        });
        var world = root.AddComponent(new InGameWorld { worldId = "Test", listenerRoots = [root] });
        bed.Host.Step(); // initialised; no world setup service registers it, so the test constructs it

        // The second round shows that a world can be constructed again after it was taken down,
        // and takes two sources afresh instead of adding to the first two.
        for (int round = 0; round < 2; round++)
        {
            world.Construct();
            bed.Host.Step();
            Assert.True(sounds.Sources["Tune"] is { InUse: true, IsPlaying: true });
            Assert.True(sounds.Sources["Click"] is { InUse: true, IsPlaying: false }); // taken, waiting for its event
            Assert.Equal(2, bed.InUse);

            sounds.Play("Click");
            // Stopping ends the playback only; the source stays in Sources until the world is
            // deconstructed.
            sounds.Stop("Tune");
            bed.Host.Step();
            Assert.True(sounds.Sources["Click"].IsPlaying);
            Assert.False(sounds.Sources["Tune"].IsPlaying);

            world.Deconstruct();
            bed.Host.Step();
            Assert.Empty(sounds.Sources);
            Assert.Equal(0, bed.InUse); // a world entered again never holds two
        }
    }

    [Fact]
    public void TheStadiumsCrowdMurmursWhileThePlayerIsThereAndStopsWhenHeLeaves()
    {
        using var town = TownCareer.StartInHome();
        var pool = ((AudioManager)ServiceLocator.Require<IAudioManager>()).Pool;
        // The pattern also fails on a null CurrentSet, so idle sources need no check of their own.
        bool Crowd() => pool.Any(s => s is { InUse: true, IsPlaying: true, CurrentSet.id: "MatchCrowd" });
        Assert.False(Crowd());

        town.SwitchTo(SceneNames.StadiumScene);
        town.Host.Step(5);
        Assert.True(Crowd());

        // Leaving must end the crowd although the pool itself outlives the scene.
        town.SwitchTo(SceneNames.HomeScene);
        town.Host.Step(5);
        Assert.False(Crowd());
    }
}
