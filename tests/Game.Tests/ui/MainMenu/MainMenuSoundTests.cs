/*
 * Boots the menu, waits up to five seconds for a voice to play the menu music, checks the named
 * source, then presses New Career and looks for the click among the started sounds.
 */
using Game.Tests.Core;
using UI.Audio;
using static Game.Tests.TimeSave.Settings.GameBoot;

namespace Game.Tests.UI.MainMenu;

public sealed class MainMenuSoundTests
{
    [Fact]
    public void TheMenuPlaysItsMusicOnItsNamedSourceAndAButtonPressRequestsTheClick()
    {
        using var host = Boot();
        host.RunUntil(() => host.Audio!.Voices.Values.Any(v => v.Clip.Name == SoundIds.MainMenuMusic), 5f, "the menu music");
        Assert.True(Managers.ServiceLocator.Require<IAudioManager>().FindSource(SoundIds.MainMenuSource) is { InUse: true, IsPlaying: true });

        PointerPress.Press(host, "NewCareerButton");

        Assert.Contains(host.Audio!.Started, s => s.Clip.Name == SoundIds.UIClick);
    }
}
