using SaveLoadSystem;
using TimeSystem;

namespace Managers;

/// <summary>
/// The services created at start-up, in their fixed order. A constructor may fetch only services of earlier rows;
/// <c>Initialize</c> runs after every row, so it may fetch any. Services of the table that are not built yet have no row.
/// </summary>
public static class ServiceRegistrationTable
{
    public static IReadOnlyList<ServiceRow> Rows { get; } =
    [
        ServiceRow.Of<ISaveService, SaveService>(),
        ServiceRow.Of<IDataManager, DataManager>(),
        ServiceRow.Of<IDataContainerManager, DataContainerManager>(),
        ServiceRow.Of<ITimeManager, TimeManager>(),
    ];
}
