using UI.Audio;

namespace Varlo;

/// <summary>The game's generated sounds the kit plays when its scene gives the sound master none of its own.</summary>
public static class KitSounds
{
    public const string Click = "UIClick";
    public const string OpenWindow = "Info";
    public const string CloseWindow = "RadialMenuClick";

    /// <summary>The game's sound <paramref name="id"/>; null (and a log line) when the game's sounds hold none of that id.</summary>
    public static AudioClip? Load(string id) => Resources.Load<AudioClip>(GameSounds.PathOf(id));

    /// <summary>Gives <paramref name="master"/> the game's click and window sounds where it has none.</summary>
    public static void UseGameSounds(SoundMaster master)
    {
        ArgumentNullException.ThrowIfNull(master);
        master.clickClip ??= Load(Click);
        master.openWindowClip ??= Load(OpenWindow);
        master.closeWindowClip ??= Load(CloseWindow);
    }
}
