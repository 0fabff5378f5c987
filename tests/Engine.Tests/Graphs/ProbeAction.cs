using Engine.Graphs;

namespace Engine.Tests.Graphs;

// An action that writes its hooks to a journal and runs until told to end (or for Frames updates).
public sealed class ProbeAction : ActionTask
{
    public static List<string> Journal { get; } = [];

    public string Label { get; set; } = "probe";

    public int Frames { get; set; } = -1; // -1: runs until EndAction is called from outside

    public bool Fail { get; set; }

    protected override void OnExecute()
    {
        Journal.Add($"{Label}:execute");
        if (Frames == 0)
            EndAction(!Fail);
    }

    protected override void OnUpdate()
    {
        Journal.Add($"{Label}:update");
        if (Frames > 0 && ElapsedTime >= Frames * 0.02f - 1e-5f)
            EndAction(!Fail);
    }

    protected override void OnStop(bool interrupted) => Journal.Add($"{Label}:{(interrupted ? "interrupted" : "stop")}");

    protected override void OnPause() => Journal.Add($"{Label}:pause");

    protected override void OnResume() => Journal.Add($"{Label}:resume");
}
