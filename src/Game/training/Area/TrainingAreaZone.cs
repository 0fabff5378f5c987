using Managers;
using WorldSetupSystem.PlayerInstanceController;

namespace TrainingSystem;

/// <summary>
/// A trigger volume of the training area: when an object holding a component of exactly <see cref="TargetType"/> walks
/// in, the enter handlers run (the zone's own handler first) and a player's interaction begins; after it walks out the
/// zone ignores entries for <see cref="RearmSeconds"/>.
/// </summary>
public sealed class TrainingAreaZone : PausableComponent, ITriggerListener
{
    public Type TargetType = typeof(PlayerController);
    public List<ITrainingAreaEnterHandler> EnterHandlers = [];
    public List<ITrainingAreaExitHandler> ExitHandlers = [];
    public float RearmSeconds = 1f;

    private float rearmLeft;

    public SceneObject? Current { get; private set; }

    public PlayerController? Player { get; private set; }

    public bool Disabled { get; private set; }

    /// <summary>Whether re-entry is still being ignored after an exit.</summary>
    public bool IsRearming => rearmLeft > 0f;

    public void Disable() => Disabled = true;

    public void Enable() => Disabled = false;

    protected override void Awake()
    {
        RegisterPausable();
        if (SceneObject.Components.OfType<ITrainingAreaEnterHandler>().FirstOrDefault() is { } own)
        {
            if (EnterHandlers.Count > 0)
                EnterHandlers[0] = own;
            else
                EnterHandlers.Add(own);
        }
    }

    protected override void Update()
    {
        if (Disabled || IsPaused || rearmLeft <= 0f)
            return;
        rearmLeft -= Time.Delta;
    }

    protected override void OnDestroy() => UnregisterPausable();

    public void OnTriggerEnter(Collider other)
    {
        if (Current != null || Disabled || IsRearming || Target(other) is not { } target)
            return;
        foreach (var handler in EnterHandlers)
            handler.OnEntered(target.SceneObject);
        Current = target.SceneObject;
        if (target is PlayerController player)
        {
            Player = player;
            player.BeginInteraction();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (Disabled || Target(other) is not { } target)
            return;
        foreach (var handler in ExitHandlers)
            handler.OnExited(target.SceneObject);
        rearmLeft = RearmSeconds;
        Current = null;
        Player = null;
    }

    // Only the exact type counts: a derived kind is not the target.
    private Component? Target(Collider other) =>
        other.SceneObject.GetComponentsInChildren<Component>().FirstOrDefault(c => c.GetType() == TargetType);
}
