namespace Casino;

/// <summary>
/// The slot kits' persistent objects that outlive a machine (their tween updaters): each kit registers how to find
/// its own, so the casino can take them away with the machine without knowing the kits.
/// </summary>
public static class SlotKitUpdaters
{
    private static readonly Dictionary<string, Func<SceneObject?>> finders = [];

    /// <summary>Registers (or replaces) <paramref name="kit"/>'s finder.</summary>
    public static void Register(string kit, Func<SceneObject?> find)
    {
        ArgumentException.ThrowIfNullOrEmpty(kit);
        ArgumentNullException.ThrowIfNull(find);
        finders[kit] = find;
    }

    /// <summary>Destroys every registered updater that exists now.</summary>
    public static void DestroyAll()
    {
        foreach (var find in finders.Values)
        {
            if (find() is { IsDestroyed: false } updater)
                SceneObject.Destroy(updater);
        }
    }
}
