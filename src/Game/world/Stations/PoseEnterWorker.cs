using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>
/// Enters a pose: the interaction begins, the camera flies along the entry's dolly track with the body hidden, then the
/// body takes the pose, the settled view goes live (picking up where the flight ended) and the follow-up workers run.
/// </summary>
public sealed class PoseEnterWorker : Component, IStateWorker
{
    public const string WorkerName = nameof(PoseEnterWorker);

    public PlayerPoseSettings pose = new();
    public bool applyPose = true;
    public CameraProfile transitionProfile = new();
    public PlayerPoseEntry entry = new();
    public CameraProfile settledProfile = new();
    public StateWorkerEvents phaseWorkers = new();
    public PhaseEvents<SceneEvent> phaseEvents = new() { onBeforeExitEvent = new(), onAfterExitEvent = new() };
    public List<SceneObject> settleWorkerObjects = [];
    public SceneObject[] entryWorkerObjects = [];

    private List<IStateWorker> settleWorkers = [];
    private List<IStateWorker> entryWorkers = [];
    private IPlayerController? player;
    private IInteractionState? interactionState;

    protected override void Start()
    {
        phaseWorkers.ResolveWorkers();
        settleWorkers = WorkerResolver.Resolve(settleWorkerObjects);
    }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        this.player = player;
        this.interactionState = interactionState;
        WorkerResolver.Run(phaseWorkers.onBeforeExitEvent, player, interactionState);
        phaseEvents.onBeforeExitEvent?.Invoke();
        if (player is null)
            return;
        player.BeginInteraction();
        var camera = player.GetCameraSystem();
        camera?.SetProfile(transitionProfile);
        player.GetModelSystem()?.SetState(PlayerTemplate.NoModel);
        entryWorkers = WorkerResolver.Resolve(entryWorkerObjects);
        if (camera is null)
            OnArrived(); // no camera to fly: the pose is taken at once rather than never
        else
            camera.PlayEnterTransition(entry, OnArrived);
    }

    private void OnArrived()
    {
        if (player is null)
            return;
        if (applyPose)
            player.GetPoseSystem()?.ApplyPose(pose);
        player.ShowFirstPersonModel();
        interactionState?.ShowPanel();
        if (settledProfile.virtualCamera is { } settled)
        {
            if (transitionProfile.virtualCamera is { } flown)
                CarryView(flown, settled, settledProfile.snapToTransitionView);
            player.GetCameraSystem()?.SetProfile(settledProfile);
        }

        interactionState?.Activate();
        interactionState?.Notify(WorkerName);
        WorkerResolver.Run(settleWorkers, player, interactionState);
        WorkerResolver.Run(entryWorkers, player, interactionState);
        WorkerResolver.Run(phaseWorkers.onAfterExitEvent, player, interactionState);
        phaseEvents.onAfterExitEvent?.Invoke();
    }

    // The settled view starts where the flight ended: at its place when asked, and looking the same way.
    private static void CarryView(VirtualCamera flown, VirtualCamera settled, bool snap)
    {
        var state = flown.State;
        if (snap)
            settled.ForceCameraPosition(state.Position, state.Rotation);
        if (settled.GetComponent<CameraPanTilt>() is not { } look)
            return;
        var euler = Rotations.ToEulerDegrees(flown.Transform.LocalRotation);
        look.Tilt.Value = NormalizeAngle(Positive(euler.X), look.Tilt.MinValue, look.Tilt.MaxValue);
        look.Pan.Value = NormalizeAngle(Positive(euler.Y), look.Pan.MinValue, look.Pan.MaxValue);
    }

    private static float Positive(float degrees) => ((degrees % 360f) + 360f) % 360f;

    /// <summary><paramref name="value"/>, or it turned a full circle either way, whichever lies in [min, max]; else unchanged.</summary>
    public static float NormalizeAngle(float value, float min, float max)
    {
        if (value >= min && value <= max)
            return value;
        if (value + 360f >= min && value + 360f <= max)
            return value + 360f;
        if (value - 360f >= min && value - 360f <= max)
            return value - 360f;
        return value;
    }
}
