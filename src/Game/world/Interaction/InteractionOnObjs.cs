/*
 * Holds one choice of a state graph node. Bind collects the checks from the scene objects, gives
 * the exit callback to the action that actionType selects and links a scripted action or nested
 * graph to the node offering it. IsAvailable then answers from those checks, and Execute hands the
 * player to the same action. Bind has to come before both, as it fills the checks from
 * checkObjects and supplies the callback.
 */
using WorldSetupSystem.PlayerInstanceController;

namespace WorldInteractionSystem;

/// <summary>One option of a state graph node: a label, its checks and the action it leads to.</summary>
public sealed class InteractionOnObjs
{
    public string name = "";
    public SceneObject[] checkObjects = [];
    public List<ICheckInteractionOn> checks = [];
    public InteractionActionType actionType;
    public InteractionExternal? external;
    public InteractionActionAbstract? abstractAction;
    public InteractionStateGraph? stateGraph;
    public Action? stationExitAction;

    /// <summary>A text shown after the option's name while it is offered, in the current language ("+10 energy"); asked again as the game goes on.</summary>
    public Func<string>? detail;

    public InteractionOnObjs()
    {
    }

    public InteractionOnObjs(InteractionExternal external, string info)
    {
        this.external = external;
        name = info;
        actionType = InteractionActionType.External;
    }

    public InteractionOnObjs(InteractionActionAbstract abstractAction, string info)
    {
        this.abstractAction = abstractAction;
        name = info;
        actionType = InteractionActionType.Abstract;
    }

    public InteractionOnObjs(InteractionStateGraph stateGraph, string info)
    {
        this.stateGraph = stateGraph;
        name = info;
        actionType = InteractionActionType.StateGraph;
    }

    public void SetName(string info) => name = info ?? "";

    public void Bind(InteractionStateGraph root, Action stationExitAction)
    {
        this.stationExitAction = stationExitAction;
        // Starting from a new list keeps a second Bind from doubling the checks; it also drops
        // checks that were put in the list directly.
        checks = [];
        foreach (var obj in checkObjects)
        {
            // Only the first check component on an object counts. An object without one is logged
            // and adds no condition to the option.
            if (obj.Components.OfType<ICheckInteractionOn>().FirstOrDefault() is { } check)
                checks.Add(check);
            else
                Log.Error($"[{WorkerResolver.LogChannel}] InteractionOnObjs: {obj.Name} is not a ICheckInteractionOn component.");
        }

        switch (actionType)
        {
            // Cases are tried in order, so each null case has to stand before the plain case of
            // its type. A missing action is logged and left unbound, and Execute then does nothing
            // for it.
            case InteractionActionType.Abstract when abstractAction is null:
                Log.Error("interactionActionAbstract is null. Please assign an InteractionActionAbstract component.");
                break;
            case InteractionActionType.Abstract:
                abstractAction.Begin(stationExitAction);
                // With root set, the scripted action's HasParent is true and its GoBack is passed
                // on to this node.
                abstractAction.root = root;
                break;
            case InteractionActionType.StateGraph when stateGraph is null:
                Log.Error("interactionStateGraph is null. Please assign an InteractionStateGraph component.");
                break;
            case InteractionActionType.StateGraph:
                stateGraph.Begin(stationExitAction);
                stateGraph.parent = root;
                break;
            case InteractionActionType.External when external is null:
                Log.Error("interactionExternal is null. Please assign an InteractionExternal component.");
                break;
            case InteractionActionType.External:
                // Sets the same field that the external action's own Begin would set.
                external.exitAction = stationExitAction;
                break;
        }
    }

    /// <summary>
    /// The checks are asked afresh on each call, stopping at the first that is off; an option with
    /// no checks is available.
    /// </summary>
    public bool IsAvailable() => checks.TrueForAll(c => c.IsOn());

    /// <summary>
    /// Availability is not tested here, so a caller that cares must ask IsAvailable first. Without
    /// a player, no action is run.
    /// </summary>
    public void Execute(IPlayerController? player)
    {
        switch (actionType)
        {
            case InteractionActionType.StateGraph:
                if (player != null)
                    stateGraph?.Execute(player);
                break;
            case InteractionActionType.Abstract:
                if (player != null)
                    abstractAction?.Execute(player);
                break;
            case InteractionActionType.External:
                // The handler receives the exit callback along with the player and has to call it
                // when done, as nothing here does so.
                if (player != null && external != null)
                    external.interactEvent?.Invoke(player, external.exitAction);
                break;
            // Reached only by a value outside the enum.
            default:
                Log.Error("Unknown action type");
                break;
        }
    }
}
