using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>What an interaction hands the player to: an external handler, a scripted action or a state graph.</summary>
public interface IInteractionAction
{
    /// <summary>Binds the action to its interaction; <paramref name="stationExitAction"/> is called when the action ends.</summary>
    void Begin(Action stationExitAction);

    /// <summary>The player has chosen the option.</summary>
    void Execute(IPlayerController player);

    /// <summary>Ends the action, calling the station exit action.</summary>
    void Exit();
}
