/*
 * Offers scene loading as a service: callers await the tasks, while listeners follow the same work
 * through events.
 */
using Managers;

namespace TimeSave;

public interface ISceneLoader : IService
{
    event Action<float, bool>? LoadingProgress;

    event Action<bool>? LoadingStarted;

    event Action<bool>? LoadingFinished;

    /// <summary>
    /// Raised at the end of a group load, which does not raise LoadingFinished; a listener that
    /// closes a screen needs both.
    /// </summary>
    event Action<bool>? SceneGroupLoaded;

    event Action<string>? SceneUnloaded;

    void HideLoadingScreen();

    Task LoadScene(string name, SceneLoadMode loadMode, bool isActiveScene, bool showLoadingScreen, bool saveGame);

    Task LoadSceneWithLoadingScreen(string name, SceneLoadMode loadMode, bool isActiveScene, bool showLoadingScreen, bool saveGame);

    Task LoadSceneGroup(SceneGroup group, bool showLoadingScreen);

    Task UnloadScene(string name, bool showLoadingScreen);

    Task UnloadAllScenes();
}
