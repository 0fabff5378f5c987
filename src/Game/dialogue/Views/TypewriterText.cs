using Managers;
using UI.Audio;

namespace util.DialogSystem.UI;

/// <summary>
/// Types the rich text of the <see cref="UIText"/> on its object through its visible-character limit: markup is never
/// typed, "&lt;br&gt;" becomes a line break. Time spent in pauses is not counted, so typing goes on after a pause
/// without a burst of catch-up characters. The routine runs on the nearest dialog view above it, so it ends with it.
/// </summary>
public sealed class TypewriterText : TypewriterBase
{
    private const double GoalTolerance = 1e-4;

    private UIText? textComponent;
    private UILayoutElement? layoutElement;
    private bool started;
    private int visibleIndex;
    private CancellationTokenSource? typingRoutine;
    private Component? routineHost;
    private bool soundsResolved;

    public TypewriterLayoutOptions LayoutOptions { get; set; } = new();

    /// <summary>A sound id of the audio service whose clips are the typing sound and its alternatives, on its volume channel.</summary>
    public string TypingSoundId { get; set; } = "";

    /// <summary>Whether this one gave way to an earlier typewriter on the same object.</summary>
    public bool IsDuplicate { get; private set; }

    public event Action? TypingStarted;

    public event Action? CharacterTyped;

    public event Action? TypingCompleted;

    public override bool IsTyping => typingRoutine != null;

    /// <summary>How many characters are visible.</summary>
    public int VisibleIndex => visibleIndex;

    private UIText? Text => textComponent ??= GetComponent<UIText>();

    protected override void Awake()
    {
        base.Awake();
        if (RemoveDuplicates && SceneObject.Components.OfType<TypewriterText>().FirstOrDefault() != this)
        {
            IsDuplicate = true;
            Enabled = false;
        }
    }

    protected override void OnEnable()
    {
        if (!IsTyping && TypeOnEnable && started)
        {
            StopRoutine();
            BeginTyping(0);
        }
    }

    protected override void Start()
    {
        if (!IsTyping && TypeOnEnable)
        {
            StopRoutine();
            BeginTyping(0);
        }

        started = true;
    }

    protected override void OnDisable()
    {
        if (!IsDuplicate)
            SkipToEnd();
    }

    protected override void OnDestroy() => StopRoutine();

    public override void StartTyping(string text, int fromIndex)
    {
        if (IsDuplicate)
            return;
        StopRoutine();
        if (Text is { } element)
            element.Text = text ?? "";
        BeginTyping(fromIndex);
    }

    public void RestartTyping(string text, int fromIndex) => StartTyping(text, fromIndex);

    public override void Complete() => SkipToEnd();

    public override void SkipToEnd()
    {
        bool wasTyping = IsTyping;
        StopRoutine();
        if (Text is { } element)
        {
            element.MaxVisibleCharacters = -1;
            visibleIndex = element.CharacterCount;
        }

        UpdateLayout();
        // Last, so a listener that starts the next line at once is not cut short by this one's ending.
        if (wasTyping)
            TypingCompleted?.Invoke();
    }

    public void BeginTyping(int fromIndex)
    {
        if (routineHost is null || routineHost.IsDestroyed || !routineHost.SceneObject.ActiveInHierarchy)
            routineHost = (Component?)SceneObject.GetComponentInParent<DialogViewBase>() ?? this;
        var routine = CancellationTokenSource.CreateLinkedTokenSource(routineHost.DestroyCancellation, DestroyCancellation);
        typingRoutine = routine;
        TypeRoutine(Math.Max(0, fromIndex), routine).Forget("typing a line");
    }

    /// <summary>Stops the running routine without raising any event.</summary>
    public void StopRoutine()
    {
        typingRoutine?.Cancel();
        typingRoutine?.Dispose();
        typingRoutine = null;
        routineHost = null;
    }

    public void ResetIndex() => visibleIndex = 0;

