namespace UI;

/// <summary>The UI manager's authored data: templates created once at start-up, and panels created on demand by id.</summary>
public sealed class UIDatabase
{
    /// <summary>Resource paths of the templates instantiated under the UI parent at start-up, in order.</summary>
    public List<string> PersistentTemplates { get; init; } = [];

    /// <summary>The panels the manager can create when asked to register an id.</summary>
    public List<UIRegistration> Registrations { get; init; } = [];
}
