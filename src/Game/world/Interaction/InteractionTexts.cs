using Engine.UI;

namespace WorldInteractionSystem;

/// <summary>Localization keys of the interaction widgets.</summary>
[LocalizationKeys]
public static class InteractionTexts
{
    public const string Locked = "World/Interaction/Locked";
    public const string Hold = "World/Interaction/Hold";
    public const string Exit = "World/Interaction/Exit";
    public const string Back = "World/Interaction/Back";
    public const string NextPage = "World/Interaction/NextPage";

    /// <summary>The text of <paramref name="name"/> when it is a key; a name that is no key is shown as it stands.</summary>
    public static string Shown(string name) => Localization.TryTranslate(name, out string text) ? text : name;
}
