namespace Engine.UI;

/// <summary>Shorthands that make texts show localization keys through a <see cref="LocalizedText"/>.</summary>
public static class UILocalization
{
    /// <summary>Makes <paramref name="text"/> show the text of <paramref name="key"/> with <paramref name="arguments"/>, now and after a change of language.</summary>
    public static UIText Localize(this UIText text, string key, params object?[] arguments)
    {
        ArgumentNullException.ThrowIfNull(text);
        var localized = text.GetComponent<LocalizedText>() ?? text.SceneObject.AddComponent(new LocalizedText());
        localized.Set(key, arguments);
        return text;
    }

    /// <summary>Makes the caption of <paramref name="button"/> show the text of <paramref name="key"/>; see <see cref="Localize(UIText, string, object?[])"/>.</summary>
    public static UIButton Localize(this UIButton button, string key, params object?[] arguments)
    {
        ArgumentNullException.ThrowIfNull(button);
        var caption = button.SceneObject.GetComponentInChildren<UIText>(includeInactive: true)
            ?? throw new InvalidOperationException($"Button '{button.SceneObject.Name}' has no caption; build it with {nameof(UIBuild)}.{nameof(UIBuild.Button)}.");
        caption.Localize(key, arguments);
        return button;
    }
}
