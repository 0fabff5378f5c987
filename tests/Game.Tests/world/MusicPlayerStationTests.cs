/*
 * Exercises in-world music through the numbered options of interaction stations. The first class
 * builds a bare station around a MusicPlayerStation and checks which of two options the component
 * takes over. The second uses the ready-made radio in the home and the jukebox in the bar, and
 * follows one press through to audio sources, moving parts and lamps. The number passed to
 * Interact is the option's position, and the host must be stepped between a press and the check of
 * what plays.
 */
using TimeSave;
using Managers;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.World;

public sealed class MusicPlayerStationTests
{
    /// <summary>
    /// The second option is used first: its own handler must run while the music stays off, which
    /// shows that the component left it alone. Only then does option 0 turn the music on and raise
    /// onTurnedOn once.
    /// </summary>
    [Fact]
    public void WithTwoOptionsOnlyTheFirstIsTakenOverAndTheSecondKeepsItsHandler()
    {
        using var home = new HomeGround();
        int danced = 0;
        var turnOn = new Interaction("MusicOn", new InteractionExternal());
        // This handler calls exit itself, so the station is free again for the next Interact.
        var dance = new Interaction("Dance", new InteractionExternal((_, exit) => { danced++; exit?.Invoke(); }));
        MusicPlayerStation? music = null;
        var station = home.StationInView(turnOn, s =>
        {
            // The list is set before the component is added, so it finds turnOn at index 0 and
            // dance at index 1.
            s.interactions = [turnOn, dance];
            music = s.SceneObject.AddComponent(new MusicPlayerStation());
        });
        int on = 0;
        music!.onTurnedOn.AddListener(() => on++);

        station.Interact(1, home.Player);
        Assert.Equal(1, danced);
        Assert.False(music.isOn);

        station.Interact(0, home.Player);
        Assert.True(music.isOn);
        Assert.Equal(1, on);
        Assert.False(station.InUse); // turning on ends the interaction
    }
}

public sealed class RoomMusicTests
{
    /// <summary>
    /// The options are 0 for on, 1 for off and 2 for the next song. They are pressed in the order
    /// 0, 2, 1, so the song changes while the radio is playing.
    /// </summary>
    [Fact]
    public void TheHomeRadioPlaysTheSongsInTurnAndFallsSilentWhenTurnedOff()
    {
        using var home = new HomeGround();
        var radio = home.Station("Radio");
        var source = radio.GetComponent<Engine.Audio.AudioSource>()!;

        radio.Interact(0, home.Player); // "Music on"
        home.Host.Step(2);
        Assert.True(source.IsPlaying);
        var first = source.Clip;
        Assert.False(radio.InUse);
        var reels = home.Host.Scenes.FindAll<WorldInteractionSystem.Rotator>().Where(r => r.SceneObject.Name == "RadioReel").ToList();
        Assert.Equal(2, reels.Count);
        Assert.All(reels, r => Assert.True(r.rotate)); // the cassette turns while it plays
        // SetB holds the object shown while music plays and SetA the one shown while it is off, so
        // the two swap at both ends of the test.
        var lamp = radio.GetComponent<global::UI.Util.ObjectSetToggler>()!;
        Assert.True(lamp.SetB.Single().ActiveSelf);
        Assert.False(lamp.SetA.Single().ActiveSelf);

        radio.Interact(2, home.Player); // "Next song"
        home.Host.Step();
        Assert.True(source.IsPlaying);
        Assert.NotSame(first, source.Clip);

        radio.Interact(1, home.Player); // "Music off"
        home.Host.Step(3);
        Assert.False(source.IsPlaying);
        Assert.All(reels, r => Assert.False(r.rotate));
        Assert.False(lamp.SetB.Single().ActiveSelf);
        Assert.True(lamp.SetA.Single().ActiveSelf);
    }

    /// <summary>
    /// The speakers are checked for silence first, so that their playing afterwards can be put down
    /// to the jukebox. Assert.Same then asks for the very clip object the jukebox holds, not just
    /// an equal one.
    /// </summary>
    [Fact]
    public void TheBarSpeakersPlayWhatTheJukeboxPlays()
    {
        using var town = TownCareer.StartInHome();
        town.Clock.SetTime(town.Clock.GetCurrentTime().Date.AddHours(20));
        town.SwitchTo(SceneNames.BarScene);
        var jukebox = town.Host.Scenes.FindAll<InteractObject>().Single(o => o.SceneObject.Name == "Jukebox");
        var player = ServiceLocator.Require<PlayerSystem.IPlayerManager>().GetPlayerController()!.GetController();
        var speakers = town.Host.Scenes.FindAll<Engine.Audio.AudioSource>().Where(s => s.SceneObject.Name.StartsWith("Speaker", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, speakers.Count);
        Assert.All(speakers, s => Assert.False(s.IsPlaying)); // the jukebox starts off

        jukebox.Interact(0, player);
        town.Host.Step(3);
        var song = jukebox.GetComponent<Engine.Audio.AudioSource>()!.Clip;
        Assert.NotNull(song);
        Assert.All(speakers, s => Assert.Same(song, s.Clip));
        Assert.All(speakers, s => Assert.True(s.IsPlaying));
    }
}
