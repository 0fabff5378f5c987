namespace UI.Radial;

/// <summary>
/// Something the player's radial menu offers: the radial option component, the phone, the time-skip panel. Each
/// registers itself with the <see cref="IRadialMenuManager"/> while it is available.
/// </summary>
public interface IRadialMenuOption
{
    /// <summary>The title: a key tail under "UI/Radial/".</summary>
    string Label { get; }

    /// <summary>The icon's sprite name; null for none.</summary>
    string? Icon { get; }

    /// <summary>The stored lock flag.</summary>
    bool IsLocked { get; }

    /// <summary>Whether the option is locked now; the menu asks this at every highlight and press.</summary>
    bool EvaluateLocked();

    void Select();

    void Register();

    void Unregister();
}
