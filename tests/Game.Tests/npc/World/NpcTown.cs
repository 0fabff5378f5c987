using System.Numerics;
using Engine.Maths;
using Engine.Resources;
using Game.Tests.TimeSave;
using Managers;
using NPCBehaviorSystem;
using NPCWorldGeneratorSystem;
using UI.Animation;
using util.DialogSystem;
using util.NPCSystem;
using WorldSetupSystem;

namespace Game.Tests.Npc.World;

/// <summary>
/// A loaded career with the real NPC service over a small library (known NPCs standing in "Town", one pool of
/// strangers), the dialog service, the world manager, the animation library and the default controller template; worlds are built in
/// the host's scene and told of their life as the world setup service tells them.
/// </summary>
internal sealed class NpcTown : IDisposable
{
    public const string WorldName = "Town";
    public const string Theme = "town";

    public NpcTown(IEnumerable<NPCRecord> known, params string[] strangerFigures)
    {
        Career = new CareerWorld();
        var figures = strangerFigures.Select(name => new NPCFigureTemplate { name = name, gender = name.EndsWith('f') ? "female" : "male" }).ToList();
        var records = known.ToList();
        figures.AddRange(records.Select(r => new NPCFigureTemplate { name = "own_" + r.id }));
        foreach (var record in records)
            record.templatePath = NPCFigureTemplate.PathOf("own_" + record.id);
        Resources.Register(NPCLibraryAsset.ResourceName, new NPCLibraryAsset
        {
            defaultNpcTemplate = NpcControllerTemplate.Path,
            figures = figures,
            npcDefinitions = [.. records.Select(r => new NPCDefinitionAsset { record = r })],
            pools =
            [
                new NPCPoolAsset
                {
                    theme = Theme,
                    categories = [new NPCPoolCategory { category = "walker", templatePaths = [.. strangerFigures.Select(NPCFigureTemplate.PathOf)] }],
                },
            ],
        });
        var animations = new AnimationPoolManager();
        animations.Initialize();
        ServiceLocator.Register<IAnimationPoolManager>(animations);
        Npcs = new NPCManager();
        ServiceLocator.Register<INPCManager>(Npcs);
        Host.Finish(Npcs.LoadAsync());
        DialogueGraphKinds.RegisterAll();
        NPCBehaviorSystem.NPC_Tasks.NpcGraphKinds.RegisterAll(); // the states' graphs play their animations
        Dialogs = new DialogManager();
        ServiceLocator.Register<IDialogManager>(Dialogs);
        Dialogs.Initialize();
        Worlds = new NpcWorldManager();
        ServiceLocator.Register<INpcWorldManager>(Worlds);
        Worlds.Initialize();
        NpcControllerTemplate.Register();
    }

    public CareerWorld Career { get; }

    public NPCManager Npcs { get; }

    public DialogManager Dialogs { get; }

    public NpcWorldManager Worlds { get; }

    public Engine.Testing.HeadlessHost Host => Career.Host;

    public static NPCRecord Known(string id, string stationId) => new() { id = id, nameKey = id, station = new NPCStationRef(WorldName, stationId) };

    /// <summary>A world whose generator holds the stations (id, reserved) in order; not yet initialised.</summary>
    public (InGameWorld World, NpcWorldGenerator Generator) Build(params (string Id, bool Reserved)[] stations)
    {
        var world = WorldScene.Root(Host.Scene, WorldName);
        var generator = NpcStations.Generator(world, Theme);
        for (int i = 0; i < stations.Length; i++)
            NpcStations.Add(generator, world.Transform, stations[i].Id, "walker", new Vector3(i * 2f, 0f, 0f), 0f, reserved: stations[i].Reserved);
        return (world, generator);
    }

    /// <summary>Initialises and constructs the world with the draws of <paramref name="seed"/>.</summary>
    public void Construct(InGameWorld world, int seed = 1)
    {
        GlobalRandom.Seed(seed);
        world.Initialize();
        world.Construct();
    }

    public void Dispose()
    {
        Dialogs.Deinitialize();
        Career.Dispose();
    }
}
