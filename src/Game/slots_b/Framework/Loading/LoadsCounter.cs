namespace Varlone;

/// <summary>
/// Counts how often this placement of a kit scene has loaded in this run of the game and every
/// <see cref="everyNthLoad"/>-th time asks the advertising stub for a full-screen advert, the sound master's music
/// stopped while it is open. It counts as kit A's counter does, by kit B's loader and in its own table.
/// </summary>
[SuppressMessage("Style", "IDE1006", Justification = "Kit B's scenes set the counter's settings by these names.")]
public sealed class LoadsCounter : Varlo.LoadsCounter
{
    private static Dictionary<string, int>? counters;
    private static LoadsCounter? instance;

    static LoadsCounter() => ProcessStatics.OnReset(() => (instance, counters) = (null, null));

    public LoadsCounter()
    {
        findAdvertising = static () => AdsControl.Instance is { IsDestroyed: false } ads ? ads.ShowInterstitial : null;
        stopMusic = static () => SoundMaster.Instance?.StopMusic();
        playMusic = static () => SoundMaster.Instance?.PlayMusic();
    }

    /// <summary>Kit B's one live counter (with <c>singleInstance</c>).</summary>
    public static new LoadsCounter? Instance => instance;

    public int everyNthLoad { get => showEveryLoads; set => showEveryLoads = value; }

    /// <summary>Seconds before the advert is asked for, never below 0.</summary>
    public float delay { get => showDelay; set => showDelay = value; }

    public int loadsCount => LoadCount;

    protected override int ActiveSceneIndex => SceneLoader.GetActiveSceneIndex();

    protected override Dictionary<string, int> Counts => counters ??= [];

    protected override bool TryClaimInstance() => Varlo.KitInstance.Claim(ref instance, this);

    protected override void ReleaseInstance() => Varlo.KitInstance.Release(ref instance, this);
}
