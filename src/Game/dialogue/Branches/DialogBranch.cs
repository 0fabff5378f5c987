using Newtonsoft.Json;

namespace util.DialogSystem;

/// <summary>
/// One thing a speaker can say: an id (its saved state's key), a priority (higher is tried first) and an enabled state,
/// producing the request to run. Authored in lists by its "kind"; run-time code works on <see cref="Clone"/>s.
/// </summary>
[JsonConverter(typeof(KindJsonConverter<DialogBranch>))]
public abstract class DialogBranch
{
    public string id = "";

    public float priority = 1f;

    public bool isTemporary;

    public bool enabled = true;

    protected DialogBranch()
    {
    }

    protected DialogBranch(DialogBranch source)
    {
        ArgumentNullException.ThrowIfNull(source);
        id = source.id;
        enabled = source.enabled;
        priority = source.priority;
        isTemporary = source.isTemporary;
    }

    /// <summary>The controller the branch was bound to; not copied by <see cref="Clone"/>.</summary>
    [JsonIgnore]
    public DialogController? Controller { get; private set; }

    public virtual float GetPriority() => priority;

    public virtual void SetPriority(float priority) => this.priority = priority;

    public virtual void SetEnabled(bool value) => enabled = value;

    public virtual bool IsEnabled() => enabled;

    public abstract DialogKind GetKind();

    /// <summary>Makes (or returns) the request for the next run.</summary>
    public abstract DialogRequest? CreateRequest();

    /// <summary>The current request, created when missing.</summary>
    public abstract DialogRequest? GetRequest();

    public abstract void OnStart(DialogController controller);

    public abstract void OnEnd(DialogController controller);

    public abstract DialogBranch Clone();

    public virtual void Bind(DialogController controller) => Controller = controller;

    public DialogBranchState CreateState() => new() { id = id, enabled = enabled, priority = priority };

    public void ApplyState(DialogBranchState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        id = state.id;
        enabled = state.enabled;
        SetPriority(state.priority);
    }

    public override string ToString() => $"{GetType().Name} '{id}'";
}
