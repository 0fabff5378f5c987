using Managers;

namespace QuestSystem.Panels.FoodOrders;

/// <summary>
/// Keeps each counter's paid order in the career's data containers, so that an order outlives leaving its world and
/// the game: the dish (menu and item) and the seconds of preparation still to go, under the counter's id.
/// </summary>
public static class FoodOrderStore
{
    public const string ContainerName = "FoodOrders";

    private const string MenuSuffix = "/menu";
    private const string ItemSuffix = "/item";
    private const string SecondsSuffix = "/seconds";

    public static void Save(string counterId, string menuId, string itemId, float secondsLeft)
    {
        if (ServiceLocator.Get<IDataContainerManager>() is not { } containers)
            return;
        containers.Set(ContainerName, counterId + MenuSuffix, menuId);
        containers.Set(ContainerName, counterId + ItemSuffix, itemId);
        containers.Set(ContainerName, counterId + SecondsSuffix, Math.Max(0f, secondsLeft));
    }

    /// <summary>The counter's kept order; false when it has none.</summary>
    public static bool TryLoad(string counterId, out string menuId, out string itemId, out float secondsLeft)
    {
        menuId = itemId = "";
        secondsLeft = 0f;
        if (ServiceLocator.Get<IDataContainerManager>() is not { } containers)
            return false;
        itemId = containers.GetString(ContainerName, counterId + ItemSuffix, "");
        if (itemId.Length == 0)
            return false;
        menuId = containers.GetString(ContainerName, counterId + MenuSuffix, "");
        secondsLeft = Math.Max(0f, containers.GetFloat(ContainerName, counterId + SecondsSuffix, 0f));
        return true;
    }

    public static void Clear(string counterId)
    {
        if (ServiceLocator.Get<IDataContainerManager>() is not { } containers)
            return;
        containers.Set(ContainerName, counterId + ItemSuffix, "");
        containers.Set(ContainerName, counterId + MenuSuffix, "");
        containers.Set(ContainerName, counterId + SecondsSuffix, 0f);
    }
}
