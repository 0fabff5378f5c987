using TimeSave;

namespace Managers;

/// <summary>Loads a scene by its build index, for buttons; the roulette table's running bet total is cleared first.</summary>
public sealed class SceneIndexLoader : Component
{
    /// <summary>Clears the bet total, then starts loading scene <paramref name="SceneID"/> of the build in place of the loaded ones; nothing awaits it.</summary>
    public static void LoadSceneByIndex(int SceneID)
    {
        RouletteBetTotal.Reset();
        if ((uint)SceneID >= (uint)SceneNames.BuildOrder.Count)
        {
            Log.Error($"There is no scene with build index {SceneID}.");
            return;
        }

        EngineLoop.Current?.Scenes.LoadAsync(SceneNames.BuildOrder[SceneID], LoadSceneMode.Single);
    }

    public void LoadScene(int SceneID) => LoadSceneByIndex(SceneID);
}
