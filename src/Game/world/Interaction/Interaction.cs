/*
 * Pairs an option's label with one action, picked by actionType from three candidates. Bind stores
 * the exit callback, picks the action if none is set and passes the callback on through Begin;
 * Execute later hands the player to that action. InteractObject binds its entries at start and
 * when they are replaced, and asks HasRunnableAction before Execute, because its interaction ends
 * only when the callback is called.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>One on-screen option of an <see cref="InteractObject"/> and the action it hands the player to.</summary>
public sealed class Interaction
{
    public string name = "";
    public bool isHold;
    public Action? exitAction;
    public IInteractionAction? action;
    public InteractionActionType actionType;
    public InteractionExternal? external;
    public InteractionActionAbstract? abstractAction;
    public InteractionStateGraph? stateGraph;

    public Interaction()
    {
    }

    public Interaction(string name, InteractionExternal external)
    {
        this.name = name;
        this.external = external;
        actionType = InteractionActionType.External;
    }

    public Interaction(string name, InteractionActionAbstract abstractAction)
    {
        this.name = name;
        this.abstractAction = abstractAction;
        actionType = InteractionActionType.Abstract;
    }

    public Interaction(string name, InteractionStateGraph stateGraph)
    {
        this.name = name;
        this.stateGraph = stateGraph;
        actionType = InteractionActionType.StateGraph;
    }

    /// <summary>Raised with the interaction and its action before the action runs.</summary>
    public event Action<Interaction, IInteractionAction?>? Executed;

    /// <summary>Whether choosing it reaches an action that takes the player: an external entry needs its handler.</summary>
    public bool HasRunnableAction => action switch
    {
        null => false,
        InteractionExternal e => e.interactEvent != null,
        _ => true,
    };

    /// <summary>
    /// A candidate is picked only while action is null, so binding again keeps an action chosen
    /// earlier or given by SetAction, even if actionType has changed since. The exit callback is
    /// replaced each time and the action begun again.
    /// </summary>
    public void Bind(Action exitAction)
    {
        this.exitAction = exitAction;
        if (action is null)
        {
            switch (actionType)
            {
                case InteractionActionType.Abstract:
                    action = abstractAction;
                    if (abstractAction is null)
                        Log.Warning("no abstract action added!!!!");
                    break;
                case InteractionActionType.External:
                    action = external;
                    break;
                default:
                    action = stateGraph;
                    if (stateGraph is null)
                        Log.Warning("No action added!!!!");
                    break;
            }
        }

        Rebind();
    }

    /// <summary>
    /// Waits until both the action and the callback are known, so SetAction works before or after
    /// Bind: whichever comes second begins the action.
    /// </summary>
    public void Rebind()
    {
        if (action != null && exitAction != null)
            action.Begin(exitAction);
    }

    public void SetAction(IInteractionAction iInteraction)
    {
        action = iInteraction;
        Rebind();
    }

    public void Execute(IPlayerController player)
    {
        // Listeners run first and the field is read again afterwards, so a handler that calls
        // SetAction changes what is executed.
        Executed?.Invoke(this, action);
        action?.Execute(player);
    }

    public void SetName(string message) => name = message ?? "";
}
