using PlayerSystem.EffectSystem;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>One dish of a menu: what it costs, how long it takes and what eating it does.</summary>
public sealed class MenuEntry
{
    /// <summary>Before the item id, the key of the dish's name.</summary>
    public const string NamePrefix = "Items/";

    /// <summary>The dish shown on the counter while it waits there.</summary>
    public string displayId = "";
    /// <summary>The item: "Items/" + id names it; the payment and the quest signal carry it.</summary>
    public string itemId = "";
    public int price;
    /// <summary>Seconds of play; 0 means ready at once and no time on the card.</summary>
    public int preparationTime;
    public List<MenuStatChange> statChanges = [];
    public List<PlayerEffect> effects = [];
}
