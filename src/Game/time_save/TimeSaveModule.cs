using AchievementSystem;
using Managers;
using SaveLoadSystem;
using TimeSave.Settings;
using TimeSystem;

namespace TimeSave;

/// <summary>The saves and their data with the data containers kept in them, the clock and calendar, scene loading, post-processing, settings and achievements.</summary>
public sealed class TimeSaveModule : IGameModule
{
    public IEnumerable<ServiceRow> Services { get; } =
    [
        ServiceRow.Of<ISaveService, SaveService>().At(1),
        ServiceRow.Of<IDataManager, DataManager>().At(2),
        ServiceRow.Of<IDataContainerManager, DataContainerManager>().At(3),
        ServiceRow.Of<ITimeManager, TimeManager>().At(4),
        ServiceRow.Of<ISceneLoader, SceneLoader>().At(10),
        ServiceRow.Of<ISettingsManager, SettingsManager>().At(16),
        ServiceRow.Of<ICalendarManager, CalendarManager>().At(19),
        ServiceRow.Of<IPostProcessManager, PostProcessManager>().At(28),
        ServiceRow.Of<IAchievementManager, AchievementManager>().At(37),
    ];

    public IEnumerable<Type> ConsoleCommands { get; } = [typeof(TimeSaveConsoleCommands)];
}
