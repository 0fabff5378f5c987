namespace Engine.Testing;

/// <summary>
/// The real loop with the headless backend, fixed 0.02 s frames, a memory log, a temporary save root
/// (deleted on dispose) and the scripted input device. Process-wide statics are reset on create and dispose; only
/// one host may be alive at a time.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>Frame length used by <see cref="Step"/> and <see cref="RunFor"/>.</summary>
    public const float FrameTime = 0.02f;

    /// <summary>Name of the scene <see cref="Scene"/> creates.</summary>
    public const string SceneName = "HeadlessHost";

    private static int live;

    private readonly SynchronizationContext? previousContext;
    private Scene? scene;
    private bool disposed;

    private HeadlessHost(bool rethrow, IAudioDevice? audio, ITextMeasurer? text)
    {
        // Hosts share the running loop, the log and the other process-wide state: two at once would corrupt each other.
        if (Interlocked.Increment(ref live) > 1)
        {
            Interlocked.Decrement(ref live);
            throw new InvalidOperationException(
                $"Another {nameof(HeadlessHost)} is alive: one was not disposed, or a test using a host runs in parallel with this one. " +
                "Dispose every host, and keep tests that use one out of the parallel collections.");
        }

        ProcessStatics.ResetAll();
        Log.Current.ClearSinks();
        Log.Current.Enabled = true;
        Log.Current.AddSink(LogLines);
        SaveRoot = Path.Combine(Path.GetTempPath(), "touchline-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(SaveRoot);
        StoragePaths.PersistentDataPath = SaveRoot;
        var backend = BackendSet.Headless();
        Loop = new EngineLoop(backend with { Text = text ?? backend.Text, Audio = audio ?? new HeadlessAudioDevice() }) { RethrowExceptions = rethrow };
        Input = new ScriptedInput(Loop.Devices);
        // Work a test starts between frames must resume on the loop too, not on the test runner's context.
        previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Loop.Context);
    }

    /// <summary>The loop under test.</summary>
    public EngineLoop Loop { get; }

    /// <summary>The loop's scenes.</summary>
    public SceneManager Scenes => Loop.Scenes;

    /// <summary>An empty loaded scene for a test's objects, created on first use (a single load unloads it like any other).</summary>
    public Scene Scene => scene is { IsUnloaded: false } ? scene : scene = Scenes.CreateScene(SceneName);

    /// <summary>Every line logged since the host was created.</summary>
    public MemoryLogSink LogLines { get; } = new();

    /// <summary>The temporary save root.</summary>
    public string SaveRoot { get; }

    /// <summary>The scripted device.</summary>
    public ScriptedInput Input { get; }

    /// <summary>The headless window (its size can be set).</summary>
    public HeadlessWindow Window => (HeadlessWindow)Loop.Backend.Window;

    /// <summary>The sound the loop's sources reach: the headless device, or the silent one when the given device did not open.</summary>
    public HeadlessAudioDevice? Audio => AudioSystem.For(Loop).Device as HeadlessAudioDevice;

    /// <summary>
    /// Creates a host; with <paramref name="rethrow"/> a failing hook fails the step that ran it. <paramref name="audio"/>
    /// stands in for the machine's sound device (by default a headless one that keeps what it plays), <paramref name="text"/>
    /// for the font that lays out text (by default an estimate from the text's length).
    /// </summary>
    public static HeadlessHost Create(bool rethrow = true, IAudioDevice? audio = null, ITextMeasurer? text = null) => new(rethrow, audio, text);

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="FrameTime"/>.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Loop.Step(FrameTime);
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunFor(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Real time a run may wait for outside work (file and network I/O) once its frame budget is spent.</summary>
    public static readonly TimeSpan OutsideWorkTimeout = TimeSpan.FromSeconds(30);

    // How long a frame waits for outside work once the frame budget is spent.
    private static readonly TimeSpan outsideWorkPoll = TimeSpan.FromMilliseconds(1);

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds; fails after <paramref name="maxSeconds"/> of game frames instead of hanging.
    /// Frames run far faster than real time, so when the budget is spent while I/O on other threads is still due to
    /// post its continuation, the host goes on (bounded in real time), a frame at each arrival and at least one a
    /// millisecond: what the arrival resumes may wait frames of its own before the next outside work.
    /// </summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 10f, string? what = null)
    {
        int limit = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (int i = 0; i < limit; i++)
        {
            if (condition())
                return;
            Loop.Step(FrameTime);
        }

        var deadline = DateTime.UtcNow + OutsideWorkTimeout;
        while (!condition() && DateTime.UtcNow < deadline)
        {
            Loop.Context.WaitForWork(outsideWorkPoll);
            Loop.Step(FrameTime);
        }

        if (!condition())
            throw new TimeoutException($"'{what ?? "condition"}' did not hold within {maxSeconds} s. Last log lines:\n{string.Join('\n', LogLines.Lines.TakeLast(10).Select(l => l.Message))}");
    }

    /// <summary>Runs frames until <paramref name="task"/> completes, then returns it (rethrowing its failure).</summary>
    public void RunUntilDone(Task task, float maxSeconds = 10f)
    {
        RunUntil(() => task.IsCompleted, maxSeconds, "task completes");
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc/>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Interlocked.Decrement(ref live);
        SynchronizationContext.SetSynchronizationContext(previousContext);
        Loop.Dispose();
        ProcessStatics.ResetAll();
        Log.Current.ClearSinks();
        try
        {
            Directory.Delete(SaveRoot, recursive: true);
        }
        catch (IOException)
        {
            // A file still open on a slow disk must not fail the test; the OS cleans temp.
        }
    }
}
