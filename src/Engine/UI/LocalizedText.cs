namespace Engine.UI;

/// <summary>
/// Keeps the <see cref="UIText"/> of its object showing the current language's text of <see cref="Key"/>, formatted with
/// <see cref="Arguments"/>: at once when set, again when the object is enabled and whenever the language changes.
/// Add it with <see cref="UILocalization"/>'s <c>Localize</c>.
/// </summary>
public sealed class LocalizedText : Component
{
    /// <summary>The localization key; empty shows nothing.</summary>
    public string Key { get; private set; } = "";

    /// <summary>The values put in the text's placeholders, in order.</summary>
    public IReadOnlyList<object?> Arguments { get; private set; } = [];

    /// <summary>Shows the text of <paramref name="key"/> with <paramref name="arguments"/> from now on.</summary>
    public void Set(string key, params object?[] arguments)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(arguments);
        Key = key;
        Arguments = arguments;
        Apply();
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        Localization.LanguageChanged += Apply;
        Apply();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Localization.LanguageChanged -= Apply;

    private void Apply()
    {
        if (GetComponent<UIText>() is not { } text)
            return;
        text.Text = Key.Length == 0 ? "" : Localization.Format(Key, [.. Arguments]);
    }
}
