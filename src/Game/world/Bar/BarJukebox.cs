using WorldAudio;
using WorldSetupSystem.PlayerInstanceController;

namespace WorldSetupSystem;

/// <summary>
/// The jukebox by the dance floor: its options turn the music on and off and skip a song, and the two speakers over
/// the dance floor play whatever it plays.
/// </summary>
public static class BarJukebox
{
    public static readonly string[] Songs = ["OnboardingMusicA", "OnboardingMusicB", "MainMenuMusic"];

    public static MusicPlayerStation Place(Transform t)
    {
        var box = WorldScene.Solid(t, "Jukebox", Primitive.Cube, new Vector3(-7.55f, 0.75f, 2f), new Vector3(0.7f, 1.5f, 1f), new Colour(120, 40, 60)).Static();
        WorldScene.Shape(box.Transform, "Window", Primitive.Cube, new Vector3(0.52f, 0.15f, 0f), new Vector3(0.05f, 0.3f, 0.7f), new Colour(255, 200, 120), out var glow);
        glow.Emissive = true;
        var source = box.AddComponent(new AudioSource { PlayOnAwake = false, SpatialBlend = 1f, MinDistance = 3f, MaxDistance = 30f });
        var playlist = box.AddComponent(new AudioPlaylistPlayer { source = source, container = AudioClipContainer.OfSounds(AudioPlayOrder.Sequential, Songs) });
        var speakers = new[] { new Vector3(-7.7f, 2.6f, 5.6f), new Vector3(-2.6f, 2.6f, 5.7f) }
            .Select((at, i) => WorldScene.Shape(t, "Speaker" + i, Primitive.Cube, at, new Vector3(0.35f, 0.5f, 0.3f), new Colour(28, 28, 30))
                .AddComponent(new AudioSource { PlayOnAwake = false, SpatialBlend = 1f, MinDistance = 3f, MaxDistance = 30f }))
            .ToArray();
        box.AddComponent(new MasterSlaveAudioSync { master = source, slaves = speakers });
        HomeStations.MusicStation(box, playlist);
        return box.GetComponent<MusicPlayerStation>()!;
    }
}
