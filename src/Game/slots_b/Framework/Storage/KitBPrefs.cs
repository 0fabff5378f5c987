using Managers;

namespace Varlone;

/// <summary>
/// Where kit B keeps its level, jackpots, timers, daily rewards and achievements: the open career's data container
/// "slots_b", saved with the career. Without a career (the developer screens) the installation's preferences stand in.
/// Values kept installation-wide by earlier versions are left where they were and not read: a career starts the
/// machine afresh rather than taking another career's level or rewards.
/// </summary>
public static class KitBPrefs
{
    public const string ContainerName = "slots_b";

    /// <summary>The store for the open career, or the installation's preferences without one.</summary>
    public static IPrefsStore Current =>
        ServiceLocator.TryGet<IDataContainerManager>(out var containers)
            ? new CareerPrefsStore(containers.GetContainer(ContainerName))
            : Prefs.Current;

    /// <summary>Writes a value; the installation's preferences are saved at once, a career's with the career.</summary>
    public static void Store(string key, Action<IPrefsStore> write)
    {
        var store = Current;
        write(store);
        if (store is not CareerPrefsStore)
            Prefs.Current.SaveAsync().Forget("saving the preference " + key);
    }
}
