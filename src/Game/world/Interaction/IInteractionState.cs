using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>The running action or graph node, as the state workers it runs may steer it.</summary>
public interface IInteractionState
{
    bool HasParent();

    /// <summary>Returns from this state to its parent's options.</summary>
    void GoBack();

    void ShowPanel();

    void HidePanel();

    /// <summary>Lets the player pick an option of this state.</summary>
    void Activate();

    /// <summary>Option picks are ignored.</summary>
    void Deactivate();

    /// <summary>A worker reports by name that it finished; nothing listens yet.</summary>
    void Notify(string worker);

    /// <summary>Runs the state's exit workers and leaves the interaction for good.</summary>
    void ExitState(IPlayerController? player);
}
