namespace WorldInteractionSystem;

/// <summary>Localization keys of the interaction widgets.</summary>
[LocalizationKeys]
public static class InteractionTexts
{
    public const string Locked = "World/Interaction/Locked";

    /// <summary>Why a station the tutorial keeps locked does nothing.</summary>
    public const string LockedForNow = "World/Interaction/LockedForNow";
    public const string Hold = "World/Interaction/Hold";
    public const string Exit = "World/Interaction/Exit";
    public const string Back = "World/Interaction/Back";
    public const string NextPage = "World/Interaction/NextPage";

    /// <summary>The text of an option named <paramref name="name"/>, as the key-hint display shows it; a name without one as it stands.</summary>
    public static string Shown(string name) =>
        Localization.TryTranslate(UI.KeyBindings.KeyBindingRow.ActionPrefix + name, out string text) || Localization.TryTranslate(name, out text) ? text : name;
}
