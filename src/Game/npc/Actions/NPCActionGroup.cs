using Newtonsoft.Json;
using UI;
using util.DialogSystem;

namespace NPCBehaviorSystem.NPCInteractionActions.Actions;

/// <summary>
/// An entry that opens a sub-menu of nested actions and completes at once; the sub-menu stays open, and leaving it
/// goes back to the NPC's main menu. Its own count stays at -1 and is never advanced.
/// </summary>
public class NPCActionGroup : NPCInteractionActionBase
{
    [JsonProperty(ItemConverterType = typeof(KindJsonConverter<INPCInteractionAction>))]
    public List<INPCInteractionAction> nestedActions = [];

    /// <summary>The UI id of the radial view the sub-menu shows in.</summary>
    public string subMenuUiId = UIIds.NpcAltRadialMenuView;

    [JsonIgnore]
    public override int DefaultUseCount => -1;

    protected override void OnBound(NPCInteractionActionBase template)
    {
        // The controller binds each nested template and reads its stored count, with this copy as its parent.
        var controller = Controller;
        nestedActions = [.. ((NPCActionGroup)template).nestedActions.Select(nested => Attach(controller, nested))];
    }

    protected override void OnStart()
    {
        Controller?.HideMenu();
        OpenSubMenu();
        SetExitAvailable(false);
        Complete();
    }

    protected override void OnFinish()
    {
        isRunning = false;
        Controller?.AddPendingMinutes(gameMinutes);
    }

    protected void OpenSubMenu() => Controller?.OpenActionMenu(subMenuUiId, nestedActions, OnSubMenuExit);

    protected virtual void OnSubMenuExit() => Controller?.OpenDefaultActionMenu();

    private INPCInteractionAction Attach(NPCInteractionController? controller, INPCInteractionAction nested)
    {
        var bound = controller?.AttachAction(nested) ?? nested.Bind(Host!); // Bind sets Host before OnBound runs
        bound.ParentAction = this;
        return bound;
    }
}
