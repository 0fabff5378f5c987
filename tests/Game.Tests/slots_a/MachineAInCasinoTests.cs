using System.Numerics;
using Casino;
using Engine.Input;
using Engine.UI;
using Game.Tests.Casino.World;
using Varlo;

namespace Game.Tests.SlotsA;

/// <summary>Kit A's machine brought out at its cabinet in the casino and played with the pointer.</summary>
public sealed class MachineAInCasinoTests
{
    [Fact]
    public void TheSoundButtonOpensTheSettingsWhoseSwitchesAndMusicSliderSetTheSoundMaster()
    {
        using var casino = CasinoCabinet.Open(SlotMachineStations.GoldSpinCabinet);
        casino.Press("Yes"); // the first day's reward, offered as the machine comes out
        casino.Host.RunFor(0.5f);
        var master = SoundMaster.Live!;
        master.SetSoundOn(true);
        master.SetMusicOn(true);
        master.SetMusicVolume(0.2f);

        casino.Tap<Engine.Physics.BoxCollider2D>("Sound");
        casino.Host.RunFor(0.5f);
        var muted = casino.Host.Scenes.FindAll<UIText>(includeInactive: true).Single(t => t.SceneObject.Name == "Muted");
        Assert.False(muted.SceneObject.ActiveInHierarchy);

        casino.Press("Sound switch");
        casino.Host.RunFor(0.2f);
        Assert.False(master.SoundOn);
        Assert.Equal("Sound: off", Label("Sound switch"));
        Assert.True(muted.SceneObject.ActiveInHierarchy);
        Assert.True(master.MusicOn);
        Assert.Equal("Music: on", Label("Music switch"));

        casino.Press("Music switch");
        casino.Press("Sound switch");
        casino.Host.RunFor(0.2f);
        Assert.Equal((true, false), (master.SoundOn, master.MusicOn));
        Assert.Equal(("Sound: on", "Music: off"), (Label("Sound switch"), Label("Music switch")));
        Assert.False(muted.SceneObject.ActiveInHierarchy);

        // The music slider shows the music's volume and sets it where the pointer presses it.
        var slider = casino.Host.Scenes.FindAll<UISlider>().Single(s => s.SceneObject.Name == "Music volume");
        Assert.Equal(0.2f, slider.Value, 3);
        var track = slider.SceneObject.Rect().ScreenRectFor(casino.Host.Window.Size);
        casino.Host.Input.MovePointer(track.Position + new Vector2(track.Size.X * 0.75f, track.Size.Y / 2f));
        casino.Host.Input.SetMouseButton(MouseButton.Left, true);
        casino.Host.Step();
        casino.Host.Input.SetMouseButton(MouseButton.Left, false);
        casino.Host.Step();
        Assert.InRange(master.MusicVolume, 0.65f, 0.85f);

        string Label(string button) => casino.Host.Scenes.FindAll<UIButton>().Single(b => b.SceneObject.Name == button).SceneObject.GetComponentInChildren<UIText>()!.Text;
    }
}
