namespace UI;

/// <summary>The UI manager's authored data: templates created once at start-up, and panels created on demand by id.</summary>
public sealed class UIDatabase
{
    /// <summary>Resource paths of the templates instantiated under the UI parent at start-up, in order.</summary>
    public List<string> PersistentTemplates { get; init; } = [];

    /// <summary>
    /// The persistent templates the main menu does not use: instantiated once the menu is up (or at the first look-up
    /// before then of an id not registered) instead of at start-up.
    /// </summary>
    public List<string> AfterMenuTemplates { get; init; } = [];

    /// <summary>The panels the manager can create when asked to register an id.</summary>
    public List<UIRegistration> Registrations { get; init; } = [];
}
