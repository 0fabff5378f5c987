using Managers;

namespace Casino;

/// <summary>The casino: its chips, stakes and loss limit, darts, and its developer screens.</summary>
public sealed class CasinoModule : IGameModule
{
    public void RegisterScenes(SceneManager scenes) => CasinoFloor.Register(scenes);

    public IEnumerable<DeveloperShowcase> Showcases { get; } = [new(CasinoShowcase.Switch, CasinoShowcase.RunFromArguments)];
}