    public void UpdateLayout()
    {
        if (!LayoutOptions.ResizeToText)
            return;
        if (Text is { } element && EngineLoop.Current is { } loop)
        {
            layoutElement ??= GetComponent<UILayoutElement>() ?? SceneObject.AddComponent<UILayoutElement>();
            float width = GetComponent<UIRect>()?.Size.X ?? 0f;
            layoutElement.PreferredHeight = Math.Max(0f, element.PreferredSize(width, loop.Backend.Text).Y);
        }

        if (LayoutOptions.ScrollRect is { } scroll)
            scroll.NormalizedPosition = new System.Numerics.Vector2(0f, 1f); // the bottom
        LayoutOptions.AutoScroll?.ScrollTo(0f);
    }

    private async Task TypeRoutine(int fromIndex, CancellationTokenSource routine)
    {
        var cancel = routine.Token;
        var element = Text;
        if (element is null || CharactersPerSecond <= 0f)
        {
            SkipToEnd();
            return;
        }

        if (WaitOneFrame)
            await Wait.NextFrame(cancel);
        if (element.RichText)
            element.Text = (element.Text ?? "").Replace("<br>", "\n", StringComparison.Ordinal); // plain text keeps its tags as written
        if (PrepareAudioSource() is { } source)
            source.Clip = TypingSound;
        TypingStarted?.Invoke();
        Unpause();
        float delay = 1f / CharactersPerSecond;
        double lastTime = Now;
        double elapsed = fromIndex / CharactersPerSecond;
        element.MaxVisibleCharacters = fromIndex;
        await Wait.NextFrame(cancel);

        element.MaxVisibleCharacters = fromIndex;
        string parsedText = element.PlainText;
        int total = element.CharacterCount;
        visibleIndex = fromIndex;
        while (true)
        {
            if (visibleIndex >= total)
            {
                SkipToEnd();
                return;
            }

            if (!Paused)
            {
                elapsed += Now - lastTime;
                double goal = elapsed * CharactersPerSecond;
                // The tolerance keeps float frame times (0.1 s is a hair over 0.1) from typing one character early.
                while (goal > visibleIndex + GoalTolerance)
                    await TypeNext(element, parsedText, total, cancel);
            }

            element.MaxVisibleCharacters = visibleIndex;
            UpdateLayout();
            lastTime = Now;
            await WaitUntil(Now + delay, cancel);
        }
    }

    private async Task TypeNext(UIText element, string parsedText, int total, CancellationToken cancel)
    {
        char c = visibleIndex < parsedText.Length ? parsedText[visibleIndex] : ' ';
        if (visibleIndex < total)
        {
            if (!IsSilentCharacter(c))
                PlayCharacterSound(c);
            else if (StopSoundOnSilentCharacters)
                StopSound();
        }

        CharacterTyped?.Invoke();
        visibleIndex++;
        element.MaxVisibleCharacters = visibleIndex;
        if (IsLongPauseCharacter(c))
            await PauseFor(LongPauseSeconds, cancel);
        else if (IsShortPauseCharacter(c))
            await PauseFor(ShortPauseSeconds, cancel);
    }

    private AudioSource? PrepareAudioSource()
    {
        ResolveSounds();
        AudioSource ??= GetComponent<AudioSource>();
        if (AudioSource is null && TypingSound != null)
            AudioSource = SceneObject.AddComponent(new AudioSource { PlayOnAwake = false });
        return AudioSource;
    }

    private void ResolveSounds()
    {
        if (soundsResolved || string.IsNullOrEmpty(TypingSoundId))
            return;
        soundsResolved = true;
        if (ServiceLocator.Get<IAudioManager>()?.GetSound(TypingSoundId) is not { } sound)
            return;
        var clips = sound.entries.Select(e => e.Clip).OfType<AudioClip>().ToArray();
        if (clips.Length == 0)
            return;
        TypingSound ??= clips[0];
        if (AlternativeSounds.Length == 0)
            AlternativeSounds = clips[1..];
        AudioSource ??= GetComponent<AudioSource>() ?? SceneObject.AddComponent(new AudioSource { PlayOnAwake = false });
        AudioSource.OutputGroup ??= sound.Channel?.MixerGroup;
        AudioSource.Volume = sound.entries[0].volume;
    }
}
