using Managers;
using UI.Audio;
using WorldAudio;
using WorldInteractionSystem;

namespace Casino;

/// <summary>The sound kinds of the casino's sound pool and the sounds that play them.</summary>
public static class CasinoSounds
{
    public const int Win = 0;
    public const int BallBounce = 1;
    public const int BallRoll = CasinoSoundPlayer.LoopKind;
    public const int Click = 3;
    public const int Card = 4;

    /// <summary>The name of the pool's object in the casino world.</summary>
    public const string PlayerName = "CasinoSounds";

    /// <summary>The game's sound of each kind, by kind number.</summary>
    public static IReadOnlyList<string> SoundIds { get; } = ["CasinoWin", "CasinoBall", "CasinoWheel", "CasinoChips", "CasinoCards"];

    /// <summary>The casino's sound pool, its kinds bound to the game's casino sounds; a sound the game lacks stays silent.</summary>
    public static CasinoSoundPlayer Place(Transform parent)
    {
        var audio = ServiceLocator.Get<IAudioManager>();
        var kinds = new AudioClipPlayer[SoundIds.Count];
        for (int i = 0; i < kinds.Length; i++)
        {
            var sound = audio?.GetSound(SoundIds[i]);
            var entry = sound?.entries.FirstOrDefault(e => e.Clip != null);
            if (audio != null && entry is null)
                Log.Warning($"The casino has no '{SoundIds[i]}' sound; its kind {i} stays silent.");
            kinds[i] = new AudioClipPlayer { clip = entry?.Clip, volume = entry?.volume ?? 1f, mixerGroup = sound?.Channel?.MixerGroup, loop = i == BallRoll };
        }

        var obj = new SceneObject(PlayerName, parent);
        return obj.AddComponent(new CasinoSoundPlayer { soundKinds = kinds });
    }

    /// <summary>The casino's sound pool of the loaded worlds, when there is one.</summary>
    public static CasinoSoundPlayer? Player => EngineLoop.Current?.Scenes.FindFirst<CasinoSoundPlayer>();

    /// <summary>Plays <paramref name="kind"/> on the casino's sound pool, when there is one.</summary>
    public static void Play(int kind) => Player?.PlaySound(kind);
}
