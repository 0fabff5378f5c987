using UI.Input;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace GymSystem;

/// <summary>
/// The scripted action of a gym machine: checks the day's energy with the <see cref="MinigameManager"/>, hands the player
/// to the station's controller, and on the session's end charges the energy (normal end only) and gives control back.
/// </summary>
public sealed class GymEquipmentAction : InteractionActionAbstract
{
    public float energyCost = 5f;
    public Dictionary<string, List<InputActionOverride>>? inputOverrides;
    public GymMinigameController? controller;
    public SceneObject[] abortWorkerObjects = [];
    public List<IStateWorker> abortWorkers = [];
    public MinigameManager? manager;

    // From the manager's BeginUse to its EndUse: a normal end and a later Exit cannot both close the use.
    private bool InUse => manager?.currentAction == this;

    public override void Begin(Action stationExitAction)
    {
        base.Begin(stationExitAction);
        abortWorkers = [.. WorkerResolver.Resolve(abortWorkerObjects)];
    }

    public void Register(MinigameManager manager)
    {
        this.manager = manager;
        controller?.BindAction(this);
    }

    public void Unregister() => controller?.Shutdown();

    public GymUsageCheck CheckUsage() => manager?.CheckUsage(this) ?? new GymUsageCheck(false, GymTexts.Closed);

    public override void Execute(IPlayerController player)
    {
        this.player = player;
        var check = CheckUsage();
        if (!check.Allowed)
        {
            WorkerResolver.Run(abortWorkers, player, null);
            manager?.Notify(check.Message);
            active = false;
            stationExitAction?.Invoke();
            return;
        }

        player.BeginInteraction();
        panel?.ShowForInteraction(this);
        manager?.BeginUse(this);
        controller?.StartSession(this);
        RunEnterWorkers(player);
    }

    /// <summary>The controller closed a finished session: charge it, then close the use.</summary>
    public void EndAfterSession()
    {
        if (!InUse)
            return;
        manager?.SpendEnergy(this);
        RunExitWorkers(player);
        manager?.EndUse(this);
        active = false;
        stationExitAction?.Invoke();
        player?.EndInteraction();
        panel?.Hide();
    }

    /// <summary>
    /// The player leaves. A session whose result is showing ends normally (charged, closed) through the controller's abort;
    /// any other is abandoned uncharged. Either way the use is closed once.
    /// </summary>
    public override void Exit()
    {
        controller?.Abort();
        WorkerResolver.Run(abortWorkers, player, null);
        if (!InUse)
            return;
        manager?.EndUse(this);
        active = false;
        stationExitAction?.Invoke();
        player?.EndInteraction();
        panel?.Hide();
    }

    public void OnPlayStarted(GymMinigameController controller)
    {
    }
}
