using Game.Tests.Npc.World;
using Managers;
using NPCBehaviorSystem;
using NPCBehaviorSystem.NPCInteractionActions;
using UI;
using UI.Input;
using UI.Radial;
using util.NPCSystem;
using WorldInteractionSystem;

namespace Game.Tests.Npc.Interaction;

/// <summary>
/// The NPC town with the input service and the UI manager over the shipped panels (unless left out), and known NPCs
/// that offer only the actions a test gives them, standing at their own stations.
/// </summary>
internal sealed class ActionTown : IDisposable
{
    private readonly NpcTown town;

    public ActionTown(IEnumerable<NPCRecord> known, bool withUI = true)
    {
        town = new NpcTown(known);
        if (withUI)
        {
            Input = new InputManager();
            ServiceLocator.Register<IInputManager>(Input);
            Input.Initialize();
            Input.SetActionMapGroup(InputGroupNames.PlayerMovement);
            UIContent.RegisterAll();
            util.DialogSystem.UI.DialogViews.Register();
            UI = new UIManager();
            ServiceLocator.Register<IUIManager>(UI);
            UI.Initialize();
        }

        var records = town.Npcs.GetRegistry()!.GetRecords();
        var (world, generator) = town.Build([.. records.Select(r => (r.station.npcStationId, true))]);
        town.Construct(world);
        Controllers = generator.SpawnedControllers;
    }

    public InputManager? Input { get; }

    public UIManager? UI { get; }

    public List<NpcController> Controllers { get; }

    public NpcTown Town => town;

    public TimeSystem.TimeManager Clock => town.Career.Clock;

    public Engine.Testing.HeadlessHost Host => town.Host;

    /// <summary>A known NPC standing at a station of its own id, with <paramref name="actions"/> and none of the library's.</summary>
    public static NPCRecord Npc(string id, params INPCInteractionAction[] actions)
    {
        var record = NpcTown.Known(id, id + "_spot");
        record.noDefaultActions = true;
        record.actions = [.. actions];
        return record;
    }

    public NPCInteractionController Actions(int index = 0) => (NPCInteractionController)Controllers[index].interactionController!;

    /// <summary>Picks "Actions" on the NPC, as the world actor's option does; the count of station exits is kept.</summary>
    public Func<int> Open(NPCInteractionController controller)
    {
        int exits = 0;
        var interaction = (InteractionExternal)controller.CreatePlayerInteraction();
        interaction.Begin(() => exits++);
        interaction.Execute(null!); // no player in this town
        Host.Step();
        return () => exits;
    }

    public RadialSelection Item(NPCInteractionController controller, string title) =>
        controller.menuView!.Selections.Single(s => s.Item.Title == title);

    /// <summary>Points at an unlocked entry on the ring and clicks, as the player picks it.</summary>
    public void Choose(NPCInteractionController controller, string title)
    {
        var selection = Item(controller, title);
        Assert.True(selection.IsUnlocked(), title + " is locked");
        Game.Tests.UI.Radial.RingPick.Choose(Host, controller.menuView!.Menu!, selection);
    }

    public void Dispose()
    {
        UI?.Deinitialize();
        Input?.Deinitialize();
        town.Dispose();
    }
}
