/*
 * Holds a list of requests and remembers the last one drawn: CreateRequest draws anew and replaces
 * it, while GetRequest repeats it and draws only when there is none.
 */
using Newtonsoft.Json;
using util.RequirementSystem;

namespace util.DialogSystem;

/// <summary>A branch that draws one of its requests at random on every start, enabled while its requirements hold.</summary>
public sealed class RandomDialogBranch : DialogBranch
{
    public List<DialogRequest> requests = [];

    public RequirementSet requirements = new();

    public RandomDialogBranch()
    {
    }

    private RandomDialogBranch(RandomDialogBranch source) : base(source)
    {
        // Null entries are dropped, and CurrentRequest is not copied, so a clone makes its own
        // first draw.
        requests = [.. source.requests.Where(r => r is not null).Select(r => r.Clone())];
        requirements = source.requirements.Clone();
    }

    [JsonIgnore]
    public DialogRequest? CurrentRequest { get; private set; }

    public override DialogKind GetKind() => DialogKind.Conversation;

    public override DialogRequest? CreateRequest() => CurrentRequest = requests.PickRandom();

    /// <summary>
    /// A draw that gave null leaves nothing to repeat, so the next call draws again.
    /// </summary>
    public override DialogRequest? GetRequest() => CurrentRequest ?? CreateRequest();

    public override bool IsEnabled() => enabled && requirements.IsMet(out _);

    public override void OnStart(DialogController controller)
    {
    }

    public override void OnEnd(DialogController controller)
    {
    }

    public override DialogBranch Clone() => new RandomDialogBranch(this);
}
