using League.Finance;
using Managers;
using Quarn.PhoneSystem;
using TimeSystem;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace InventorySystem;

/// <summary>
/// The phone counter's worker: sells the player his phone once, paid even when the money does not cover it, and
/// tells him so in a notification; a second time it only warns that he has one.
/// </summary>
public sealed class PhoneShopWorker : Component, IStateWorker
{
    /// <summary>The catalogue item the counter sells.</summary>
    public const string PhoneItemName = "tech_phone-3";

    public const string QuestGroup = "Prolog";
    public const string QuestSignal = "PhoneBought";

    /// <summary>Whether <paramref name="stash"/> holds the phone.</summary>
    public static bool HasPhone(IItemStash? stash) => stash?.GetStacks().Any(s => s.Item.ItemName == PhoneItemName) == true;

    public void Execute(IPlayerController? player, IInteractionState? interactionState)
    {
        var stash = ServiceLocator.Get<IInventoryService>()?.Stash;
        var finance = ServiceLocator.Get<IFinanceManager>();
        if (stash is null || finance is null || ServiceLocator.Get<IItemDataContainer>() is not { } catalogue)
            Log.Warning("The phone counter has no stash, money or catalogue to sell from; nothing was sold.");
        else
            Notify(HasPhone(stash) ? Owned() : Sell(catalogue, stash, finance));
        interactionState?.ExitState(player);
    }

    private static NotificationData? Sell(IItemDataContainer catalogue, IItemStash stash, IFinanceManager finance)
    {
        if (!catalogue.TryGetGuid(PhoneItemName, out var guid))
        {
            Log.Warning($"The item catalogue has no '{PhoneItemName}'; the phone counter sold nothing.");
            return null;
        }

        var phone = catalogue.GetByGuid(guid);
        stash.Add(guid);
        // Forced and allowed below zero: a new player gets his phone whatever his money says.
        if (!finance.Spend(PurchaseHandler.Request(phone.Price, PhoneItemName), force: true, checkNegativeAmount: false))
        {
            stash.Remove(guid);
            Log.Warning($"The payment for '{PhoneItemName}' was refused; the phone was not sold.");
            return null;
        }

        QuestSignals.Raise(QuestGroup, QuestSignal);
        return Card(ShopTexts.PhoneBoughtTitle, ShopTexts.PhoneBoughtText, NotificationLevel.Info);
    }

    private static NotificationData Owned() => Card(ShopTexts.PhoneOwnedTitle, ShopTexts.PhoneOwnedText, NotificationLevel.Warning);

    private static NotificationData Card(string title, string description, NotificationLevel level) => new()
    {
        Title = title,
        Description = description,
        Level = level,
        Tag = NotificationTag.Finance,
        KeepInHistory = false,
    };

    private static void Notify(NotificationData? card)
    {
        if (card is null)
            return;
        card.Time = ServiceLocator.Get<ITimeManager>()?.GetCurrentTime() ?? default;
        ServiceLocator.Get<INotificationManager>()?.Add(card);
    }
}
