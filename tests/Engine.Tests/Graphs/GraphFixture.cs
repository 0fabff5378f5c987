/*
 * Sets up a headless engine for the graph tests and gives them helpers to write graph files, build
 * state machines from JSON and step them. The host comes first because the content folder lies
 * under its SaveRoot. The probe journal is static, so it is cleared both on construction and on
 * disposal to keep one test's entries out of the next.
 */
using Engine.Graphs;
using Engine.Graphs.StateMachines;
using Engine.Testing;

namespace Engine.Tests.Graphs;

// A headless host whose content root is a temporary folder, with the probe kinds registered.
public sealed class GraphFixture : IDisposable
{
    public GraphFixture()
    {
        Host = HeadlessHost.Create();
        ContentRoot = Path.Combine(Host.SaveRoot, "content");
        Directory.CreateDirectory(ContentRoot);
        Engine.Resources.Resources.ContentRoot = ContentRoot;
        // Has to follow the host's creation, because a new host starts with only the engine's own
        // kinds.
        GraphKinds.RegisterAction<ProbeAction>("Probe");
        ProbeAction.Journal.Clear();
    }

    public HeadlessHost Host { get; }

    public string ContentRoot { get; }

    public List<string> Journal => ProbeAction.Journal;

    // Writes content/<path>.json.
    public void WriteGraph(string path, string json)
    {
        string file = Path.Combine(ContentRoot, path + ".json");
        // A path such as "Graphs/Child" names a subfolder that may not exist yet.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    public static StateMachineGraph Fsm(string json) =>
        (StateMachineGraph)GraphAsset.FromJson(json, "Graphs/Test").Instantiate();

    // Steps the graph by 0.02 s frames.
    public static void Run(Graph graph, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            graph.Update(HeadlessHost.FrameTime);
    }

    public void Dispose()
    {
        ProbeAction.Journal.Clear();
        Host.Dispose();
    }
}
