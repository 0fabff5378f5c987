namespace Engine.Loop;

/// <summary>The frame loop: polls devices, runs component hooks, fixed steps, continuations and destroys, then draws.</summary>
/// <remarks>
/// One frame runs, in order: poll; started hooks; fixed steps from the scaled-time accumulator (at most
/// <see cref="MaxFixedStepsPerFrame"/>, so a long hitch cannot spiral); updates; continuations and due waits
/// (drained until empty, at most <see cref="MaxContinuationsPerFrame"/>); late updates; destroys; render. The animation
/// pass (every enabled animator) runs right after the updates, so late updates see the frame's pose.
/// </remarks>
public sealed partial class EngineLoop : IDisposable
{
    /// <summary>Most fixed steps run in one frame; the rest of a long frame is dropped.</summary>
    public const int MaxFixedStepsPerFrame = 8;

    /// <summary>Most continuations run in one frame; the rest wait for the next frame.</summary>
    public const int MaxContinuationsPerFrame = 10_000;

    // A component is listed for a frame hook only while it runs and only when its type overrides that hook.
    private readonly HookList fixedUpdates = new();
    private readonly HookList updates = new();
    private readonly HookList lateUpdates = new();
    private PhysicsWorld? physics;
    private readonly Action<Component> runFixedUpdate;
    private readonly Action<Component> runUpdate;
    private readonly Action<Component> runLateUpdate;
    private readonly Action<Exception> reportError;
    private readonly List<Exception> pendingErrors = [];
    // Starts and destroys swap between two lists, so a frame that queues none allocates nothing.
    private List<Component> toStart = [];
    private List<Component> starting = [];
    private List<SceneObject> toDestroy = [];
    private List<SceneObject> destroying = [];
    private double fixedAccumulator;
    private long nextOrder;
    private int liveComponents;
    private bool disposed;

    /// <summary>Creates the loop and makes it <see cref="Current"/>.</summary>
    public EngineLoop(BackendSet? backend = null)
    {
        Backend = backend ?? BackendSet.Headless();
        Context = new LoopSynchronizationContext();
        Scheduler = new LoopScheduler(Clock);
        Input = new InputRegistry(Devices);
        Scenes = new SceneManager(this);
        UI = new UIEventSystem(this);
        Physics2D = new Physics2D(Rendering.SortingLayers);
        runFixedUpdate = c => RunFrameHook(c, "FixedUpdate", static c => c.InvokeFixedUpdate());
        runUpdate = c => RunFrameHook(c, "Update", static c => c.InvokeUpdate());
        runLateUpdate = c => RunFrameHook(c, "LateUpdate", static c => c.InvokeLateUpdate());
        reportError = ReportError; // one delegate for the loop's life: a method group would allocate one each frame
        Current = this;
        Clock.IsPlaying = true;
    }

    /// <summary>The running loop, or null before one is created.</summary>
    public static EngineLoop? Current { get; private set; }

    /// <summary>The backend that shows frames and reads devices.</summary>
    public BackendSet Backend { get; }

    /// <summary>This loop's clock; <see cref="Time"/> shows it while the loop is <see cref="Current"/>.</summary>
    public FrameClock Clock { get; } = new();

    /// <summary>Assets and templates registered on this loop, and its content folder.</summary>
    public ResourceRegistry Resources { get; } = new();

    /// <summary>The context on which awaits resume.</summary>
    public LoopSynchronizationContext Context { get; }

    /// <summary>Frame-based waits.</summary>
    public LoopScheduler Scheduler { get; }

    /// <summary>Registered and loaded scenes.</summary>
    public SceneManager Scenes { get; }

    /// <summary>Raw device state for this frame.</summary>
    public InputDevices Devices { get; } = new();

    /// <summary>The input assets read and the actions enabled on this loop.</summary>
    public InputRegistry Input { get; }

    /// <summary>Pointer events for the UI, and the running canvases with their elements.</summary>
    public UIEventSystem UI { get; }

    /// <summary>The running cameras, lights and mesh renderers.</summary>
    public RenderRegistry Rendering { get; } = new();

    /// <summary>
    /// The physics world, stepped after every fixed step's hooks. Made at its first use: building one takes a good part
    /// of start-up, and a world nothing has used yet holds nothing to step. Made after the loop was disposed, it comes disposed.
    /// </summary>
    public PhysicsWorld Physics => physics ??= CreatePhysics();

    /// <summary>The walkable areas of the running worlds and the way-finding over them.</summary>
    public Navigation.NavigationWorld Navigation { get; } = new();

    /// <summary>The running 2D colliders and the point queries over them.</summary>
    public Physics2D Physics2D { get; }

    /// <summary>The enabled animators, run once a frame after the updates.</summary>
    internal AnimationPass Animation { get; } = new();

    /// <summary>When set (in tests), a failing hook or continuation is rethrown at the end of the frame instead of only logged.</summary>
    public bool RethrowExceptions { get; set; }

    /// <summary>Whether someone asked the game to quit.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Failures of tasks started without awaiting, in the order seen.</summary>
    public List<Exception> UnobservedErrors { get; } = [];

