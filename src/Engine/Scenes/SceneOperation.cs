namespace Engine.Scenes;

/// <summary>A scene load or unload in progress.</summary>
public sealed class SceneOperation
{
    private readonly TaskCompletionSource done = new();

    internal SceneOperation(string sceneName) => SceneName = sceneName;

    /// <summary>The scene concerned.</summary>
    public string SceneName { get; }

    /// <summary>0 at the start, 0.9 once the scene is built, 1 when done.</summary>
    public float Progress { get; internal set; }

    /// <summary>Whether the operation has finished (also when it failed).</summary>
    public bool IsDone => done.Task.IsCompleted;

    /// <summary>Completes when the operation finishes; faults if the scene's builder failed.</summary>
    public Task Task => done.Task;

    internal void Complete()
    {
        Progress = 1f;
        done.TrySetResult();
    }

    internal void Fail(Exception error) => done.TrySetException(error);
}
