/*
 * Keeps the breadcrumb's keys and writes their translations to a label. SetKeys and a language
 * change both run Rebuild, which joins the text in the shared builder, and Show copies it to the
 * label. Language changes are followed between StartLanguageListening and StopLanguageListening.
 */
namespace PlayerSystem.CharacterPanels;

/// <summary>The panel's breadcrumb: "// " and the text of each of its keys, one after the other.</summary>
public sealed class CharacterInfoText : Component
{
    public const string Mark = "// ";
    public const string MissingSuffix = " (Missing Translation)";

    private readonly StringBuilder builder = new();
    private readonly List<string> keys = [];
    private bool listening;

    public UIText? label;

    public IReadOnlyList<string> Keys => keys;

    /// <summary>
    /// Without a label the builder answers, as it holds the text last put together.
    /// </summary>
    public string Shown => label?.Text ?? builder.ToString();

    public void StartLanguageListening()
    {
        // The flag keeps Rebuild from being subscribed twice, which a single unsubscription would
        // not undo.
        if (listening)
            return;
        listening = true;
        Localization.LanguageChanged += Rebuild;
    }

    public void StopLanguageListening()
    {
        if (!listening)
            return;
        listening = false;
        Localization.LanguageChanged -= Rebuild;
    }

    public void SetKeys(params string[] newKeys)
    {
        ArgumentNullException.ThrowIfNull(newKeys);
        keys.Clear();
        keys.AddRange(newKeys);
        Rebuild();
    }

    /// <summary>Empties the label; the keys stay, so the next language change shows them again.</summary>
    public void Reset()
    {
        builder.Clear();
        Show();
    }

    /// <summary>
    /// The event would otherwise keep a reference to the destroyed component and go on calling it.
    /// </summary>
    protected override void OnDestroy() => StopLanguageListening();

    private void Rebuild()
    {
        builder.Clear();
        foreach (var key in keys)
        {
            // Two keys, the first translated as "Career" and the second, "B", without a
            // translation, give "// Career// B (Missing Translation)".
            builder.Append(Mark);
            if (Localization.TryTranslate(key, out var text) && !string.IsNullOrEmpty(text))
                builder.Append(text);
            else
                builder.Append(key).Append(MissingSuffix);
        }

        Show();
    }

    private void Show()
    {
        if (label != null)
            label.Text = builder.ToString();
    }
}
