namespace Managers;

/// <summary>
/// The services created at start-up: every module's rows in the order of their places (the numbers of the full table).
/// A constructor may fetch only services of earlier rows; <c>Initialize</c> runs after every row, so it may fetch any.
/// Services of the table that are not built yet have no row.
/// </summary>
public static class ServiceRegistrationTable
{
    public static IReadOnlyList<ServiceRow> Rows { get; } = ServiceOrder.Arrange(GameComposition.Modules.SelectMany(m => m.Services));
}
