using System.Numerics;
using Engine.Diagnostics;
using Engine.Resources;
using Engine.Scenes;

namespace Casino;

/// <summary>
/// The slot machines' stations on the casino's cabinets: a cabinet offers its machine while the machine's template
/// is registered; the station brings the machine out before the cabinet and takes it away when the player leaves.
/// </summary>
public static class SlotMachineStations
{
    public const string GoldSpinOption = "Casino/SlotA";
    public const string GoldSpinTemplate = "SlotMachines/GoldSpin";
    public const string GoldSpinCabinet = "Slot0";

    /// <summary>Where the machine stands, from its cabinet's centre: before the cabinet's face, at eye height.</summary>
    public static readonly Vector3 MachineOffset = new(0f, 0.6f, 1.2f);

    public static void Place(Transform floor)
    {
        ArgumentNullException.ThrowIfNull(floor);
        if (!Resources.HasTemplate(GoldSpinTemplate))
        {
            Log.Info($"The slot machine '{GoldSpinTemplate}' is not registered; cabinet {GoldSpinCabinet} offers nothing.");
            return;
        }

        if (floor.Find(GoldSpinCabinet) is not { } cabinet)
        {
            Log.Warning($"The casino has no cabinet '{GoldSpinCabinet}'; the slot machine has no station.");
            return;
        }

        // The machine stands under the floor, not the cabinet, so it takes none of the cabinet's scale.
        var anchor = new SceneObject(GoldSpinCabinet + " machine", floor);
        anchor.Transform.LocalPosition = cabinet.LocalPosition + MachineOffset;
        var despawn = new SlotMachineDespawnWorker();
        var spawn = new SlotMachineSpawnWorker
        {
            kind = SlotMachineKind.GoldSpin,
            machines = [new SlotMachineEntry { kind = SlotMachineKind.GoldSpin, template = GoldSpinTemplate }],
            anchor = anchor.Transform,
            despawnWorker = despawn,
        };
        var view = CasinoStations.View(floor, GoldSpinCabinet + " view", cabinet.Position + new Vector3(0f, 0.8f, 3f), cabinet.Position + new Vector3(0f, 0.4f, 0f));
        CasinoStations.Place(cabinet.SceneObject, GoldSpinOption, view, spawn, despawn);
    }
}
