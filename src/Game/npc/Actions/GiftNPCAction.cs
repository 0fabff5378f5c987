using League.Finance;
using Managers;
using Newtonsoft.Json;
using util.NPCSystem;

namespace NPCBehaviorSystem.NPCInteractionActions.Actions;

/// <summary>
/// Hands the NPC a gift over <see cref="duration"/> seconds, then pays its <see cref="price"/>; the social score comes
/// from the action's rewards. A gift the player can no longer pay for at the end is not given: no money, no rewards.
/// </summary>
public sealed class GiftNPCAction : NPCInteractionActionBase
{
    public const float GiftSeconds = 10f;

    /// <summary>The money the gift costs, 0 for none.</summary>
    public float price;

    [JsonIgnore]
    public float duration = GiftSeconds;

    [JsonIgnore]
    public float elapsed;

    [JsonIgnore]
    public NPCSocialData? socialData;

    private bool paid;

    [JsonIgnore]
    public override string Title => "Gift";

    [JsonIgnore]
    public override string IconKey => "npcAction_Gift";

    protected override void OnStart()
    {
        base.OnStart();
        socialData = npcRecord?.social;
        duration = GiftSeconds;
        elapsed = 0f;
        paid = false;
    }

    protected override void OnUpdate(float deltaTime)
    {
        elapsed += deltaTime;
        if (elapsed >= duration)
            Complete();
    }

    protected override void OnFinish()
    {
        paid = Pay();
        base.OnFinish();
        elapsed = 0f;
    }

    protected override void ClaimRewards()
    {
        if (paid)
            base.ClaimRewards();
    }

    private bool Pay()
    {
        if (price <= 0f)
            return true;
        var request = new TransactionRequest(TransactionTopic.Social, price, "Gift for " + npcRecord?.id);
        if (ServiceLocator.Get<IFinanceManager>() is { } finance && finance.Spend(request, force: false, checkNegativeAmount: true))
            return true;
        LogChannel.Warning(NPCRecord.LogChannelName, $"The gift for {npcRecord?.id} could not be paid ({price}); it gives nothing.");
        return false;
    }
}
