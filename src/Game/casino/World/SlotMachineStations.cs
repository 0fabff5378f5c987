namespace Casino;

/// <summary>
/// The slot machines' stations on the casino's cabinets: a cabinet offers its machine while the machine's template
/// is registered; the station brings the machine out before the cabinet and takes it away when the player leaves.
/// The casino knows the machines only by their kind, cabinet, template path and option.
/// </summary>
public static class SlotMachineStations
{
    public const string GoldSpinOption = "Casino/SlotA";
    public const string GoldSpinTemplate = "SlotMachines/GoldSpin";
    public const string GoldSpinCabinet = "Slot0";

    public const string StarJewelsOption = "Casino/SlotB";
    public const string StarJewelsTemplate = "SlotMachines/StarJewels";
    public const string StarJewelsCabinet = "Slot1";

    /// <summary>Where the machine stands, from its cabinet's centre: before the cabinet's face, at eye height.</summary>
    public static readonly Vector3 MachineOffset = new(0f, 0.6f, 1.2f);

    /// <summary>The machines the casino's cabinets offer, one cabinet each.</summary>
    public static readonly IReadOnlyList<Station> Machines =
    [
        new(SlotMachineKind.GoldSpin, GoldSpinCabinet, GoldSpinTemplate, GoldSpinOption),
        new(SlotMachineKind.WitchSpin, StarJewelsCabinet, StarJewelsTemplate, StarJewelsOption),
    ];

    /// <summary>Places every station; <paramref name="lounge"/> (the floor's music) is held while a machine is out, as each machine plays its own tune.</summary>
    public static void Place(Transform floor, AudioSource[]? lounge = null)
    {
        ArgumentNullException.ThrowIfNull(floor);
        foreach (var station in Machines)
            Place(floor, station, lounge ?? []);
    }

    private static void Place(Transform floor, Station station, AudioSource[] lounge)
    {
        if (!Resources.HasTemplate(station.Template))
        {
            Log.Info($"The slot machine '{station.Template}' is not registered; cabinet {station.Cabinet} offers nothing.");
            return;
        }

        if (floor.Find(station.Cabinet) is not { } cabinet)
        {
            Log.Warning($"The casino has no cabinet '{station.Cabinet}'; the slot machine '{station.Template}' has no station.");
            return;
        }

        // The machine stands under the floor, not the cabinet, so it takes none of the cabinet's scale.
        var anchor = new SceneObject(station.Cabinet + " machine", floor);
        anchor.Transform.LocalPosition = cabinet.LocalPosition + MachineOffset;
        var despawn = new SlotMachineDespawnWorker();
        var spawn = new SlotMachineSpawnWorker
        {
            kind = station.Kind,
            machines = [new SlotMachineEntry { kind = station.Kind, template = station.Template }],
            anchor = anchor.Transform,
            despawnWorker = despawn,
            heldWhileOut = lounge,
        };
        var view = CasinoStations.View(floor, station.Cabinet + " view", cabinet.Position + new Vector3(0f, 0.8f, 3f), cabinet.Position + new Vector3(0f, 0.4f, 0f));
        CasinoStations.Place(cabinet.SceneObject, station.Option, view, spawn, despawn);
    }

    /// <summary>One cabinet's machine: its kind, the cabinet's name, the machine's template and the option offered.</summary>
    public sealed record Station(SlotMachineKind Kind, string Cabinet, string Template, string Option);
}
