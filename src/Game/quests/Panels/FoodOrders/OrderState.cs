namespace QuestSystem.Panels.FoodOrders;

/// <summary>Where a pickup counter's order stands; the values are stored.</summary>
public enum OrderState
{
    Close = 0,
    /// <summary>An order is being prepared.</summary>
    Prapering = 1,
    WaitingToPickup = 2,
}
