using Newtonsoft.Json;
using NPCBehaviorSystem.NPCInteractionActions.ActionRequirements;
using NPCBehaviorSystem.NPCInteractionActions.ActionRewards;
using NPCBehaviorSystem.NPCInteractionActions.Actions;
using UI.Radial;
using util.DialogSystem;
using util.NPCSystem;
using WorldInteractionSystem;

namespace NPCBehaviorSystem.NPCInteractionActions;

/// <summary>
/// The sequence every action kind shares: start, per-frame update, complete. A completion is stamped and counted per
/// day by the host's controller, claims the rewards while the uses today are below <see cref="rewardedUsesPerDay"/>
/// and costs <see cref="gameMinutes"/> of game time when the interaction ends. On its own it stays running until
/// something completes it.
/// </summary>
public class NPCInteractionActionBase : INPCInteractionAction, IRadialRequirementAction
{
    /// <summary>The interaction panel's entry that leaves the station.</summary>
    public const string ExitAction = "Exit";

    public const string RequirementsProperty = "actionRequirements";

    /// <summary>Authored as "actionRequirements": a "requirements" list in content holds quest requirements, by "$type".</summary>
    [JsonProperty(RequirementsProperty, ItemConverterType = typeof(KindJsonConverter<INPCActionRequirement>))]
    public List<INPCActionRequirement> requirements = [];

    [JsonProperty(ItemConverterType = typeof(KindJsonConverter<INPCActionReward>))]
    public List<INPCActionReward> rewards = [];

    public string id = "";
    public string title = "";
    public string iconKey = "";
    public int rewardedUsesPerDay = 1;
    public int maxUsesPerDay = 2;
    public int gameMinutes = 10;

    [JsonIgnore]
    public int usesToday;

    [JsonIgnore]
    public NPCRecord? npcRecord;

    [JsonIgnore]
    protected Action? exitCallback;

    [JsonIgnore]
    protected bool isRunning;

    [JsonIgnore]
    public NPCActionGroup? ParentAction { get; set; }

    [JsonIgnore]
    public INPCInteractionHost? Host { get; set; }

    [JsonIgnore]
    public string Id => id;

    [JsonIgnore]
    public virtual string Title => title;

    [JsonIgnore]
    public virtual string IconKey => iconKey;

    [JsonIgnore]
    public virtual int DefaultUseCount => 0;

    [JsonIgnore]
    public bool IsRunning => isRunning;

    [JsonIgnore]
    public INPCActionRequirement? FirstUnmetRequirement => requirements.Find(r => !r.IsMet(this));

    [JsonIgnore]
    public string? RequirementFailureText => FirstUnmetRequirement?.FailureText;

    /// <summary>The controller of the host; null before the action is bound.</summary>
    [JsonIgnore]
    protected NPCInteractionController? Controller => Host?.GetInteractionController();

    /// <summary>
    /// A copy of the same kind with every authored value (limits, minutes, requirements and rewards) of its own:
    /// requirements are cloned, rewards bound to the copy. Kinds with lists of their own copy them in <see cref="OnBound"/>.
    /// </summary>
    public INPCInteractionAction Bind(INPCInteractionHost actionRunner)
    {
        ArgumentNullException.ThrowIfNull(actionRunner);
        var copy = (NPCInteractionActionBase)MemberwiseClone();
        copy.Host = actionRunner;
        copy.usesToday = 0;
        copy.isRunning = false;
        copy.exitCallback = null;
        copy.npcRecord = null;
        copy.requirements = [.. requirements.Select(r => r.Clone())];
        copy.rewards = [.. rewards.Select(r => r.Bind(copy))];
        copy.OnBound(this);
        return copy;
    }

    public virtual bool CanRun() => FirstUnmetRequirement is null;

    public void Start(Action? exitCallback)
    {
        this.exitCallback = exitCallback;
        npcRecord ??= Controller?.Npc?.Record;
        if (Controller is { } controller)
            usesToday = controller.GetUsesToday(this);
        OnStart();
    }

    public void Update(float deltaTime) => OnUpdate(deltaTime);

    public void Complete()
    {
        Controller?.StampActionTime(this);
        OnFinish();
        Host?.Exit();
        exitCallback?.Invoke();
    }

    public bool IsDailyLimitReached()
    {
        if (Controller is { } controller)
            usesToday = controller.GetUsesToday(this);
        return usesToday >= maxUsesPerDay;
    }

    public void SetSequence(int sequenceCounter) => usesToday = sequenceCounter;

    public void AddRequirement(INPCActionRequirement requirement)
    {
        ArgumentNullException.ThrowIfNull(requirement);
        requirements.Add(requirement);
    }

    public void RemoveRequirement(INPCActionRequirement requirement) => requirements.Remove(requirement);

    /// <summary>Runs on the new copy, with the template it was made from.</summary>
    protected virtual void OnBound(NPCInteractionActionBase template)
    {
    }

    protected virtual void OnStart()
    {
        isRunning = true;
        SetExitAvailable(false);
        Controller?.Npc?.EnterActionState();
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    protected virtual void OnFinish()
    {
        if (usesToday < rewardedUsesPerDay)
            ClaimRewards();
        Controller?.RefreshMenu();
        if (usesToday != -1 && Controller is { } controller)
        {
            controller.IncrementUsesToday(this);
            usesToday = controller.GetUsesToday(this);
        }

        isRunning = false;
        if (ParentAction is null)
            SetExitAvailable(true);
        Controller?.AddPendingMinutes(gameMinutes);
    }

    protected virtual void ClaimRewards()
    {
        foreach (var reward in rewards)
        {
            reward.Claim();
            if (reward is SocialScoreActionReward social)
                Controller?.ShowScoreGain(social.amount);
        }
    }

    protected static void SetExitAvailable(bool isAvailable) => InteractionPanel.GetInstance()?.SetActionAvailable(ExitAction, isAvailable);
}
