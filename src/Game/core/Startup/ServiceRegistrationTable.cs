using TimeSave;
using TimeSystem;
using UI;
using UI.Input;
using WorldSetupSystem;

namespace Managers;

/// <summary>
/// The services created at start-up, in their fixed order. A constructor may fetch only services of earlier rows;
/// <c>Initialize</c> runs after every row, so it may fetch any. Services of the table that are not built yet have no row.
/// </summary>
public static class ServiceRegistrationTable
{
    public static IReadOnlyList<ServiceRow> Rows { get; } =
    [
        ServiceRow.Of<IInputManager, InputManager>(), // 9
        ServiceRow.Of<ISceneLoader, SceneLoader>(), // 10
        // 11: the UI service; its database and shared panel templates are registered with it.
        new(nameof(UIManager), typeof(IUIManager), static () =>
        {
            UIContent.RegisterAll();
            return new UIManager();
        }),
        ServiceRow.Of<IWorldSetupService, WorldSetupManager>(), // 18
        ServiceRow.Of<ICalendarManager, CalendarManager>(), // 19
    ];
}
