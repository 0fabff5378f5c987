namespace UI.Util;

/// <summary>
/// While its loading view is shown, one line cycles through hints (localization keys): a random one first, then the
/// next every <see cref="HintInterval"/> seconds, wrapping round.
/// </summary>
public sealed class LoadingHintText : Component
{
    private CountdownTimer? countdown;
    private int hintIndex;

    public IReadOnlyList<string> HintKeys { get; set; } = [];

    public UIText? HintLabel { get; set; }

    public float HintInterval { get; set; } = 3f;

    /// <summary>The key shown now, or null before the first hint.</summary>
    public string? CurrentKey { get; private set; }

    protected override void Awake()
    {
        countdown = new CountdownTimer(HintInterval);
        countdown.OnTimerStop = ShowNextHint;
    }

    protected override void OnEnable()
    {
        if (HintKeys.Count == 0)
        {
            Log.Warning("No hints available.");
            return;
        }

        hintIndex = GlobalRandom.Range(0, HintKeys.Count);
        ShowKey(HintKeys[hintIndex]);
        countdown?.Start();
    }

    protected override void Update()
    {
        if (HintKeys.Count > 0)
            countdown?.Tick(Engine.Loop.Time.Delta);
    }

    // Stopping advances once (through the stop event) before the rewind, as the timer's owner expects.
    protected override void OnDisable()
    {
        countdown?.Stop();
        countdown?.Reset();
    }

    private void ShowNextHint()
    {
        if (HintKeys.Count == 0)
            return;
        hintIndex++;
        ShowKey(HintKeys[hintIndex % HintKeys.Count]);
        countdown?.Start();
    }

    private void ShowKey(string key)
    {
        CurrentKey = key;
        HintLabel?.Localize(key);
    }
}
