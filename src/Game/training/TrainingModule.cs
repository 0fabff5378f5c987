using Managers;

namespace TrainingSystem;

/// <summary>The training's developer screens; its services and scenes come with the other modules.</summary>
public sealed class TrainingModule : IGameModule
{
    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(TrainingShowcase.Switch, TrainingShowcase.RunFromArguments),
        new(TechniqueShowcase.Switch, TechniqueShowcase.RunFromArguments),
        new(PositioningShowcase.Switch, PositioningShowcase.RunFromArguments),
        new(DribblingShowcase.Switch, DribblingShowcase.RunFromArguments),
    ];
}
