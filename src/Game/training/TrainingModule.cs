/*
 * Gives the game what the training area adds to it, as lists to read and one method to call. The
 * three lists are built once, when the module is constructed, and pair a switch or value list with
 * the method that runs it. RegisterScenes passes the scene manager to three builders in turn.
 */
using Managers;

namespace TrainingSystem;

/// <summary>The training grounds and levels and their developer screens.</summary>
public sealed class TrainingModule : IGameModule
{
    public IEnumerable<DeveloperShowcase> Showcases { get; } =
    [
        new(TrainingShowcase.Switch, TrainingShowcase.RunFromArguments),
        new(TechniqueShowcase.Switch, TechniqueShowcase.RunFromArguments),
        new(PositioningShowcase.Switch, PositioningShowcase.RunFromArguments),
        new(DribblingShowcase.Switch, DribblingShowcase.RunFromArguments),
    ];

    public IEnumerable<ScreenShowcase> Screens { get; } =
    [
        new(TrainingMatch.TrainingMatchShowcase.Values, TrainingMatch.TrainingMatchShowcase.Show),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(TrainingConsoleCommands)];

    public void RegisterScenes(SceneManager scenes)
    {
        TrainingScenes.RegisterAll(scenes);
        PositioningSceneBuilder.RegisterAll(scenes);
        TrainingMatch.ClubFacilitySceneBuilder.Register(scenes);
    }
}
