namespace WorldSetupSystem;

/// <summary>
/// Places a food order's terminal and pickup counter in a world as it is built (the gym's and the bar's). The quests'
/// module registers it in the resources under <see cref="ResourcePath"/>; a world built without it has no counters.
/// </summary>
public interface IFoodOrderPlacer
{
    const string ResourcePath = "World/FoodOrderPlacer";

    /// <summary>
    /// The pair under one holder in <paramref name="parent"/>: the terminal at <paramref name="terminalAt"/>, the counter at
    /// <paramref name="counterAt"/> (floor points), both turned by <paramref name="yawDegrees"/> from facing +z.
    /// </summary>
    void Place(Transform parent, string counterId, string menuId, Vector3 terminalAt, Vector3 counterAt, float yawDegrees);
}
