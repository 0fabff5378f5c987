/*
 * Builds four looping speakers under one holder and hands them, with the tunes that loaded, to a
 * starter component that the caller gets back.
 */
using UI.Audio;
using WorldAudio;
using WorldSetupSystem;

namespace Casino;

/// <summary>The casino's lounge music: one of its tunes, drawn as the floor opens, looping on four speakers in step.</summary>
public static class CasinoProps
{
    public static readonly string[] LoungeMusic = ["CasinoLoungeA", "CasinoLoungeB"];

    public static SyncedRandomClipStarter Place(Transform t)
    {
        var holder = new SceneObject("LoungeSpeakers", t);
        // ToArray runs the Select once; enumerating it lazily again would build the speakers
        // again. PlayOnAwake is off, so no speaker starts by itself.
        var sources = new[] { new Vector3(-7f, 3f, -5.5f), new Vector3(7f, 3f, -5.5f), new Vector3(-7f, 3f, 5f), new Vector3(7f, 3f, 5f) }
            .Select((at, i) => WorldScene.Shape(holder.Transform, "Speaker" + i, Primitive.Cube, at, new Vector3(0.3f, 0.45f, 0.3f), new Colour(24, 22, 26))
                .AddComponent(new AudioSource { PlayOnAwake = false, Looping = true, Volume = 0.35f, SpatialBlend = 1f, MinDistance = 3f, MaxDistance = 28f }))
            .ToArray();
        // OfType drops tunes that failed to load; if none did, clip is null and clips empty.
        var clips = LoungeMusic.Select(id => Resources.Load<AudioClip>(GameSounds.PathOf(id))).OfType<AudioClip>().ToArray();
        return holder.AddComponent(new SyncedRandomClipStarter { clip = clips.FirstOrDefault(), clips = clips, sources = sources });
    }
}
