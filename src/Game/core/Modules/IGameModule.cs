namespace Managers;

/// <summary>
/// What one subsystem brings to the game, declared beside its code. The composition list gathers every module, so a
/// new subsystem writes its module and one line there instead of editing the central tables.
/// </summary>
public interface IGameModule
{
    /// <summary>The services it registers at start-up, each at its place in the start-up table.</summary>
    IEnumerable<ServiceRow> Services => [];

    /// <summary>What start-up reads or builds ahead for its services, started in module order.</summary>
    IEnumerable<ReadAhead> ReadAheads => [];

    /// <summary>Registers its scenes and the scene-level templates they build from.</summary>
    void RegisterScenes(SceneManager scenes)
    {
    }

    /// <summary>The developer screens its switches open.</summary>
    IEnumerable<DeveloperShowcase> Showcases => [];

    /// <summary>Its screens that "-uishow" opens in a started career.</summary>
    IEnumerable<ScreenShowcase> Screens => [];

    /// <summary>
    /// The static classes holding its developer console commands (members marked <see cref="ConsoleCommandAttribute"/>,
    /// nested classes marked <see cref="ConsoleGroupAttribute"/> for a prefix).
    /// </summary>
    IEnumerable<Type> ConsoleCommands => [];
}
