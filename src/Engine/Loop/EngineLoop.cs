using Engine.Backend;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Loop;

/// <summary>The frame loop: polls devices, runs component hooks, fixed steps, continuations and destroys, then draws.</summary>
/// <remarks>
/// One frame runs, in order: poll; started hooks; fixed steps from the scaled-time accumulator (at most
/// <see cref="MaxFixedStepsPerFrame"/>, so a long hitch cannot spiral); updates; continuations and due waits
/// (drained until empty, at most <see cref="MaxContinuationsPerFrame"/>); late updates; destroys; render.
/// </remarks>
public sealed partial class EngineLoop : IDisposable
{
    /// <summary>Most fixed steps run in one frame; the rest of a long frame is dropped.</summary>
    public const int MaxFixedStepsPerFrame = 8;

    /// <summary>Most continuations run in one frame; the rest wait for the next frame.</summary>
    public const int MaxContinuationsPerFrame = 10_000;

    private readonly List<Component> components = [];
    private readonly List<Component> toStart = [];
    private readonly List<SceneObject> toDestroy = [];
    private readonly List<Exception> pendingErrors = [];
    private double fixedAccumulator;
    private long nextOrder;
    private bool disposed;

    /// <summary>Creates the loop and makes it <see cref="Current"/>.</summary>
    public EngineLoop(BackendSet? backend = null)
    {
        Backend = backend ?? BackendSet.Headless();
        Context = new LoopSynchronizationContext();
        Scheduler = new LoopScheduler();
        Scenes = new SceneManager(this);
        UI = new UIEventSystem(this);
        Current = this;
        Time.Reset();
        Time.IsPlaying = true;
    }

    /// <summary>The running loop, or null before one is created.</summary>
    public static EngineLoop? Current { get; private set; }

    /// <summary>The backend that shows frames and reads devices.</summary>
    public BackendSet Backend { get; }

    /// <summary>The context on which awaits resume.</summary>
    public LoopSynchronizationContext Context { get; }

    /// <summary>Frame-based waits.</summary>
    public LoopScheduler Scheduler { get; }

    /// <summary>Registered and loaded scenes.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Raw device state for this frame.</summary>
    public InputDevices Devices { get; } = new();

    /// <summary>Pointer events for the UI.</summary>
    public UIEventSystem UI { get; }

    /// <summary>When set (in tests), a failing hook or continuation is rethrown at the end of the frame instead of only logged.</summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>Whether someone asked the game to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Failures of tasks started without awaiting, in the order seen.</summary>
    public List<Exception> UnobservedErrors { get; } = [];

    /// <summary>Raised after the devices were polled, before any hook (input systems update here).</summary>
    public event Action? DevicesPolled;

    /// <summary>Raised after the per-frame updates, before awaited continuations resume (tweens advance here).</summary>
    public event Action? Updated;

    /// <summary>Raised after the late updates, before destroys (the cursor is applied here).</summary>
    public event Action? FrameEnding;

    /// <summary>Number of components that receive hooks.</summary>
    public int ComponentCount => components.Count;

    /// <summary>Asks the game to quit at the end of the frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs one frame that lasted <paramref name="unscaledDelta"/> real seconds.</summary>
    public void Step(float unscaledDelta)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        try
        {
            AdvanceTime(unscaledDelta);
            Backend.Window.Poll(Devices);
            DevicesPolled?.Invoke();
            UI.Process();
            RunStarts();
            RunFixedSteps();
            RunHook(static c => c.InvokeUpdate(), "Update");
            Updated?.Invoke();
            Scheduler.Tick(ReportError);
            Context.Drain(MaxContinuationsPerFrame, ReportError);
            RunHook(static c => c.InvokeLateUpdate(), "LateUpdate");
            FrameEnding?.Invoke();
            RunDestroys();
            CompactComponents();
            if (Backend.Window.IsVisible)
                Backend.Renderer.Render(this);
            Devices.EndFrame();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }

        ThrowPendingErrors();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Context.Clear();
        Scheduler.Clear();
        Time.IsPlaying = false;
        if (Current == this)
            Current = null;
    }

    internal void ReportUnobserved(Exception error) => UnobservedErrors.Add(error);

    private void AdvanceTime(float unscaledDelta)
    {
        float delta = unscaledDelta * Time.Scale;
        Time.FrameCount++;
        Time.UnscaledDelta = unscaledDelta;
        Time.Delta = delta;
        Time.UnscaledSinceStart += unscaledDelta;
        Time.SinceStart += delta;
        fixedAccumulator += delta;
    }

    private void RunStarts()
    {
        while (toStart.Count > 0)
        {
            var batch = toStart.ToArray();
            toStart.Clear();
            foreach (var c in batch)
            {
                if (c.IsStarted || !c.IsActiveAndEnabled)
                    continue;
                c.IsStarted = true;
                Guard(c, "Start", static c => c.InvokeStart());
            }
        }
    }

    private void RunFixedSteps()
    {
        int steps = 0;
        float frameDelta = Time.Delta;
        // The small tolerance keeps 0.02 s frames from losing a step to rounding.
        while (fixedAccumulator + 1e-7 >= Time.FixedDelta && steps < MaxFixedStepsPerFrame)
        {
            Time.Delta = Time.FixedDelta;
            RunHook(static c => c.InvokeFixedUpdate(), "FixedUpdate");
            fixedAccumulator -= Time.FixedDelta;
            steps++;
        }

        if (steps == MaxFixedStepsPerFrame && fixedAccumulator >= Time.FixedDelta)
            fixedAccumulator = 0d;
        Time.Delta = frameDelta;
    }

    private void RunHook(Action<Component> hook, string name)
    {
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsStarted && c.IsActiveAndEnabled && !c.HasFailed)
                Guard(c, name, hook);
        }
    }

    private void Guard(Component c, string hookName, Action<Component> hook)
    {
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            c.HasFailed = true;
            string path = c.IsAttached ? c.SceneObject.Path : "(detached)";
            Log.Error($"{c.GetType().Name}.{hookName} on '{path}' failed and the component was disabled: {e}");
            c.Enabled = false;
            if (RethrowExceptions)
                pendingErrors.Add(e);
        }
    }

    private void ReportError(Exception e) => ReportFailure("A continuation on the loop failed", e);

    // Work the loop runs outside component hooks (continuations, tweens) fails through here.
    internal void ReportFailure(string what, Exception e)
    {
        Log.Exception(what, e);
        if (RethrowExceptions)
            pendingErrors.Add(e);
    }

    private void ThrowPendingErrors()
    {
        if (pendingErrors.Count == 0)
            return;
        var errors = pendingErrors.ToArray();
        pendingErrors.Clear();
        throw errors.Length == 1 ? new LoopException(errors[0]) : new LoopException(new AggregateException(errors));
    }
}
