namespace Managers;

/// <summary>
/// The feedback tool's object, kept across loads. No feedback service is reachable from the game, so its sender
/// writes each report to a file in the save root.
/// </summary>
public sealed class BugReporter : Component
{
    public const string Path = "Bug Reporter";

    public FileReportSender Sender { get; init; } = new();

    /// <summary>The start-up row: registers the template and builds the object in the scene kept across loads.</summary>
    public static BugReporter? Create() => KeptTemplate.Instantiate<BugReporter>(Path, Build);

    /// <summary>The one in the scene kept across loads, or null before start-up built it.</summary>
    public static BugReporter? Find() => EngineLoop.Current?.Scenes.KeptAcrossLoads.Find(Path)?.GetComponent<BugReporter>();

    public static SceneObject Build(ObjectParent parent)
    {
        var obj = new SceneObject(Path, parent);
        obj.AddComponent(new BugReporter());
        return obj;
    }
}
