namespace Engine.UI;

/// <summary>
/// A one-line text entry. Selected, a confirm or a click starts editing; while editing it has the keyboard: typed
/// characters go in at the caret (checked by <see cref="ContentType"/>, <see cref="Validator"/> and
/// <see cref="CharacterLimit"/>), arrows, Home and End move the caret (with Shift they select), Backspace and Delete
/// remove, Ctrl+A selects all, Ctrl+C, Ctrl+X and Ctrl+V copy, cut and paste through the window's clipboard; Enter
/// submits and Escape (or the gamepad's east button) stops editing.
/// </summary>
public sealed partial class UIInputField : Selectable, IPointerClickHandler, ISubmitHandler
{
    private string text = "";
    private int caret;
    private int anchor;
    private float editTime;
    private KeyRepeat repeat;
    private long focusedFrame = -1;

    /// <summary>The text the field shows while it holds characters.</summary>
    public UIText? TextComponent { get; set; }

    /// <summary>The text shown while the field is empty and not being edited.</summary>
    public UIText? Placeholder { get; set; }

    /// <summary>Most characters the field takes; 0 takes any number.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters it takes.</summary>
    public InputContentType ContentType { get; set; }

    /// <summary>
    /// Checks each typed or pasted character: given the text, the caret and the character, returns the character to put
    /// in (possibly changed) or '\0' to refuse it. Runs after <see cref="ContentType"/>'s own check.
    /// </summary>
    public Func<string, int, char, char>? Validator { get; set; }

    /// <summary>Whether starting to edit selects the whole text.</summary>
    public bool SelectAllOnFocus { get; set; } = true;

    /// <summary>Whether the field is being edited (and has the keyboard).</summary>
    public bool IsFocused { get; private set; }

    /// <summary>The caret's place: the number of characters before it.</summary>
    public int CaretPosition
    {
        get => caret;
        set => caret = anchor = Math.Clamp(value, 0, text.Length);
    }

    /// <summary>Selects from <paramref name="from"/> to <paramref name="to"/>, leaving the caret at <paramref name="to"/> (both kept within the text).</summary>
    public void SetSelection(int from, int to)
    {
        anchor = Math.Clamp(from, 0, text.Length);
        caret = Math.Clamp(to, 0, text.Length);
    }

    /// <summary>Where the selection starts (the lower of caret and anchor).</summary>
    public int SelectionStart => Math.Min(caret, anchor);

    /// <summary>Where the selection ends; equal to <see cref="SelectionStart"/> when nothing is selected.</summary>
    public int SelectionEnd => Math.Max(caret, anchor);

    /// <summary>The selected characters.</summary>
    public string SelectedText => text[SelectionStart..SelectionEnd];

    /// <summary>Whether the caret is drawn now (it blinks while editing, steady just after a key).</summary>
    public bool CaretVisible => IsFocused && ((editTime % 1.06f) < 0.53f);

    /// <summary>The text. Setting it keeps what the field takes only (limit and content type) and raises <see cref="ValueChanged"/> when it changes.</summary>
    public string Text
    {
        get => text;
        set
        {
            string kept = Filter(value ?? "");
            if (kept == text)
                return;
            text = kept;
            caret = Math.Min(caret, text.Length);
            anchor = Math.Min(anchor, text.Length);
            Changed();
        }
    }

    /// <summary>Raised with the new text whenever it changes.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised with the text when the player presses Enter while editing.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised with the text when editing stops, by Enter, Escape or the field losing the selection.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Selects the field and starts editing it.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable())
            return;
        if (!IsSelected)
            Select();
        if (IsFocused)
            return;
        IsFocused = true;
        Loop?.Devices.HoldKeyboard(this);
        focusedFrame = Time.FrameCount;
        editTime = 0f;
        repeat = default;
        if (SelectAllOnFocus)
        {
            anchor = 0;
            caret = text.Length;
        }

        ShowText();
    }

    /// <summary>Stops editing (the field stays selected).</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        Loop?.Devices.ReleaseKeyboard(this);
        anchor = caret;
        ShowText();
        EditEnded?.Invoke(text);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!IsFocused)
            return;
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }

        editTime += Time.UnscaledDelta;
        // The confirm that started editing must not also end it.
        if (Loop is { } loop && Time.FrameCount != focusedFrame)
            Edit(loop.Devices, loop.Backend.Window);
    }

    /// <inheritdoc/>
    /// <remarks>While editing, the field keeps its resting tint so that the selection's highlight reads against it.</remarks>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (IsFocused && TintsImage && GetComponent<UIImage>() is { } image)
            image.Colour = Normal;
    }

    /// <inheritdoc/>
    protected override void OnDeselect()
    {
        base.OnDeselect();
        DeactivateInputField();
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    /// <inheritdoc/>
    protected override void Start() => ShowText();

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button != MouseButton.Left || !IsInteractable())
            return;
        bool wasFocused = IsFocused;
        ActivateInputField();
        if (wasFocused || !SelectAllOnFocus)
            CaretPosition = CaretIndexAt(pointer.Position.X);
    }

    void ISubmitHandler.OnSubmit() => ActivateInputField();

    private void Changed()
    {
        editTime = 0f;
        ShowText();
        ValueChanged?.Invoke(text);
    }

    private void ShowText()
    {
        if (TextComponent != null)
        {
            TextComponent.RichText = false;
            TextComponent.Text = text;
        }

        Placeholder?.SceneObject.SetActive(text.Length == 0 && !IsFocused);
    }
}
