namespace Quarn.Utilities;

/// <summary>Phase hooks as callbacks, each set to one shared callback that does nothing, so any can be invoked at once.</summary>
public sealed class PhaseActions() : ScenePhaseEvents<Action>(static () => nothing)
{
    private static readonly Action nothing = static () => { };
}
