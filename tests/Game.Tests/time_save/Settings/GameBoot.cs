using Engine.Audio;
using Engine.Testing;
using Managers;
using TimeSave;
using UI.Audio;

namespace Game.Tests.TimeSave.Settings;

/// <summary>Boots the whole game headless up to the main menu, with its audio set up.</summary>
internal static class GameBoot
{
    public static HeadlessHost Boot(Action<HeadlessHost>? beforeStart = null, IAudioDevice? audio = null)
    {
        var host = HeadlessHost.Create(audio: audio);
        beforeStart?.Invoke(host);
        GameScenes.RegisterAll(host.Scenes);
        host.Scenes.LoadAsync(SceneNames.SplashScreen);
        host.RunUntilDone(Bootstrapper.RunStartup(), 30f);
        Assert.True(StartScenes.IsMainMenuLoaded(host.Scenes));
        host.RunUntil(() => ServiceLocator.Require<IAudioManager>().IsReady, 5f, "audio ready");
        return host;
    }

    /// <summary>The voice playing <paramref name="clipName"/> on the headless device.</summary>
    public static HeadlessVoice Voice(HeadlessHost host, string clipName) => host.Audio!.Voices.Values.Single(v => v.Clip.Name == clipName);
}
