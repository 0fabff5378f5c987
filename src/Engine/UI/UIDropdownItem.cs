namespace Engine.UI;

/// <summary>One choice of a <see cref="UIDropdown"/>.</summary>
/// <param name="Text">The text shown when there is no localization key (or its language has none).</param>
/// <param name="LocalizationKey">The key of the text shown in the current language; empty shows <paramref name="Text"/>.</param>
/// <param name="OnSelected">Run when the player picks this item.</param>
public sealed record UIDropdownItem(string Text, string LocalizationKey = "", Action? OnSelected = null)
{
    /// <summary>The text shown for the item now.</summary>
    public string Shown => LocalizationKey.Length > 0 && Localization.TryTranslate(LocalizationKey, out string text) ? text : Text;
}