    /// <summary>Raised after the devices were polled and the enabled input actions updated, before any hook.</summary>
    public event Action? DevicesPolled;

    /// <summary>Raised after the per-frame updates, before awaited continuations resume (tweens advance here).</summary>
    public event Action? Updated;

    /// <summary>Raised after the late updates, before destroys (the cursor is applied here).</summary>
    public event Action? FrameEnding;

    /// <summary>Raised last in the frame, once it was drawn (headless, where nothing is drawn, after its destroys).</summary>
    public event Action? FrameDrawn;

    /// <summary>
    /// Raised for every component attached to an object of this loop's scenes, as it is attached (before its creation
    /// hook). For tools that account for what a run builds; a handler must not change the object.
    /// </summary>
    public event Action<Component>? ComponentAttached;

    /// <summary>Number of components that are awake and not destroyed.</summary>
    public int ComponentCount => liveComponents;

    /// <summary>Number of running components listed for their update hook (those whose type overrides it).</summary>
    public int UpdateHookCount => updates.Count;

    /// <summary>Asks the game to quit at the end of the frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Raised when the window gains (true) or loses (false) the keyboard's focus, at the start of a frame.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Whether the window had the focus at the last frame's start.</summary>
    public bool HasFocus { get; private set; } = true;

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
            NoticeFocus();
            Input.Update();
            DevicesPolled?.Invoke();
            UI.Process();
            if (physics is not null)
                MouseDownNotifier.Notify(this, physics);
            RunStarts();
            RunFixedSteps();
            updates.Run(runUpdate);
            Animation.Run(Clock);
            Updated?.Invoke();
            Scheduler.Tick(reportError);
            Context.Drain(MaxContinuationsPerFrame, reportError);
            lateUpdates.Run(runLateUpdate);
            FrameEnding?.Invoke();
            RunDestroys();
            if (Backend.Window.IsVisible)
                Backend.Renderer.Render(this);
            Devices.EndFrame();
            FrameDrawn?.Invoke();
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
        Clock.IsPlaying = false;
        physics?.Dispose();
        if (Current == this)
            Current = null;
    }

    private PhysicsWorld CreatePhysics()
    {
        var world = new PhysicsWorld { ListenerFailed = HookFailed };
        if (disposed)
            world.Dispose();
        Diagnostics.StartupTrace.Mark("physics world built");
        return world;
    }

    internal void ReportUnobserved(Exception error) => UnobservedErrors.Add(error);

    private void AdvanceTime(float unscaledDelta)
    {
        float delta = unscaledDelta * Clock.Scale;
        Clock.FrameCount++;
        Clock.UnscaledDelta = unscaledDelta;
        Clock.Delta = delta;
        Clock.UnscaledSinceStart += unscaledDelta;
        Clock.SinceStart += delta;
        fixedAccumulator += delta;
    }

    private void RunStarts()
    {
        while (toStart.Count > 0)
        {
            (starting, toStart) = (toStart, starting);
            foreach (var c in starting)
            {
                if (c.IsStarted || !c.IsActiveAndEnabled)
                    continue;
                c.IsStarted = true;
                Guard(c, "Start", static c => c.InvokeStart());
            }

            starting.Clear();
        }
    }

    private void RunFixedSteps()
    {
        int steps = 0;
        float frameDelta = Clock.Delta;
        // The small tolerance keeps 0.02 s frames from losing a step to rounding.
        while (fixedAccumulator + 1e-7 >= Time.FixedDelta && steps < MaxFixedStepsPerFrame)
        {
            Clock.Delta = Time.FixedDelta;
            fixedUpdates.Run(runFixedUpdate);
            physics?.Step(Time.FixedDelta);
            fixedAccumulator -= Time.FixedDelta;
            steps++;
        }

        if (steps == MaxFixedStepsPerFrame && fixedAccumulator >= Time.FixedDelta)
            fixedAccumulator = 0d;
        Clock.Delta = frameDelta;
    }

    private void NoticeFocus()
    {
        bool focus = Backend.Window.HasFocus;
        if (focus == HasFocus)
            return;
        HasFocus = focus;
        FocusChanged?.Invoke(focus);
    }

    private void RunFrameHook(Component c, string name, Action<Component> hook)
    {
        // A component disabled by an earlier hook of this pass leaves the list when the pass ends; skip it now.
        if (c.IsStarted && c.IsActiveAndEnabled && !c.HasFailed)
            Guard(c, name, hook);
    }

    private void Guard(Component c, string hookName, Action<Component> hook)
    {
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            HookFailed(c, hookName, e);
        }
    }

    // A hook that throws disables its component, whoever called it (the loop, or the physics world telling of a contact).
    private void HookFailed(Component c, string hookName, Exception e)
    {
        c.HasFailed = true;
        string path = c.IsAttached ? c.SceneObject.Path : "(detached)";
        Log.Error($"{c.GetType().Name}.{hookName} on '{path}' failed and the component was disabled: {e}");
        c.Enabled = false;
        if (RethrowExceptions)
            pendingErrors.Add(e);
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
