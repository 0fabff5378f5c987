using NPCBehaviorSystem.Requirements;
using Newtonsoft.Json;
using util.DialogSystem;
using util.RequirementSystem;

namespace NPCBehaviorSystem;

/// <summary>
/// An NPC conversation of one category (its id), enabled while its requirements hold and the NPC's social score has
/// reached <see cref="minSocialScore"/>. On start it writes the category into the blackboard variable "Category", so
/// the tree can branch on it.
/// </summary>
public sealed class CategoryDialogBranch : DialogBranch
{
    public const string CategoryVariable = "Category";

    /// <summary>Blank plays <see cref="request"/>, anything else <see cref="endRequest"/>.</summary>
    public string endKey = "";

    public DialogRequest request = new();

    public DialogRequest endRequest = new();

    public RequirementSet requirements = new();

    public float minSocialScore;

    public CategoryDialogBranch()
    {
    }

    public CategoryDialogBranch(CategoryDialogBranch source) : base(source)
    {
        endKey = source.endKey;
        minSocialScore = source.minSocialScore;
        request = source.request.Clone();
        endRequest = source.endRequest.Clone();
        requirements = source.requirements.Clone();
    }

    public CategoryDialogBranch(string category, DialogRequest request, DialogRequest endRequest, RequirementSet requirements, float minSocialScore, string endKey)
    {
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(endRequest);
        ArgumentNullException.ThrowIfNull(requirements);
        id = category;
        priority = 1f;
        isTemporary = true;
        enabled = true;
        this.request = request;
        this.endRequest = endRequest;
        this.requirements = requirements;
        this.minSocialScore = minSocialScore;
        this.endKey = endKey ?? "";
    }

    /// <summary>The request last selected.</summary>
    [JsonIgnore]
    public DialogRequest? CurrentRequest { get; private set; }

    public override DialogKind GetKind() => DialogKind.Conversation;

    public override DialogRequest GetRequest() => CurrentRequest = string.IsNullOrWhiteSpace(endKey) ? request : endRequest;

    public override DialogRequest CreateRequest() => GetRequest();

    /// <summary>Only on an NPC's dialog controller, whose NPC's score has reached the minimum (equal counts).</summary>
    public override bool IsEnabled() =>
        enabled
        && requirements.IsMet(out _)
        && Controller is NPCDialogController { Npc.Record: { } record }
        && record.social.socialScore >= minSocialScore;

    // The controller's own variables and, when a tree runs, the tree's, which its nodes read.
    public override void OnStart(DialogController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.blackboard.SetValue(CategoryVariable, id);
        controller.TreeBlackboard?.SetValue(CategoryVariable, id);
    }

    public override void OnEnd(DialogController controller)
    {
    }

    /// <summary>Binds the branch and hands the controller to the NPC requirements of its set.</summary>
    public override void Bind(DialogController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        base.Bind(controller);
        NPCRequirementBase.BindAll(requirements, controller);
    }

    public override DialogBranch Clone() => new CategoryDialogBranch(this);
}
