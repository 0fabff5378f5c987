namespace QuestSystem.Panels.FoodOrders;

/// <summary>What eating a dish does to one stat: <see cref="stat"/> names a limited stat by its type name ("HungerStat").</summary>
public sealed class MenuStatChange
{
    /// <summary>Whether the menu card lists it; a hidden change still applies.</summary>
    public bool shown = true;
    public string icon = "";
    public float amount;
    public string stat = "";
}
