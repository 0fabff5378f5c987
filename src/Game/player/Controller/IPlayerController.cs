using Managers;

namespace WorldSetupSystem.PlayerInstanceController;

/// <summary>The player of a loaded world, as interactions, stations, minigames and cut-scenes hold it.</summary>
public interface IPlayerController : IPausable, IInGameWorldListener
{
    /// <summary>Movement, camera and emotes off; phone blocked.</summary>
    void DisableControl();

    /// <summary>Movement, camera and emotes on; phone unblocked.</summary>
    void EnableControl();

    void DisableMovement();

    void EnableMovement();

    void DisableCharacterCollider();

    void EnableCharacterCollider();

    void BlockPhone();

    void UnblockPhone();

    void DisableCamera();

    void EnableCamera();

    SceneObject GetPlayerObject();

    PlayerController GetController();

    PlayerCameraSystem? GetCameraSystem();

    CharacterController? GetCharacterController();

    PlayerPoseSystem? GetPoseSystem();

    PlayerModelSystem? GetModelSystem();

    /// <summary>The phone the player holds; null outside a constructed world.</summary>
    Quarn.PhoneSystem.IPlayerPhone? GetPhone();

    PlayerAnimationSystem? GetAnimationSystem();

    UI.Animation.AnimationActionPlayer? GetAnimationPlayer();

    PlayerHoldSockets? GetHoldSockets();

    void BeginInteraction();

    void ResetToFreeRoam();

    void EndInteraction();

    /// <summary><see cref="EndInteraction()"/> after <paramref name="delay"/> seconds of scaled time, unless the player goes first.</summary>
    void EndInteraction(float delay);

    void SetAlternateView();

    void SetFirstPersonView();

    void SetInteractionCamera();

    void ShowFirstPersonModel();

    void ShowAlternateModel();
}
