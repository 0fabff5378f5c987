using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace Game.Tests.World;

public sealed class MusicPlayerStationTests
{
    [Fact]
    public void WithTwoOptionsOnlyTheFirstIsTakenOverAndTheSecondKeepsItsHandler()
    {
        using var home = new HomeGround();
        int danced = 0;
        var turnOn = new Interaction("MusicOn", new InteractionExternal());
        var dance = new Interaction("Dance", new InteractionExternal((_, exit) => { danced++; exit?.Invoke(); }));
        MusicPlayerStation? music = null;
        var station = home.StationInView(turnOn, s =>
        {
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
