using Managers;

namespace League.Finance;

/// <summary>The finance service's saved records among the career's generic data containers.</summary>
internal static class FinanceContainers
{
    /// <summary>The career's container <paramref name="name"/> when it is a <typeparamref name="T"/>; else a new empty one, handed to the containers.</summary>
    public static T TakeOrCreate<T>(IDataContainerManager containers, string name) where T : GenericDataContainer, new()
    {
        if (containers.GetGenericContainer(name) is T stored)
            return stored;
        var created = new T { Name = name };
        containers.UpdateGenericContainer(created);
        return created;
    }
}
