using WorldInteractionSystem;

namespace WorldAudio;

/// <summary>
/// The casino's sound pool: its sources are handed out in turn and play numbered sound kinds at one shared casino
/// volume, 0 while the casino is muted. Kind 2 is the sound that can be stopped (the roulette ball's roll).
/// </summary>
public sealed class CasinoSoundPlayer : Component
{
    public const int LoopKind = 2;

    public int sourceCount = 15;
    public AudioClipPlayer[] soundKinds = [];

    private readonly List<AudioSource> sources = [];
    private readonly List<(float At, int Kind)> delayed = [];
    private float time;

    /// <summary>The volume of every casino sound: 1, or 0 when muted. Shared by every casino sound player.</summary>
    public static float CasinoVolume { get; private set; } = 1f;

    public IReadOnlyList<AudioSource> Sources => sources;

    /// <summary>The source that last played the loop kind.</summary>
    public AudioSource? LoopSource { get; private set; }

    protected override void Awake()
    {
        sources.Clear();
        for (int i = 0; i < sourceCount; i++)
            sources.Add(SceneObject.AddComponent(new AudioSource { Looping = false }));
    }

    /// <summary>The mute toggle of the casino's table: silences the loop sound at once; others keep playing until they end.</summary>
    public void SetMuted(bool muted)
    {
        CasinoVolume = muted ? 0f : 1f;
        if (LoopSource != null)
            LoopSource.Volume = CasinoVolume;
    }

    /// <summary>Plays sound kind <paramref name="kind"/> on the next source of the rotation (used up even when the kind has no clip).</summary>
    public void PlaySound(int kind)
    {
        if (sources.Count == 0)
            return;
        var source = sources[0];
        sources.RemoveAt(0);
        sources.Add(source);
        if (kind == LoopKind)
            LoopSource = source;
        if (kind >= 0 && kind < soundKinds.Length)
            soundKinds[kind].Play(source, CasinoVolume);
    }

    public void PlaySoundDelayed(int kind, float delay)
    {
        if (delay > 0.0001f)
            delayed.Add((time + delay, kind));
        else
            PlaySound(kind);
    }

    public void StopLoopSound() => LoopSource?.Stop();

    protected override void Update()
    {
        time += Engine.Loop.Time.Delta;
        for (int i = delayed.Count - 1; i >= 0; i--)
        {
            if (delayed[i].At > time)
                continue;
            int kind = delayed[i].Kind;
            delayed.RemoveAt(i);
            PlaySound(kind);
        }
    }
}
