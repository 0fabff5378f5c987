using DialogNetwork;
using Engine.Testing;
using NpcAiStandIn;

namespace Game.Tests.Dialogue.Web;

/// <summary>A headless host with the stand-in running on a free loopback port and the game's settings pointing at it.</summary>
internal sealed class StandInBed : IDisposable
{
    public const string Key = "0123456789abcdef0123456789abcdef";

    public StandInBed(bool configured = true)
    {
        Host = HeadlessHost.Create();
        Server = StandInServer.Start();
        if (configured)
            NpcAiSettings.Use(new NpcAiSettings { NpcAiBaseUrl = Server.BaseUrl, DialogServiceBaseUrl = Server.BaseUrl + "/", SubscriptionKey = Key });
        else
            NpcAiSettings.Use(new NpcAiSettings());
    }

    public HeadlessHost Host { get; }

    public StandInServer Server { get; }

    /// <summary>Runs the loop until <paramref name="task"/> is done and gives its result.</summary>
    public T Await<T>(Task<T> task, float maxSeconds = 20f)
    {
        Host.RunUntil(() => task.IsCompleted, maxSeconds, "the request completes");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Runs the loop until <paramref name="task"/> is done.</summary>
    public void Await(Task task) => Host.RunUntilDone(task, 20f);

    /// <summary>Every log line, for tests that look for what must never be logged.</summary>
    public string AllLogText => string.Join('\n', Host.LogLines.Lines.Select(l => l.Message));

    public void Dispose()
    {
        Server.Dispose();
        Host.Dispose();
    }
}
