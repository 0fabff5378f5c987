namespace Varlo;

/// <summary>
/// Counts, per kit scene and per placement, how often the scene has loaded in this run of the game, and every
/// <see cref="showEveryLoads"/>-th time asks the advertising component for a full-screen advert, the music silenced
/// while it is open.
/// </summary>
public class LoadsCounter : Component
{
    public int showEveryLoads = 1;
    public bool showOnFirstLoad = true;
    public float showDelay;
    public bool singleInstance = true;

    /// <summary>The advertising component's advert call, or null while there is none (the counter then waits for one).</summary>
    public Func<InterstitialShow?>? findAdvertising;

    /// <summary>Silences the music while an advert is open (the sound master's).</summary>
    public Action? stopMusic;

    /// <summary>Brings the music back when the advert closes.</summary>
    public Action? playMusic;

    private static Dictionary<string, int>? loadCounts;
    private static LoadsCounter? instance;
    private int loadCount;

    static LoadsCounter() => ProcessStatics.OnReset(() => (instance, loadCounts) = (null, null));

    public static LoadsCounter? Instance => instance;

    /// <summary>This load's count: how often the same placement loaded before in this run.</summary>
    public int LoadCount => loadCount;

    protected override void Start() => CountAsync(DestroyCancellation).Forget("counting a kit scene's loads");

    /// <summary>The build index of the kit scene shown now; the first part of a placement's id.</summary>
    protected virtual int ActiveSceneIndex => SceneLoader.GetActiveSceneIndex();

    /// <summary>The counts by placement id, kept for the life of the process.</summary>
    protected virtual Dictionary<string, int> Counts => loadCounts ??= [];

    protected override void OnDestroy() => ReleaseInstance();

    /// <summary>Becomes the one live counter of its kit; false when another already is.</summary>
    protected virtual bool TryClaimInstance() => KitInstance.Claim(ref instance, this);

    protected virtual void ReleaseInstance() => KitInstance.Release(ref instance, this);

    /// <summary>Asks the kit's advertising stub for adverts and silences the sound master's music while one is open.</summary>
    public void UseKitServices()
    {
        findAdvertising = static () => AdsControl.Instance is { IsDestroyed: false } ads ? ads.ShowInterstitial : null;
        stopMusic = static () => SoundMaster.Instance?.StopMusic();
        playMusic = static () => SoundMaster.Instance?.PlayMusic();
    }

    /// <summary>The names of this object and of each parent up to the root, in that order, run together.</summary>
    public string GetObjectPath()
    {
        var path = new StringBuilder();
        for (var at = Transform; at is not null; at = at.Parent)
            path.Append(at.SceneObject.Name);
        return path.ToString();
    }

    public void ValidateSettings()
    {
        if (showEveryLoads < 2)
            showEveryLoads = 1;
        if (showDelay <= 0f)
            showDelay = 0f;
    }

    private async Task CountAsync(CancellationToken cancel)
    {
        if (singleInstance && !TryClaimInstance())
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        ValidateSettings();
        string id = ActiveSceneIndex.ToString(System.Globalization.CultureInfo.InvariantCulture) + GetObjectPath();
        var counts = Counts;
        loadCount = counts.GetValueOrDefault(id);
        counts[id] = loadCount;
        Log.Info($"loadsCounter: {loadCount} id: {id}");
        if ((loadCount > 0 || showOnFirstLoad) && loadCount % showEveryLoads == 0)
        {
            if (showDelay > 0f)
                await Wait.Seconds(showDelay, cancel);
            InterstitialShow? show;
            while ((show = findAdvertising?.Invoke()) is null)
                await Wait.NextFrame(cancel);
            show(() => stopMusic?.Invoke(), () => playMusic?.Invoke());
        }

        counts[id] += 1;
    }
}
