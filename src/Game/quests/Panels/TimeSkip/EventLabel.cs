/*
 * Keeps translation keys rather than translated text, so that the label can be written again
 * whenever the language changes. Setting or adding a key rebuilds the text at once, and the label
 * follows language changes only while enabled.
 */
namespace QuestSystem.Panels.TimeSkip;

/// <summary>A label beside the dial naming the events of one hour, one localized line each, kept in the current language.</summary>
public sealed class EventLabel : Component
{
    private readonly List<string> descriptions = [];
    private bool listening;

    public UIText? Text;

    public IReadOnlyList<string> Descriptions => descriptions;

    public void SetDescription(string key)
    {
        descriptions.Clear();
        descriptions.Add(key);
        Rebuild();
    }

    public void AddDescription(string key)
    {
        descriptions.Add(key);
        Rebuild();
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    private void Rebuild()
    {
        if (Text != null)
            Text.Text = string.Join("\n", descriptions.Select(Localization.Translate));
    }

    private void Listen(bool on)
    {
        // Skips a repeated request, so Rebuild is subscribed at most once and each removal matches
        // one subscription.
        if (on == listening)
            return;
        listening = on;
        if (on)
            Localization.LanguageChanged += Rebuild;
        else
            Localization.LanguageChanged -= Rebuild;
    }
}
