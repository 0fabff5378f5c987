namespace Engine.Raylib;

/// <summary>Opens the window and builds the backend set that draws and sounds through it.</summary>
public sealed class RaylibBackend : IDisposable
{
    private readonly RaylibWindow window;
    private readonly RaylibFont font;
    private readonly RaylibRenderer renderer;
    private readonly RaylibAudioDevice audio = new();

    /// <summary>
    /// Opens a window of <paramref name="width"/> × <paramref name="height"/> titled <paramref name="title"/>, paced to
    /// <paramref name="targetFps"/> frames a second (0: as fast as frames can be drawn, for measuring their cost), with
    /// 4× multisampling from the start only when <paramref name="multisample"/> asks for it.
    /// </summary>
    public RaylibBackend(int width, int height, string title, int targetFps = 60, bool multisample = false)
    {
        var face = RaylibFont.RasterizeAhead(); // while the window opens
        audio.OpenAhead();
        try
        {
            window = new RaylibWindow(width, height, title, targetFps, multisample);
        }
        catch
        {
            RasterizedFace.Discard(face);
            audio.Dispose();
            throw;
        }

        StartupTrace.Mark("window opened");
        font = new RaylibFont(face);
        StartupTrace.Mark("font loaded");
        renderer = new RaylibRenderer(font);
        StartupTrace.Mark("renderer built");
        // A rebuilt window (another anti-aliasing) has a fresh graphics context: the font and meshes go with the old
        // one and are made again in the new one.
        window.Reopening += () =>
        {
            renderer.Dispose();
            font.Dispose();
        };
        window.Reopened += () =>
        {
            font.Load();
            renderer.Load();
        };
        Set = new BackendSet(window, renderer, font) { Audio = audio };
    }

    /// <summary>The pieces handed to the loop.</summary>
    public BackendSet Set { get; }

    /// <summary>The font file in use, or null for the built-in font.</summary>
    public string? FontFile => font.FilePath;

    /// <summary>Whether frames are drawn unpaced for now (see <see cref="RaylibWindow.Unpaced"/>).</summary>
    public bool Unpaced
    {
        get => window.Unpaced;
        set => window.Unpaced = value;
    }

    /// <summary>Seconds the last frame took.</summary>
    public static float FrameTime => RaylibWindow.FrameTime;

    /// <inheritdoc/>
    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
        font.Dispose();
        window.Dispose();
    }
}
