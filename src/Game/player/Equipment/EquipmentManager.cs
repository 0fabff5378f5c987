using InventorySystem;
using Managers;
using SaveLoadSystem;

namespace PlayerSystem.EquipmentSystem;

/// <summary>
/// The career's equipment groups: loads or creates the saved entry (a new career gets its starting items and
/// equipment), and tells listeners after every change. Created by the player manager for each career.
/// </summary>
public sealed class EquipmentManager
{
    public static readonly IReadOnlyList<string> defaultGoalCelebrations = [.. Enumerable.Range(1, 12).Select(i => "goal_celebration_" + i)];
    public static readonly IReadOnlyList<string> defaultShoes = ["shoes_kuma_future", "shoes_nixe_phantox"];
    public static readonly IReadOnlyList<string> defaultVehicles = ["vehicle_car_cheap", "vehicle_car_mediocre"];

    private EquipmentData data = new();

    /// <summary>Raised after every change, also after an equip that was refused.</summary>
    public event Action? EquipmentChanged;

    /// <summary>
    /// A saved entry is used as it is: equipped shoes' effects live on in the saved player effects. A new career adds
    /// the default items to the stash and equips, in stash order, what each group has room for.
    /// </summary>
    public void Load()
    {
        if (ServiceLocator.Require<IDataManager>().GetData<EquipmentData>(nameof(GeneralData)) is { } stored)
        {
            data = stored;
            return;
        }

        data = new EquipmentData();
        if (ServiceLocator.Get<IInventoryService>()?.Stash is { } stash)
        {
            AddDefaults(stash);
            EquipFromStash(stash);
        }

        data.Register();
    }

    public T? GetGroup<T>() where T : class, IEquipmentGroup => data.GetGroup<T>();

    public bool Equip<T>(SerializableGuid equipment) where T : class, IEquipmentGroup, new()
    {
        bool equipped = data.Equip<T>(equipment);
        EquipmentChanged?.Invoke();
        return equipped;
    }

    public void Unequip<T>(SerializableGuid equipment) where T : class, IEquipmentGroup
    {
        data.Unequip<T>(equipment);
        EquipmentChanged?.Invoke();
    }

    public void UnequipAll<T>() where T : class, IEquipmentGroup
    {
        data.UnequipAll<T>();
        EquipmentChanged?.Invoke();
    }

    public void SetGroup<T>(T group) where T : class, IEquipmentGroup
    {
        data.SetGroup(group);
        EquipmentChanged?.Invoke();
    }

    public void RemoveGroup<T>() where T : class, IEquipmentGroup => data.RemoveGroup<T>();

    private static void AddDefaults(IItemStash stash)
    {
        foreach (string name in defaultGoalCelebrations.Concat(defaultShoes).Concat(defaultVehicles))
        {
            try
            {
                stash.Add(name);
            }
            catch (ItemStashException e)
            {
                LogChannel.Error("Equipment", $"The starting item {name} was not added to the stash: {e.Message}");
            }
        }
    }

    private void EquipFromStash(IItemStash stash)
    {
        foreach (var stack in stash.GetStacks())
        {
            var item = stack.Item;
            if (item.HasLabel("goal") && item.HasLabel("celebration"))
                data.Equip<GoalCelebrationEquipmentGroup>(item.Guid);
            else if (item.HasLabel("shoes"))
                data.Equip<ShoesEquipmentGroup>(item.Guid);
            else if (item.HasLabel("vehicle") && item.HasLabel("car"))
                data.Equip<VehiclesEquipmentGroup>(item.Guid);
        }
    }
}
