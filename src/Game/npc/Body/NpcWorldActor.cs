using UI.KeyBindings;
using NPCBehaviorSystem;
using util.DialogSystem.UI;
using WorldInteractionSystem;
using WorldSetupSystem.PlayerInstanceController;

namespace util.NPCSystem;

/// <summary>
/// Makes the NPC something the player can interact with: when pointed at, it offers "Talk", "Actions" and "Custom
/// Event", each only when the part behind it is there and has something to give. The key hints show the text of
/// "InputActions/" + option.
/// </summary>
[LocalizationKeys(Prefix = KeyBindingRow.ActionPrefix)]
public sealed class NpcWorldActor : Component
{
    public const string TalkOption = "Talk";
    public const string ActionsOption = "Actions";
    public const string CustomEventOption = "Custom Event";

    public IPlayerController? playerController;
    public InteractObject? interactObject;

    /// <summary>Seconds between the end of a talk and the player's control coming back.</summary>
    public float endDelay = 0.5f;

    /// <summary>While false the NPC offers no options.</summary>
    public bool enabled = true;

    private bool subscribed;

    public NpcController? Controller { get; private set; }

    public string ActionId { get; private set; } = "";

    public void Bind(NpcController controller) => Controller = controller;

    public void Activate()
    {
        if (interactObject is null || subscribed)
            return;
        interactObject.InteractionsRequested += OnInteractionsRequested;
        interactObject.Interacted += OnInteracted;
        subscribed = true;
    }

    public void Deactivate()
    {
        if (interactObject is null || !subscribed)
            return;
        interactObject.InteractionsRequested -= OnInteractionsRequested;
        interactObject.Interacted -= OnInteracted;
        subscribed = false;
    }

    public void SetAvailable(bool isAvailable) => enabled = isAvailable;

    public void Disable() => enabled = false;

    public void SetActionId(string actionId) => ActionId = actionId ?? "";

    /// <summary>The "Actions" option when the NPC has actions to offer, else null.</summary>
    public Interaction? GetActionsOption() =>
        Controller?.interactionController is { CanOfferActions: true } actions ? Option(ActionsOption, actions.CreatePlayerInteraction()) : null;

    public void BeginPlayerInteraction() => playerController?.BeginInteraction();

    public void EndPlayerInteraction() => playerController?.EndInteraction();

    public void EndPlayerInteractionDelayed() => playerController?.EndInteraction(endDelay);

    /// <summary>The options the NPC offers now, in the order talk, actions, custom event.</summary>
    public Interaction[] BuildOptions()
    {
        LlmChatAllowance.Refill();
        if (!enabled || Controller is null)
            return [];
        var options = new List<Interaction>(3);
        if (TalkOptionOrNull() is { } talk)
            options.Add(talk);
        if (GetActionsOption() is { } actions)
            options.Add(actions);
        if (Controller.autographRequest is { IsActive: true } autograph)
            options.Add(Option(CustomEventOption, autograph.CreatePlayerInteraction()));
        return [.. options];
    }

    private void OnInteractionsRequested(InteractObject target, Interaction[] current) => target.SetInteractions(BuildOptions());

    private void OnInteracted(InteractObject target, Interaction chosen) => playerController = target.GetPlayer();

    // The talk is chosen when the player picks it, not when the options are built: what the NPC has to say may change
    // in between, and the free conversation takes the player and cursor as it is chosen.
    private Interaction? TalkOptionOrNull()
    {
        if (Controller?.dialogController is not { } dialog || !dialog.HasDialog())
            return null;
        // One bubble per NPC, made when the player first looks at it (most NPCs of a world are never looked at), so
        // it has started by the time the player asks to talk.
        dialog.oneLinerView ??= Resources.Instantiate(SpeechBubbleTemplate.Path, SceneObject.Scene)?.GetComponent<SpeechBubbleView>();
        var talk = new InteractionExternal((player, exit) =>
        {
            playerController = player;
            if (dialog.CreateTalkInteraction() is not { } action)
            {
                exit?.Invoke();
                return;
            }

            if (exit is not null)
                action.Begin(exit);
            action.Execute(player);
        });
        return new Interaction(TalkOption, talk);
    }

    private static Interaction Option(string name, IInteractionAction action)
    {
        var option = new Interaction { name = name };
        option.SetAction(action);
        return option;
    }
}
