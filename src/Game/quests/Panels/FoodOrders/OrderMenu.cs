namespace QuestSystem.Panels.FoodOrders;

/// <summary>The menu of one order terminal; its title is "UI/Menu/Name/" + <see cref="nameKey"/>.</summary>
public sealed class OrderMenu
{
    public const string NamePrefix = "UI/Menu/Name/";

    public string id = "";
    public string nameKey = "";
    public List<MenuEntry> entries = [];

    public string TitleKey => NamePrefix + nameKey;
}
