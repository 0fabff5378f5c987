using Engine.Testing;
using Newtonsoft.Json;
using SaveLoadSystem;

namespace Game.Tests.TimeSave;

/// <summary>A per-career container and records that only the tests know, read through a binder over both assemblies.</summary>
public sealed class NotebookData : SaveContainer
{
    public NotebookData()
        : base(null)
    {
    }

    [JsonConstructor]
    public NotebookData(Dictionary<string, ISaveData>? _datas)
        : base(_datas)
    {
    }
}

public sealed class NoteRecord : ISaveData
{
    public void Check(SaveCheck check)
    {
    }

    public string? Text { get; set; }

    public int Count { get; set; }

    public bool Flag { get; set; }

    public DateTime When { get; set; }

    public List<string>? Tags { get; set; }

    string ISaveData.ContainerId => nameof(NotebookData);

    public void Register()
    {
    }

    public void Update()
    {
    }
}

/// <summary>Fails while it is being written, after part of the container has been serialized.</summary>
public sealed class ExplodingRecord : ISaveData
{
    public void Check(SaveCheck check)
    {
    }

    public string Before { get; set; } = "written first";

    public string After => throw new IOException("disk full half way");

    string ISaveData.ContainerId => nameof(NotebookData);

    public void Register()
    {
    }

    public void Update()
    {
    }
}

internal static class SaveFixtures
{
    // File writes finish on the thread pool; the host waits for them once this many game seconds of frames have run.
    private const float FileWaitLimitSeconds = 60f;

    public static SaveTypeBinder Binder { get; } =
        SaveTypeBinder.ForAssemblies(typeof(SaveContainer).Assembly, typeof(SaveFixtures).Assembly);

    public static SaveFileStore NewStore() => new(new JsonSaveSerializer(Binder));

    public static NotebookData Notebook(string text)
    {
        var notebook = new NotebookData();
        notebook.Register(new NoteRecord { Text = text, Count = 3 });
        return notebook;
    }

    /// <summary>Steps the loop until the file work of <paramref name="task"/> has finished.</summary>
    public static void Finish(this HeadlessHost host, Task task) => host.RunUntilDone(task, FileWaitLimitSeconds);

    public static T Finish<T>(this HeadlessHost host, Task<T> task)
    {
        host.RunUntilDone(task, FileWaitLimitSeconds);
        return task.Result;
    }

    /// <summary>Steps the loop until <paramref name="task"/> has finished, failed or not.</summary>
    public static void Settle(this HeadlessHost host, Task task) => host.RunUntil(() => task.IsCompleted, FileWaitLimitSeconds);

    public static string TextOf(NotebookData? notebook) =>
        notebook?.GetEntry<NoteRecord>(nameof(NoteRecord))?.Text ?? "(nothing)";
}

public sealed class StampRecord : ISaveData
{
    public void Check(SaveCheck check)
    {
    }

    public SerializableGuid Id { get; set; }

    public SerializableDateTime? When { get; set; }

    string ISaveData.ContainerId => nameof(NotebookData);

    public void Register()
    {
    }

    public void Update()
    {
    }
}
