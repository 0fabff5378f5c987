/*
 * Offers one fixed request, whose kind is also the branch's kind, and gates it by both the
 * inherited enabled flag and the requirements, which are checked again on each IsEnabled call.
 */
using util.RequirementSystem;

namespace util.DialogSystem;

/// <summary>A branch of one request, enabled while its requirements hold.</summary>
public sealed class ConditionalDialogBranch : DialogBranch
{
    public DialogRequest request = new();

    public RequirementSet requirements = new();

    public ConditionalDialogBranch()
    {
    }

    private ConditionalDialogBranch(ConditionalDialogBranch source) : base(source)
    {
        request = source.request.Clone();
        requirements = source.requirements.Clone();
    }

    public override DialogKind GetKind() => request.kind;

    /// <summary>
    /// Hands out the same instance on each call, so whatever a run changes in it is still there for
    /// the next.
    /// </summary>
    public override DialogRequest CreateRequest() => request;

    public override DialogRequest GetRequest() => request;

    public override bool IsEnabled() => enabled && requirements.IsMet(out _);

    public override void OnStart(DialogController controller)
    {
    }

    public override void OnEnd(DialogController controller)
    {
    }

    public override DialogBranch Clone() => new ConditionalDialogBranch(this);
}
