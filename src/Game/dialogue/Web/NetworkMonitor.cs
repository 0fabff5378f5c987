namespace NetworkChecker;

/// <summary>
/// The life cycle both network checkers share: a loop started by <see cref="Initialize"/> or a regained focus and
/// stopped by <see cref="Deinitialize"/>, a lost focus or the game's quit. Waits run on the engine loop's scaled time.
/// </summary>
public abstract class NetworkMonitor
{
    private bool running;
    private CancellationTokenSource? cancellation;
    private Task? monitorTask;

    /// <summary>Whether a loop is running.</summary>
    public bool IsRunning => running;

    /// <summary>Seconds between two rounds.</summary>
    protected abstract float IntervalSeconds { get; }

    /// <summary>Whether the service this checker asks has an address; without one it never starts.</summary>
    protected abstract bool IsConfigured { get; }

    /// <summary>What the loop is, for log lines.</summary>
    protected abstract string What { get; }

    private EngineLoop? focusSource;

    /// <summary>Starts the loop (while the window has the focus) and follows the window's focus from then on.</summary>
    public void Initialize()
    {
        if (focusSource is null && EngineLoop.Current is { } loop)
        {
            focusSource = loop;
            loop.FocusChanged += OnFocusChanged;
        }

        if (focusSource?.HasFocus ?? true)
            StartMonitoring();
    }

    public void Deinitialize()
    {
        if (focusSource is not null)
            focusSource.FocusChanged -= OnFocusChanged;
        focusSource = null;
        StopMonitoring();
    }

    /// <summary>Focus gained starts the loop again; focus lost stops it.</summary>
    public void OnFocusChanged(bool focus)
    {
        if (focus)
            StartMonitoring();
        else
            StopMonitoring();
    }

    public void StartMonitoring()
    {
        if (running)
            return;
        if (!IsConfigured)
        {
            LogChannel.Info("AI Dialogue", $"The {What} does not run: its service is not set up.");
            return;
        }

        if (EngineLoop.Current is null)
        {
            LogChannel.Warning("AI Dialogue", $"The {What} does not run: no engine loop is running.");
            return;
        }

        running = true;
        cancellation = new CancellationTokenSource();
        monitorTask = MonitorLoop(cancellation.Token);
        monitorTask.Forget(What);
    }

    public void StopMonitoring()
    {
        if (!running)
            return;
        running = false;
        cancellation?.Cancel();
        cancellation?.Dispose();
        cancellation = null;
    }

    /// <summary>One round: ask the service and keep what it said. Only the loop's cancellation may end it with an error.</summary>
    protected abstract Task Round(CancellationToken token);

    private async Task MonitorLoop(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            // Quitting ends the loop: nothing in flight outlives the game's last frame by more than one round.
            if (EngineLoop.Current is not { QuitRequested: false })
            {
                StopMonitoring();
                return;
            }

            try
            {
                await Round(token);
                await Wait.Seconds(IntervalSeconds, token);
            }
            catch (OperationCanceledException)
            {
                // Stopped: the token ends the loop.
            }
            catch (Exception e)
            {
                // The network boundary: a round that fails in any way is logged and the loop goes on, so it never
                // ends while marked running. Waiting out the interval keeps a repeating failure from becoming a busy loop.
                LogChannel.Warning("AI Dialogue", $"The {What} failed a round: {e.Message}");
                await Wait.Seconds(IntervalSeconds, CancellationToken.None);
            }
        }
    }
}
