using Engine.Scenes;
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

    // Set from the start of a use to its one ending, so a normal end and a later Exit cannot both close it.
    private bool inUse;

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

        inUse = true;
        player.BeginInteraction();
        panel?.ShowForInteraction(this);
        manager?.BeginUse(this);
        controller?.StartSession(this);
        RunEnterWorkers(player);
    }

    /// <summary>The controller closed a finished session: charge it, then close the use.</summary>
    public void EndAfterSession()
    {
        if (!inUse)
            return;
        inUse = false;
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
        if (!inUse)
            return;
        inUse = false;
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
