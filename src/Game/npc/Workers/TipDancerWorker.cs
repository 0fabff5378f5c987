using League.Finance;
using Managers;
using UI;
using util.RequirementSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace NPCBehaviorSystem.Workers;

/// <summary>
/// Spends the player's money on a tip: once, or (repeat) every <see cref="interval"/> seconds of game time until
/// <see cref="Stop"/>, the first after one interval.
/// </summary>
public sealed class TipDancerWorker : Component, IStateWorker
{
    public const string Description = "Spend Money To Night Club Dancer";

    public bool repeat;
    public float interval = 2f;
    public float amount = 10f;

    private IFinanceManager? finance;
    private TransactionRequest? request;
    private float untilTip;

    public bool IsRunning { get; private set; }

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        finance = ServiceLocator.Get<IFinanceManager>();
        request = new TransactionRequest(TransactionTopic.Social, amount, Description);
        if (repeat)
        {
            IsRunning = true;
            untilTip = interval;
        }
        else
        {
            Spend();
        }
    }

    public void Stop() => IsRunning = false;

    protected override void Update()
    {
        if (!IsRunning)
            return;
        untilTip -= Time.Delta;
        if (untilTip > 0f)
            return;
        untilTip += interval;
        Spend();
    }

    protected override void OnDisable() => Stop();

    // A tip the money no longer covers ends the tipping and says why, rather than trying again every interval.
    private void Spend()
    {
        if (request is null || finance is null || finance.Spend(request, false, true))
            return;
        Stop();
        MessageToast.ShowText(RequirementTexts.NotEnoughMoney);
    }
}
